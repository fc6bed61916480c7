/*
 * Builds each subject as a node tree, has the window photograph it, and saves the result as a
 * square WebP file. Write walks the costumes, poses and pets and hands each to its local Save; Toy
 * dresses and poses the figures, Extent finds the covered part of a photo, and Sticker scales that
 * part and outlines it. Files of the same name are overwritten.
 */
using Hullabaloo.Desktop.Hosting;
using Hullabaloo.Engine;
using Hullabaloo.Engine.Animation;
using Hullabaloo.Engine.Graphics;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Game.Content.Costumes;
using Hullabaloo.Game.Content.Models;
using SkiaSharp;
using static Hullabaloo.Game.Content.Art.Pictures;

namespace Hullabaloo.Playtest.Pictures;

/// <summary>Photographs every skin, pet and pose, as a sticker with the icons' ink outline.</summary>
internal static class ItemPictures
{
    private const int Side = 448;
    private const int Quality = 80;
    private const float OutlineWidth = 7;
    private const int OutlineSteps = 24;

    /// <summary>The photograph is larger than the picture, with room to spare, and is then cropped to its subject.</summary>
    private const int PhotoSide = 1000;
    /// <summary>
    /// The alpha byte comes first: FF is opaque, then red 1E, green 18 and blue 46.
    /// </summary>
    private static readonly SKColor Ink = new(0xFF1E1846);

    /// <summary>Needs a world, but adds nothing to it.</summary>
    public static void Write(GameWindow window, string folder)
    {
        foreach (var costume in Wardrobe.ByRarity.SelectMany(rarity => rarity).Append(Wardrobe.Unowned))
            Save(NameOf("skin", costume.Name), Toy(costume, ToyController.Shared, 0), turn: 16, height: 1.5f);
        foreach (var (clip, moment) in ToyPoses.All)
            Save(
                NameOf("pose", clip.Name),
                Toy(Wardrobe.Starter, ToyController.Showing(clip), moment),
                turn: 10,
                height: 1.7f
            );
        foreach (var pet in PetModels.All)
            Save(NameOf("pet", pet.Name), pet.Create(), turn: 32, height: 0.65f);

        void Save(string name, Node subject, float turn, float height)
        {
            // The camera stands on the negative Z side, so the half turn brings the subject's
            // positive Z side round to it; turn then swings it a little off the straight view.
            subject.LocalRotation = Angles.Yaw(180 + turn);
            // Position and aim both grow with height, so large and small subjects fill a similar
            // share of the photo. At height 1.5 the eye is 1.5 up and 5.4 back, looking at a point
            // 0.75 up.
            var eye = new Node { LocalPosition = new Vector3(0, 1, -3.6f) * height };
            eye.LookAt(new Vector3(0, height / 2, 0));
            var camera = eye.Add(new Camera { FieldOfView = 20, ShadowRange = 5 * height });
            using var photo = window.Photograph(camera, PhotoSide, PhotoSide, subject);
            using var sticker = Sticker(photo);
            using var data = sticker.Encode(SKEncodedImageFormat.Webp, Quality);
            File.WriteAllBytes(Path.Combine(folder, $"{name}.webp"), data.ToArray());
        }
    }

    private static Node Toy(Costume costume, AnimatorController controller, float moment)
    {
        var stand = new Node();
        var animator = ToyModel.Build(stand).Wearing(costume).Animator;
        // The controller has to be in place before the advance, which is what brings the figure to
        // the moment wanted.
        animator.Controller = controller;
        animator.Advance(moment);
        return stand;
    }

    private static SKBitmap Sticker(SKBitmap photo)
    {
        var subject = Extent(photo);
        // The longer side of the subject becomes 448 - 4 * 7 = 420 pixels, which leaves 14 at each
        // end: 7 for the outline and 7 clear. A subject of 700 by 500 gets scale 0.6 and comes out
        // as 420 by 300.
        var scale = (Side - 4 * OutlineWidth) / Math.Max(subject.Width, subject.Height);
        var sticker = new SKBitmap(Side, Side, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(sticker);
        using var image = SKImage.FromBitmap(photo);
        // SrcIn keeps the photo's alpha but replaces its colours, so a stamp with this paint is a
        // flat silhouette in ink.
        using var ink = new SKPaint { ColorFilter = SKColorFilter.CreateBlendMode(Ink, SKBlendMode.SrcIn) };
        canvas.Clear();
        // Silhouettes shifted 7 pixels in 24 directions, 15 degrees apart, merge into one grown
        // shape. Step 6, for example, shifts by (0, 7). The photo must be stamped last, or the ink
        // would cover it.
        for (var step = 0; step < OutlineSteps; step++)
        {
            var (y, x) = float.SinCosPi(2f * step / OutlineSteps);
            Stamp(x * OutlineWidth, y * OutlineWidth, ink);
        }
        Stamp(0, 0, null);
        return sticker;

        void Stamp(float x, float y, SKPaint? paint)
        {
            // The shift is added after scaling, so the outline is equally wide whatever the
            // subject's scale. Drawing at minus the middle puts the subject's centre on the
            // picture's centre.
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(scale, scale, Side / 2 + x, Side / 2 + y));
            canvas.DrawImage(
                image,
                -subject.MidX,
                -subject.MidY,
                new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear),
                paint
            );
        }
    }

    private static SKRectI Extent(SKBitmap photo)
    {
        // Pixels run row by row, so dividing an index by the width gives row and column: 2503 in a
        // photo 1000 wide is row 2, column 503. The rows come out in ascending order, so the first
        // and last entries give top and bottom, while the columns need a search. A photo with
        // nothing in it makes Min throw.
        var covered = photo
            .Pixels.Index()
            .Where(pixel => pixel.Item.Alpha > 0)
            .Select(pixel => Math.DivRem(pixel.Index, photo.Width))
            .ToList();
        return new(
            covered.Min(place => place.Remainder),
            covered[0].Quotient,
            covered.Max(place => place.Remainder),
            covered[^1].Quotient
        );
    }
}
