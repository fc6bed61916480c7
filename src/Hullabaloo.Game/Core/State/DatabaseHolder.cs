/*
 * Keeps two views of what the player owns in step: the unlocked ids in the database, and the lists
 * of locked items that packs are rolled from. OnInit has to run first, because ownership is looked
 * up by the ids it hands out; then the save has to be read, and only then can SetDataLock fill the
 * locked lists. From there on, an unlock adds to the database and takes the item out of its locked
 * list in the same call. Skins are keyed by rarity and id, while pets, emotes and poses share the
 * methods that take a DataType.
 */
namespace Hullabaloo.Game.Core.State;

/// <summary>
/// Owns the saved state and the operations on items, currencies and packs. Each one that changes the state saves it
/// before it returns. None checks a balance: who spends has made sure.
/// </summary>
public sealed class DatabaseHolder : Component
{
    /// <summary>The starting state, until the save has been read.</summary>
    public required DataBase database;
    public required PoolPack[] poolPacks;
    public required LevelRewardInfo levelRewardInfo;
    public required QuestInfoManager questInfoManager;
    public required string[] botNames;

    // What the player does not own yet, in catalogue order: the pools that packs are rolled from.
    public readonly List<SkinInfo> commonSkinLock = [];
    public readonly List<SkinInfo> rareSkinLock = [];
    public readonly List<SkinInfo> legendSkinLock = [];
    public readonly List<SkinInfo> secretSkinLock = [];
    public readonly List<PetInfo> petLock = [];
    public readonly List<EmotionInfo> emotionLock = [];
    public readonly List<PoseInfo> poseLock = [];

    private static AssestOnline Catalogue => StageManager.Instance.addressableManager.assestOnline;

    /// <summary>Numbers the catalogue, so that an item's id is its place in its list.</summary>
    public async Task OnInit()
    {
        // The casts only hold while the catalogue's rarity groups, RarityType and the first values
        // of PoolItemType stand in the same order.
        for (var rarity = 0; rarity < Catalogue.skinRaritys.Length; rarity++)
            Number(Catalogue.skinRaritys[rarity].skinInfos, (RarityType)rarity, (PoolItemType)rarity);
        Number(Catalogue.petInfos, RarityType.None, PoolItemType.Pet);
        Number(Catalogue.emotionInfos, RarityType.None, PoolItemType.Emotion);
        Number(Catalogue.poseInfos, RarityType.None, PoolItemType.Pose);
        await NextFrame();
    }

    /// <summary>
    /// Appends without clearing, so a second call would list each locked item twice and distort the
    /// rolls.
    /// </summary>
    public void SetDataLock()
    {
        foreach (var skin in Catalogue.skinRaritys.SelectMany(rarity => rarity.skinInfos))
            if (!IsUnlockSkin(skin.rarityType, skin.id))
                LockedSkins(skin.rarityType).Add(skin);
        petLock.AddRange(_GetProductLocked(DataType.Pet).Select(_GetPetInfo));
        emotionLock.AddRange(_GetProductLocked(DataType.Emotion).Select(_GetEmotionInfo));
        poseLock.AddRange(_GetProductLocked(DataType.Pose).Select(_GetPoseInfo));
    }

    /// <param name="isUpdate">Refresh the home scene's counter.</param>
    public void AddMoney(int value, bool isUpdate)
    {
        // A negative value spends. The counter below exists only while there is a home UI, hence
        // the null check.
        database.resource.money = AddCapped(database.resource.money, value);
        if (isUpdate)
            StageUIManager.Instance?.moneyInfo.OnUpdate();
        Save();
        questInfoManager.AddDailyQuestPoint(QuestID.Earn_Coin, value);
    }

    /// <inheritdoc cref="AddMoney"/>
    public void AddGem(int value, bool isUpdate)
    {
        database.resource.gem = AddCapped(database.resource.gem, value);
        if (isUpdate)
            StageUIManager.Instance?.gemInfo.OnUpdate();
        Save();
    }

    /// <summary>Adds one crown, whatever the id.</summary>
    public void AddCrown(int id)
    {
        database.resource.crown++;
        Save();
    }

    /// <summary>
    /// PackType.None adds nothing but still saves. It has to be kept from PendingPacks, which would
    /// count it as a pose pack.
    /// </summary>
    public void AddPack(PackType packType, int amount)
    {
        if (packType != PackType.None)
            PendingPacks(packType) += amount;
        Save();
    }

    /// <summary>Takes the first unopened pack, in the order of the kinds; <see cref="PackType.None"/> when there is none.</summary>
    public PackType Unpack()
    {
        // None must stay the last PackType, since it ends the loop. With two rare packs and
        // nothing else pending, the empty kinds are skipped, one rare pack is left and RarePack is
        // returned.
        for (var kind = PackType.CommonPack; kind < PackType.None; kind++)
        {
            if (PendingPacks(kind) <= 0)
                continue;
            // The pack is gone from the saved state before its opening is shown, so the caller has
            // to see the opening through.
            PendingPacks(kind)--;
            Save();
            return kind;
        }
        return PackType.None;
    }

    /// <summary>
    /// Null when no table is set up for that kind; of two tables for one kind, the first counts.
    /// </summary>
    public PoolPack? GetPoolPack(PackType packType) => poolPacks.FirstOrDefault(pack => pack.packType == packType);

    public void UnlockSkin(RarityType rarityType, int skinId)
    {
        var key = SkinKey(rarityType, skinId);
        Log.Info("Unlock skin: " + key);
        database.skin.cacheUnlockedList.Add(key);
        // RemoveItemLock undoes this sum: Rare becomes CommonSkin plus its number, and the
        // subtraction there gives Rare again. RarityType.None is treated as common.
        RemoveItemLock(
            skinId,
            rarityType < RarityType.None ? DataType.CommonSkin + (int)rarityType : DataType.CommonSkin
        );
        Save();
    }

    public bool IsUnlockSkin(RarityType skinType, int skinId) =>
        database.skin.cacheUnlockedList.Contains(SkinKey(skinType, skinId));

    /// <summary>
    /// Both parts are stored because an id is unique only within its rarity.
    /// </summary>
    public void SetSellectedSkin(BaseInfo skin)
    {
        database.skin.skinSellected.skinId = skin.id;
        database.skin.skinSellected.rarityType = skin.rarityType;
        Save();
    }

    /// <summary>
    /// Indexes directly, which works because ids are places in the list; an id or rarity outside
    /// the catalogue throws.
    /// </summary>
    public SkinInfo GetSkinInfo(int skinId, RarityType rarityType) =>
        Catalogue.skinRaritys[(int)rarityType].skinInfos[skinId];

    public Material GetMaterialSkin(SkinInfo skinInfo) =>
        StageManager.Instance.skinPlayerManager.GetOrCreateMaterial(skinInfo);

    /// <summary>Whether a pet, emote or pose is owned.</summary>
    public bool _IsUnlockProduct(int id, DataType dataType) => OwnedProducts(dataType)?.Contains(id) ?? false;

    /// <summary>
    /// The owned ids form a set, so unlocking twice does no harm. A skin's DataType marks nothing
    /// as owned here, though it still leaves its locked list; skins go through UnlockSkin.
    /// </summary>
    public void _UnlockProduct(int id, DataType dataType)
    {
        OwnedProducts(dataType)?.Add(id);
        RemoveItemLock(id, dataType);
        Save();
    }

    public void _SetSellectedProduct(int id, DataType dataType)
    {
        if (dataType == DataType.Pet)
            database.pet.petSellectedId = id;
        else if (dataType == DataType.Emotion)
            database.emote.emoteSellected = id;
        else if (dataType == DataType.Pose)
            database.pose.poseSellected = id;
        Save();
    }

    /// <summary>The ids of the pets, emotes or poses that are not owned, ascending.</summary>
    public List<int> _GetProductLocked(DataType dataType)
    {
        // Other data types count as empty, so they give an empty list.
        var count = dataType switch
        {
            DataType.Pet => Catalogue.petInfos.Length,
            DataType.Emotion => Catalogue.emotionInfos.Length,
            DataType.Pose => Catalogue.poseInfos.Length,
            _ => 0,
        };
        return [.. Enumerable.Range(0, count).Where(id => !_IsUnlockProduct(id, dataType))];
    }

    public PetInfo _GetPetInfo(int petId) => Catalogue.petInfos[petId];

    public EmotionInfo _GetEmotionInfo(int emotionId) => Catalogue.emotionInfos[emotionId];

    public PoseInfo _GetPoseInfo(int poseId) => Catalogue.poseInfos[poseId];

    /// <summary>
    /// Changes only the roll pools, not the database, and does nothing if the item has already left
    /// its pool. Pets, emotes and poses are tested first, so that the last branch is left with the
    /// skins.
    /// </summary>
    public void RemoveItemLock(int skinID, DataType dataType)
    {
        if (dataType == DataType.Pet)
            petLock.RemoveAll(HasId);
        else if (dataType == DataType.Emotion)
            emotionLock.RemoveAll(HasId);
        else if (dataType == DataType.Pose)
            poseLock.RemoveAll(HasId);
        else if (dataType >= DataType.CommonSkin)
            LockedSkins((RarityType)(dataType - DataType.CommonSkin)).RemoveAll(HasId);

        bool HasId(BaseInfo item) => item.id == skinID;
    }

    /// <summary>
    /// Hands out the live list, not a copy: a later unlock shows in it, and changing it changes the
    /// pool.
    /// </summary>
    public List<SkinInfo> LockedSkins(RarityType rarity) =>
        rarity switch
        {
            RarityType.Rare => rareSkinLock,
            RarityType.Legendary => legendSkinLock,
            RarityType.Secret => secretSkinLock,
            _ => commonSkinLock,
        };

    public int GetStepTutorial() => database.tutorial.stepPlay;

    public void SetStepTutorial(int value)
    {
        database.tutorial.stepPlay = value;
        Save();
    }

    public string GetRandomName() => Rng.Pick(botNames);

    private static void Save() => StageManager.Instance.jsonConverter.OnWriteJsonDatabase();

    /// <summary>
    /// Gives keys such as "Rare-3". Renaming a rarity, or moving a skin within the catalogue, would
    /// make existing keys point at another skin or at none.
    /// </summary>
    private static string SkinKey(RarityType rarity, int id) => $"{rarity}-{id}";

    /// <summary>
    /// Adds as long, so that the sum cannot wrap, then clamps it to the range of int: 2147483000 +
    /// 1000 gives 2147483647, not a negative balance.
    /// </summary>
    private static int AddCapped(int balance, int value) => int.CreateSaturating((long)balance + value);

    private static void Number(IReadOnlyList<BaseInfo> items, RarityType rarity, PoolItemType kind)
    {
        for (var i = 0; i < items.Count; i++)
            (items[i].id, items[i].rarityType, items[i].poolItemType) = (i, rarity, kind);
    }

    private HashSet<int>? OwnedProducts(DataType dataType) =>
        dataType switch
        {
            DataType.Pet => database.pet.UnlockedList,
            DataType.Emotion => database.emote.UnlockedList,
            DataType.Pose => database.pose.UnlockedList,
            _ => null,
        };

    /// <summary>
    /// Returns a reference to the field itself, so that += and -- at the call change the saved
    /// count. Any kind not named, None included, lands on the pose count.
    /// </summary>
    private ref int PendingPacks(PackType kind)
    {
        var packs = database.unpackData;
        switch (kind)
        {
            case PackType.CommonPack:
                return ref packs.numberOfCommon;
            case PackType.RarePack:
                return ref packs.numberOfRare;
            case PackType.LegendaryPack:
                return ref packs.numberOfLegend;
            case PackType.PetPack:
                return ref packs.numberOfPet;
            case PackType.EmotionPack:
                return ref packs.numberOfEmotion;
            default:
                return ref packs.numberOfPose;
        }
    }
}
