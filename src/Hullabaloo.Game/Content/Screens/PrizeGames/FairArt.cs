using Hullabaloo.Game.Content.Screens.Kit;
using SkiaSharp;
using static Hullabaloo.Game.Content.Screens.Kit.Palette;
using static Hullabaloo.Game.Content.Screens.Kit.Plates;
using static Hullabaloo.Game.Content.Screens.PrizeGames.Brushwork;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>The fairground at dusk, and the fittings that all its cabinets share.</summary>
public static class FairArt
{
    private const float Horizon = 300;

    public static readonly Tone[] Party = [Tone.Danger, Tone.Main, Tone.Teal, Tone.Pink, Tone.Plain, Tone.Confirm];

    public static Sprite Grounds { get; } = Painting(1920, 1080, PaintGrounds);

    public static Sprite Bulb { get; } = Painting(34, 34, canvas => canvas.Bead(0, 0, 11, CabinetStyle.Wood));

    public static Sprite LitBulb { get; } =
        Painting(
            76,
            76,
            canvas =>
            {
                canvas.Glow(0, 0, 38, Gold.WithAlpha(0.95f));
                canvas.Disc(0, 0, 12, Gold.Lighter(0.5f));
                canvas.Disc(0, 0, 8, Color.White);
            }
        );

    /// <summary>A loudspeaker, for the ends of a desk.</summary>
    public static Sprite Grille { get; } =
        Painting(
            200,
            100,
            canvas =>
            {
                canvas.Moulded(Rounded(0, 0, 190, 88, 24), CabinetStyle.Steel, 7);
                for (var y = -22; y <= 14; y += 18)
                    canvas.Stroke(Shape($"M-66 {y}H66"), Ink, 8);
            }
        );

    /// <summary>The easel on which a game's one rule is chalked.</summary>
    public static Sprite Easel { get; } =
        Painting(
            360,
            560,
            canvas =>
            {
                canvas.Fill(Oval(0, 256, 350, 40), Ink.WithAlpha(0.4f));
                canvas.Mirrored(() => canvas.Moulded(Shape($"M70 -268h32L150 256h-36Z"), CabinetStyle.Wood, 6));
                canvas.Moulded(Rounded(0, 190, 250, 28, 8), CabinetStyle.Wood, 6);
                canvas.Moulded(Rounded(0, -50, 340, 390, 34), CabinetStyle.Wood);
                canvas.Inked(Rounded(0, -55, 300, 342, 20), Cream, 5);
            }
        );

    /// <summary>Tied at the middle of the picture's lower edge.</summary>
    public static Sprite Balloons { get; } =
        Painting(
            320,
            640,
            canvas =>
            {
                SKPoint[] places = [new(-10, -232), new(84, -176), new(-88, -150), new(52, -66), new(-42, -52)];
                foreach (var (x, y) in places.Select(place => (place.X, place.Y)))
                    canvas.Stroke(Shape($"M{x} {y + 80}Q{x / 3} 150 0 316"), Cream, 3);
                for (var i = 0; i < places.Length; i++)
                {
                    var (x, y) = (places[i].X, places[i].Y);
                    canvas.Inked(Shape($"M{x} {y + 70}l11 20h-22Z"), Party[i].Deep, 5);
                    canvas.Moulded(Oval(x, y, 128, 152), Party[i]);
                    canvas.Stroke(Shape($"M{x - 42} {y - 18}q4 -28 26 -38"), Shine(0.85f), 9);
                }
            }
        );

    public static Sprite BalloonWeight { get; } =
        Painting(
            150,
            110,
            canvas =>
            {
                canvas.Fill(Oval(0, 38, 146, 28), Ink.WithAlpha(0.4f));
                canvas.Moulded(Shape($"M-36 -44H36L52 38H-52Z"), Tone.Danger, 8, _ => Dots(canvas, Cream));
            }
        );

    private static void PaintGrounds(SKCanvas canvas)
    {
        var luck = new RandomStream(11);
        canvas.Box(new SKRect(-960, -540, 960, 0), 0, Color.Hex(0x231A66), Color.Hex(0x6A3BAE));
        canvas.Box(new SKRect(-960, -1, 960, Horizon + 1), 0, Color.Hex(0x6A3BAE), Color.Hex(0xFF9A8B));
        for (var i = 0; i < 150; i++)
            canvas.Disc(
                luck.Range(-960f, 960),
                luck.Range(-540f, 40),
                luck.Range(1f, 3),
                Shine(luck.Range(0.3f, 0.9f))
            );

        var far = Color.Hex(0x9B6BD9);
        PaintBigWheel(canvas, far);
        canvas.Stroke(Shape($"M-980 40C-860 -220 -760 -160 -700 20S-560 160 -420 60"), far, 14);
        foreach (var (i, top) in new[] { -30, -104, -120, -84, 20, 104, 118 }.Index())
            canvas.Stroke(Shape($"M{i * 60 - 940} {top}V{Horizon}"), far, 7);
        for (var x = -900; x <= 900; x += 300)
            PaintTent(canvas, x, luck.Pick(Party));

        canvas.Box(new SKRect(-960, Horizon, 960, 540), 0, Color.Hex(0x55359F), Color.Hex(0x31247A));
        for (var x = -1200; x < 1200; x += 160)
            canvas.Fill(Shape($"M{x} {Horizon}h80L{(x + 80) * 1.9f} 540h-152Z"), Shine(0.06f));
        canvas.Glow(0, 380, 900, Gold.WithAlpha(0.22f));
        canvas.Mirrored(() => PaintBunting(canvas));
    }

    private static void PaintBigWheel(SKCanvas canvas, Color color)
    {
        canvas.Save();
        canvas.Translate(760, -60);
        canvas.Stroke(Shape($"M-130 360L0 0L130 360"), color, 18);
        canvas.Stroke(Circle(0, 0, 240), color, 12);
        canvas.Stroke(Circle(0, 0, 150), color, 6);
        for (var i = 0; i < 14; i++)
        {
            var end = Polar(240, i * 360f / 14);
            canvas.Stroke(Shape($"M0 0L{end.X} {end.Y}"), color, 6);
            canvas.Fill(Rounded(end.X, end.Y + 26, 46, 36, 14), Color.Lerp(color, Party[i % Party.Length].Deep, 0.45f));
            canvas.Glow(end.X, end.Y, 16, Gold);
        }
        canvas.Restore();
    }

    private static void PaintTent(SKCanvas canvas, float x, Tone tone)
    {
        var dusk = Color.Hex(0x4A2F96);
        var tent = Shape($"M{x} 110q-40 70 -140 100l14 10V{Horizon}h252V220l14 -10q-100 -30 -140 -100Z");
        canvas.Stroke(Shape($"M{x} 114v-36l26 9l-26 9"), dusk, 6);
        canvas.Fill(tent, Color.Lerp(tone.Deep, dusk, 0.55f));
        for (var offset = -126; offset < 126; offset += 56)
            canvas.Fill(Shape($"M{x} 110L{x + offset} 216V{Horizon}h28V216Z"), Cream.WithAlpha(0.24f));
        canvas.Fill(Shape($"M{x} 226q-8 50 -34 74h68q-26 -24 -34 -74Z"), Gold.WithAlpha(0.8f));
    }

    private static void PaintBunting(SKCanvas canvas)
    {
        const int flags = 13;
        static float Sag(float x) => -520 + 150 * MathF.Sin(x / 1500 * MathF.PI);
        for (var i = 0; i < flags; i++)
        {
            var (from, to) = (i * 76f, i * 76f + 76);
            var flag = Shape($"M{from + 8} {Sag(from + 8)}L{to - 8} {Sag(to - 8)}L{from + 38} {Sag(from + 38) + 66}Z");
            canvas.Stroke(Shape($"M{from} {Sag(from)}L{to} {Sag(to)}"), Ink, 5);
            canvas.Inked(flag, Party[i % Party.Length].Light, 4);
        }
    }
}
