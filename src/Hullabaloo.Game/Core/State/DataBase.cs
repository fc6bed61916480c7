using MessagePack;

namespace Hullabaloo.Game.Core.State;

/// <summary>
/// All of the player's progress. The keys, here and in the records below, are the save format: a record is an array
/// and a key a position in it, so add new fields at the end and never renumber. Position 9 is reserved.
/// </summary>
[MessagePackObject]
public sealed class DataBase
{
    // A record is absent until the file or the starting state supplies it; SaveRepair sees that none stays so.
    [Key(0)]
    public playerInfo playerInfo = null!;

    [Key(1)]
    public SkinDatabase skin = null!;

    [Key(2)]
    public PetDatabase pet = null!;

    [Key(3)]
    public EmotionDatabase emote = null!;

    [Key(4)]
    public UnpackData unpackData = null!;

    [Key(5)]
    public PoseDatabase pose = null!;

    [Key(6)]
    public SettingDatabase setting = null!;

    [Key(7)]
    public QuestDatabase quest = null!;

    [Key(8)]
    public ResourceDatabase resource = null!;

    [Key(10)]
    public TutorialDatabase tutorial = null!;

    [Key(11)]
    public LevelRewardData levelRewardData = null!;

    [Key(12)]
    public MapDatabase map = null!;
}

[MessagePackObject]
public sealed class playerInfo
{
    [Key(0)]
    public string playerName = null!;
}

[MessagePackObject]
public sealed class SkinDatabase
{
    /// <summary>The owned skins, by keys such as "Rare-3".</summary>
    [Key(0)]
    public HashSet<string> cacheUnlockedList = [];

    [Key(1)]
    public SellectedSkin skinSellected = null!;
}

[MessagePackObject]
public sealed class SellectedSkin
{
    [Key(0)]
    public int skinId;

    [Key(1)]
    public RarityType rarityType;
}

[MessagePackObject]
public sealed class PetDatabase
{
    [Key(0)]
    public HashSet<int> UnlockedList = [];

    /// <summary>Negative for no pet.</summary>
    [Key(1)]
    public int petSellectedId;
}

[MessagePackObject]
public sealed class EmotionDatabase
{
    [Key(0)]
    public HashSet<int> UnlockedList = [];

    [Key(1)]
    public int emoteSellected;
}

[MessagePackObject]
public sealed class PoseDatabase
{
    [Key(0)]
    public HashSet<int> UnlockedList = [];

    [Key(1)]
    public int poseSellected;
}

/// <summary>The packs that are owned but not yet opened.</summary>
[MessagePackObject]
public sealed class UnpackData
{
    [Key(0)]
    public int numberOfCommon;

    [Key(1)]
    public int numberOfRare;

    [Key(2)]
    public int numberOfLegend;

    [Key(3)]
    public int numberOfPet;

    [Key(4)]
    public int numberOfEmotion;

    [Key(5)]
    public int numberOfPose;
}

[MessagePackObject]
public sealed class SettingDatabase
{
    [Key(0)]
    public bool isSoundMusic;

    [Key(1)]
    public bool isSoundEffect;

    [Key(2)]
    public bool isDisplayName;

    [Key(3)]
    public bool islowSetting;

    [Key(4)]
    public int widthOriginal;

    [Key(5)]
    public int heightOriginal;
}

[MessagePackObject]
public sealed class ResourceDatabase
{
    [Key(0)]
    public int crown;

    [Key(1)]
    public int gem;

    [Key(2)]
    public int money;
}

[MessagePackObject]
public sealed class TutorialDatabase
{
    [Key(0)]
    public int stepPlay = 1;

    [Key(1)]
    public bool isHasShowLevel;

    [Key(2)]
    public bool isHasShowQuest;
}

[MessagePackObject]
public sealed class LevelRewardData
{
    [Key(0)]
    public HashSet<int> listItemBasicClaimeds = [];

    [Key(1)]
    public HashSet<int> listItemPremiumClaimeds = [];

    /// <summary>The last rank that was announced.</summary>
    [Key(2)]
    public int currentRank;

    [Key(3)]
    public int exp;
}

/// <summary>The maps unlocked for custom matches.</summary>
[MessagePackObject]
public sealed class MapDatabase
{
    [Key(0)]
    public HashSet<int> unlockedList = [];
}
