using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Game.Match;
using Hullabaloo.Playtest.Driving;
using SkiaSharp;
using static Hullabaloo.Game.Content.Art.Pictures;

namespace Hullabaloo.Playtest.Pictures;

/// <summary>Photographs a map from its intro's flight, for the roulette and the loading screen.</summary>
internal static class MapPictures
{
    private const int Width = 1280;
    private const int Height = 720;
    private const int Quality = 78;

    /// <summary>Seconds into the flight, for the maps that do not look their best in its opening shot.</summary>
    private static readonly Dictionary<MapID, float> Moments = new() { [MapID.MAP_01] = 2 };

    public static int Write(GameWindow window, string folder, MapID map)
    {
        using var game = GameDriver.OnMap(map).Wait(Moments.GetValueOrDefault(map));
        foreach (var character in game.Round.playerList)
        foreach (var tag in character.Node.GetAllInChildren<SpriteRenderer>())
            tag.Enabled = false;

        using var photo = window.Photograph(Camera.Main!, Width, Height, withSky: true);
        using var opaque = new SKPixmap(photo.Info.WithAlphaType(SKAlphaType.Opaque), photo.GetPixels());
        using var data = opaque.Encode(SKEncodedImageFormat.Webp, Quality)!;
        File.WriteAllBytes(Path.Combine(folder, $"{NameOf(map)}.webp"), data.ToArray());
        return Report.Errors(game);
    }
}
