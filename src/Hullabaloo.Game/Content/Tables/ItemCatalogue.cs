/*
 * Builds the item catalogue, the matching pictures and the shared skin materials from the same
 * wardrobe, pet, emote and pose lists. Create and Avatars walk those lists in the same order, so
 * one index finds both an item and its picture. Inserting or reordering entries would therefore
 * make existing saves point at other items; new ones belong at the end of their list.
 */
using Hullabaloo.Game.Content.Art;
using Hullabaloo.Game.Content.Costumes;
using Hullabaloo.Game.Content.Models;

namespace Hullabaloo.Game.Content.Tables;

/// <summary>Everything that can be owned. Saves name items by their place in these lists.</summary>
public static class ItemCatalogue
{
    /// <summary>
    /// An emote's entry carries nothing from its source, so Emotes.All supplies just the count here
    /// and the pictures in Avatars.
    /// </summary>
    public static AssestOnline Create() =>
        new()
        {
            skinRaritys =
            [
                .. Wardrobe.ByRarity.Select(rarity => new SkinRarity([
                    .. rarity.Select(costume => new SkinInfo { spriteMat = costume }),
                ])),
            ],
            petInfos = [.. PetModels.All.Select(pet => new PetInfo { model = pet.Create })],
            emotionInfos = [.. Emotes.All.Select(_ => new EmotionInfo())],
            poseInfos = [.. ToyPoses.All.Select(pose => new PoseInfo { clip = pose.Clip })],
            petManagerObject = PetFollower.Create,
        };

    public static SkinAvatarData Avatars() =>
        new()
        {
            avatars = [.. Wardrobe.ByRarity.Select(rarity => new AvatarInfo([.. rarity.Select(PictureOf)]))],
            petAvatar = [.. PetModels.All.Select(pet => Pictures.Load(Pictures.NameOf("pet", pet.Name)))],
            emotionAvatar = Emotes.All,
            poseAvatar = [.. ToyPoses.All.Select(pose => Pictures.Load(Pictures.NameOf("pose", pose.Clip.Name)))],
            coinSpirte = Icons.Coins,
            gemSprite = Icons.Gems,
        };

    /// <summary>
    /// The unowned costume serves as both the material's texture and the source of the picture.
    /// </summary>
    public static SkinPlayerManager Materials() =>
        new()
        {
            skinPlayerBase = Material.Default,
            secreskin_Mat = new Material { Texture = Wardrobe.Unowned },
            avatar_SecretSkin = PictureOf(Wardrobe.Unowned),
        };

    private static Sprite PictureOf(Costume costume) => Pictures.Load(Pictures.NameOf("skin", costume.Name));
}
