/*
 * Makes a sprite for each kind of pack and cuts it in two for the tearing. Pouch paints foil,
 * outline, contents and stars in that order, with the foil's colours from ToneOf. Torn draws the
 * finished sprite twice through Half, with opposite clips of one path, so the two edges match. Of
 * throws for a kind that has no entry in Pouches, and so does Torn.
 */
using Hullabaloo.Game.Content.Screens.Kit;
using SkiaSharp;

namespace Hullabaloo.Game.Content.Art;

/// <summary>The packs: foil pouches with crimped ends, and a picture of what they might hold.</summary>
public static class PackArt
{
    /// <summary>
    /// Must stay above Pouches: static fields are set in the order they are written, and Pouch
    /// reads Size while Pouches is being filled.
    /// </summary>
    public static readonly Vector2 Size = new(400, 520);

    private const float OutlineWidth = 14;
    private const int Crimps = 10;

    private static readonly Dictionary<PoolItemType, Sprite> Pouches = new()
    {
        [PoolItemType.SkinCommon] = Pouch(PoolItemType.SkinCommon, Pictures.Load("skin-fox"), stars: 1),
        [PoolItemType.SkinRare] = Pouch(PoolItemType.SkinRare, Pictures.Load("skin-pirate"), stars: 2),
        [PoolItemType.SkinLegend] = Pouch(PoolItemType.SkinLegend, Pictures.Load("skin-dragon"), stars: 3),
        [PoolItemType.SkinSecret] = Pouch(PoolItemType.SkinSecret, Pictures.Load("skin-unowned"), stars: 4),
        [PoolItemType.Pet] = Pouch(PoolItemType.Pet, Pictures.Load("pet-puppy"), size: 250),
        [PoolItemType.Emotion] = Pouch(PoolItemType.Emotion, Icons.Load("emote-laugh"), size: 240),
        [PoolItemType.Pose] = Pouch(PoolItemType.Pose, Pictures.Load("pose-pirouette")),
    };

    public static Sprite Of(PoolItemType kind) => Pouches[kind];

    /// <summary>
    /// The last arm uses the kind's number as an index into Tone.Rarities, so a kind without an arm
    /// of its own needs a number within that array.
    /// </summary>
    public static Tone ToneOf(PoolItemType kind) =>
        kind switch
        {
            PoolItemType.Pet => Tone.Teal,
            PoolItemType.Emotion => Tone.Pink,
            PoolItemType.Pose => Tone.Orange,
            _ => Tone.Rarities[(int)kind],
        };

    /// <summary>The pack whole, and its halves, each in its place on a picture of the full size.</summary>
    public static PackAssets Torn(PackType pack, PoolItemType kind) =>
        new(pack, Of(kind), Half(Of(kind), SKClipOperation.Intersect), Half(Of(kind), SKClipOperation.Difference));

    private static Sprite Half(Sprite whole, SKClipOperation side) =>
        Sprite.Painted(
            Size.X,
            Size.Y,
            canvas =>
            {
                // The eight steps add up to 400, the full width, so the tear leaves the left edge
                // at 90 and meets the right one at 90 too.
                using var top = SKPath.ParseSvgPathData("M0 0V90l50 22 40-26 56 20 46-22 52 22 44-22 58 26 54-20V0Z");
                canvas.ClipPath(top, side, antialias: true);
                whole.Draw(canvas, SKRect.Create(Size.X, Size.Y));
            }
        );

    private static Sprite Pouch(PoolItemType kind, Sprite contents, int stars = 0, float size = 310) =>
        Sprite.Painted(
            Size.X,
            Size.Y,
            canvas =>
            {
                // One crimp is 34 wide, so ten make the 340 between x = 30 and x = 370 in the path
                // below. Another count of Crimps needs other numbers there.
                var (right, left) = (
                    string.Concat(Enumerable.Repeat("l17-14 17 14", Crimps)),
                    string.Concat(Enumerable.Repeat("l-17 14-17-14", Crimps))
                );
                using var shape = SKPath.ParseSvgPathData(
                    $"M30 28{right}V80Q350 110 362 260T370 440V492{left}V440Q50 410 38 260T30 80Z"
                );

                // The clip holds only for the foil. Were it still on, the outer half of the
                // outline would be cut away.
                canvas.Save();
                canvas.ClipPath(shape, antialias: true);
                PaintFoil(canvas, ToneOf(kind));
                canvas.Restore();
                canvas.Stroke(shape, Palette.Ink, OutlineWidth);
                contents.Draw(canvas, SKRect.Create((Size.X - size) / 2, 252 - size / 2, size, size));
                // Dividing by 2f keeps odd rows centred: three stars start at 86, 162 and 238, and
                // end at 314, as far from the right edge as from the left.
                for (var star = 0; star < stars; star++)
                    Icons.Star.Draw(canvas, SKRect.Create(Size.X / 2 + (star - stars / 2f) * 76, 408, 76, 76));
            }
        );

    private static void PaintFoil(SKCanvas canvas, Tone tone)
    {
        canvas.DrawColor(tone.Deep.ToSkia());
        canvas.Disc(Size.X / 2, Size.Y / 2, 140, tone.Light);
        Plates.Rays.Draw(canvas, SKRect.Create(-100, -40, 600, 600));
        canvas.Box(SKRect.Create(66, 104, 20, 190), 10, Color.White.WithAlpha(0.35f));
        foreach (var top in (float[])[0, Size.Y - 82])
        {
            canvas.Box(SKRect.Create(0, top, Size.X, 82), 0, tone.Lip);
            // Each bar's middle, 47 for the first, lies on the peak of its crimp: 30 + 17.
            for (var crimp = 0; crimp < Crimps; crimp++)
                canvas.Box(SKRect.Create(42 + crimp * 34, top + 12, 10, 58), 5, tone.Deep);
        }
    }
}
