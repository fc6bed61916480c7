using Hullabaloo.Game.Content.Costumes;
using Hullabaloo.Game.Content.Models;

namespace Hullabaloo.Game.Content.Tables;

/// <summary>Everything that can be owned. Saves name items by their place in these lists.</summary>
public static class ItemCatalogue
{
    public static AssestOnline Create() =>
        new()
        {
            skinRaritys =
            [
                .. Enumerable.Range(0, 4).Select(_ => new SkinRarity([new SkinInfo { spriteMat = Wardrobe.Starter }])),
            ],
            petInfos = [],
            emotionInfos = [new EmotionInfo()],
            poseInfos = [.. ToyPoses.All.Select(pose => new PoseInfo { clip = pose.Clip })],
        };
}
