using Hullabaloo.Game.Content.Screens.Kit;
using SkiaSharp;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Plates;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>What sets one cabinet apart, and the paintwork that comes of it.</summary>
public sealed class CabinetStyle
{
    /// <summary>The size of the window in which a game is played, at the cabinet's middle.</summary>
    public const float Width = 860,
        Height = 680;

    public const float SignY = 428;
    public const float DeskY = -434;

    public static readonly Tone Steel = new(Color.Hex(0xF4F7FF), Color.Hex(0xB9C2E6), Color.Hex(0x7F86B8));
    public static readonly Tone Wood = new(Color.Hex(0xE9A55C), Color.Hex(0xC97A3C), Color.Hex(0x8E4B2C));

    public required TextContent Title { get; init; }
    public required TextContent Hint { get; init; }
    public required Tone Body { get; init; }
    public required Tone Trim { get; init; }

    /// <summary>The wall behind the game.</summary>
    public required Tone Inside { get; init; }

    /// <summary>The outline of the roof, as SVG path data.</summary>
    public required string Roof { get; init; }

    public required Action<SKCanvas, Color> Pattern { get; init; }
    public Color PatternColor { get; init; } = Shine(0.22f);

    public Sprite Case => field ??= Painting(1240, 1080, PaintCase);

    public Sprite BackWall => field ??= Painting(Width, Height, PaintBackWall);

    private void PaintBackWall(SKCanvas canvas)
    {
        canvas.Clear(Inside.Lip.Darker(0.25f).ToSkia());
        canvas.Glow(0, -20, 640, Inside.Light);
        Pattern(canvas, Shine(0.1f));
    }

    private void PaintCase(SKCanvas canvas)
    {
        var window = Rounded(0, 0, Width, Height, 30);
        canvas.Fill(Oval(0, 512, 1236, 54), Ink.WithAlpha(0.45f));
        canvas.Save();
        canvas.Translate(0, 14);
        canvas.Stroke(window, Ink.WithAlpha(0.28f), 34);
        canvas.Restore();

        canvas.Save();
        canvas.ClipPath(window, SKClipOperation.Difference, antialias: true);
        canvas.Moulded(Rounded(0, 0, 1060, 800, 30), Body, 0, _ => Pattern(canvas, Shine(0.14f)));
        canvas.Mirrored(() => canvas.Inked(Rounded(486, 8, 50, 660, 25), Body.Lip.Darker(0.25f), 4));
        canvas.Restore();
        canvas.Stroke(window, Ink, 24);
        canvas.Stroke(window, Trim.Light, 13);

        canvas.Moulded(SKPath.ParseSvgPathData(Roof), Body, 12, _ => Pattern(canvas, PatternColor));
        canvas.Moulded(Rounded(0, -SignY, 740, 164, 78), Trim);
        canvas.Inked(Rounded(0, -SignY - 4, 660, 92, 44), Tone.Night.Lip, 5);
        PaintDesk(canvas);
    }

    private void PaintDesk(SKCanvas canvas)
    {
        canvas.Mirrored(() => canvas.Moulded(Rounded(450, 512, 150, 40, 16), Tone.Night, 6));
        canvas.Moulded(Shape($"M-540 350H540L580 386V490q0 28 -28 28H-552q-28 0 -28 -28V386Z"), Body, 14);
        canvas.Inked(Rounded(0, -DeskY, 1090, 132, 34), Body.Lip.Darker(0.3f), 4);
        canvas.Mirrored(() =>
        {
            canvas.Bead(562, 400, 6, Trim);
            canvas.Bead(562, 476, 6, Trim);
        });
    }
}
