/*
 * Paints the logo as one sprite of 1400 by 440. The key and stars go down first, then EachLetter
 * walks the whole word three times: for the white rim, the ink rim and the faces. Finishing one
 * pass before the next keeps a letter's rim from covering its neighbour's face. EachLetter saves
 * and restores the canvas round each letter, so Rim and Face may leave it shifted or clipped.
 */
using Hullabaloo.Game.Content.Screens.Kit;
using SkiaSharp;

namespace Hullabaloo.Game.Content.Art;

/// <summary>The game's name in jostling toy letters, with a wind-up key in its back.</summary>
public static class Logo
{
    private const string Word = "HULLABALOO";
    private const float Width = 1400;
    private const float LetterSize = 215;
    /// <summary>
    /// In letter units, which EachLetter scales: at the full size of 215 it is about 16 across, or
    /// 18.5 downwards after the 1.15 stretch.
    /// </summary>
    private const float Depth = 0.075f;

    private static readonly Tone[] Tones = [Tone.Main, Tone.Pink, Tone.Plain, Tone.Confirm, Tone.Orange];

    public static Sprite Sprite { get; } = Sprite.Painted(Width, 440, Paint);

    private static void Paint(SKCanvas canvas)
    {
        canvas.Save();
        canvas.RotateDegrees(16, 1090, 170);
        Icons.Key.Draw(canvas, SKRect.Create(1000, 0, 180, 180));
        canvas.Restore();
        Icons.Star.Draw(canvas, SKRect.Create(250, 44, 84, 84));
        Icons.Star.Draw(canvas, SKRect.Create(180, 84, 52, 52));

        EachLetter(canvas, (letter, _) => Rim(canvas, letter, Color.White, 0.27f));
        EachLetter(canvas, (letter, _) => Rim(canvas, letter, Palette.Ink, 0.19f));
        EachLetter(canvas, (letter, tone) => Face(canvas, letter, tone));
    }

    /// <summary>Visits the letters along an arch, each a little askew, with the canvas at its middle.</summary>
    private static void EachLetter(SKCanvas canvas, Action<SKPath, Tone> paint)
    {
        var letters = Word.Select(letter => new ShapedText($"{letter}", Palette.Lettering)).ToList();
        var total = letters.Sum(letter => letter.Width);
        // Widths are in letter units, so total times size is the word's width, held to 1250 at
        // most: 75 is left free at each side.
        var size = MathF.Min(LetterSize, (Width - 150) / total);
        var x = -total / 2;
        foreach (var (index, letter) in letters.Index())
        {
            // Runs from near -1 at the first letter through 0 in the middle to near 1 at the last.
            // Its square lowers both ends by up to 75, which makes the arch.
            var along = (x + letter.Width / 2) / (total / 2);
            var jostle = index % 2 == 0 ? 1 : -1;
            canvas.Save();
            canvas.Translate(Width / 2 + along * total / 2 * size, 215 + along * along * 75 + jostle * 9);
            canvas.RotateDegrees(along * 11 - jostle * 3);
            canvas.Scale(size, size * 1.15f);
            // Moves the letter's middle to the origin, so that the turn and the scale above act
            // about it.
            canvas.Translate(-letter.Width / 2, ShapedText.CapHeight / 2);
            paint(letter.Path, Tones[index % Tones.Length]);
            canvas.Restore();
            x += letter.Width;
        }
    }

    private static void Rim(SKCanvas canvas, SKPath letter, Color color, float width)
    {
        canvas.Stroke(letter, color, width);
        canvas.Translate(0, Depth);
        canvas.Stroke(letter, color, width);
    }

    private static void Face(SKCanvas canvas, SKPath letter, Tone tone)
    {
        canvas.Stroke(letter, Palette.Ink, 0.06f);
        canvas.Translate(0, Depth);
        // The lip is filled at offsets 0.075, 0.06, 0.045, 0.03 and 0.015, which leaves the canvas
        // back at 0 for the face.
        for (var layer = 0; layer < 5; layer++)
        {
            canvas.Fill(letter, tone.Lip);
            canvas.Translate(0, -Depth / 5);
        }
        canvas.Fill(letter, tone.Light.Lighter(0.65f));
        canvas.ClipPath(letter, antialias: true);
        canvas.Translate(0.008f, 0.025f);
        // The second clip is the same letter moved right and down, so the gradient misses a thin
        // strip at the upper left, where the lighter fill still shows.
        canvas.ClipPath(letter, antialias: true);
        canvas.Box(new SKRect(-1, -0.8f, 2, 0.05f), 0, tone.Light, tone.Deep);
    }
}
