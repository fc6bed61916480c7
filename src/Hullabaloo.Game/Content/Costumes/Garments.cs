/*
 * Paints ready-made clothing and markings onto an `Easel` as extension methods, so a costume's
 * `Head` or `Body` lambda can drop them into its own chain. Each method hands back the easel that
 * its last drawing call returns and keeps no state here. Shapes are laid down in call order and
 * later ones cover earlier ones, so a garment belongs after the skin or blend it sits on and
 * before the details that sit on it. Positions and sizes are fixed except where a parameter gives
 * them; the caller supplies the colours.
 */
namespace Hullabaloo.Game.Content.Costumes;

/// <summary>What is painted on many bodies.</summary>
internal static class Garments
{
    /// <summary>
    /// The oval is placed at fixed body coordinates, centred on x 0, so call this before anything
    /// that should show on top of the belly, as the tiger does with its blue band.
    /// </summary>
    public static Easel Belly(this Easel easel, uint colour) => easel.Oval(colour, 0, 68, 40, 42);

    /// <summary>A belly in plates, like a reptile's.</summary>
    public static Easel Plates(this Easel easel, uint colour, uint seams) =>
        easel.Box(colour, 0, 62, 34, 56, 30).Rows(5, 18, row => row.Line(seams, 2, "M-32 28Q0 36 32 28"));

    /// <summary>
    /// The buckle is centred at 83, halfway between the strap's edges at 76 and 90, so move all
    /// three numbers together. The last box repeats the leather colour on the same centre at a
    /// smaller size, which leaves only a frame of the buckle colour showing.
    /// </summary>
    public static Easel Belt(this Easel easel, uint leather, uint buckle) =>
        easel.Band(leather, 76, 90).Box(buckle, 0, 83, 13, 10).Box(leather, 0, 83, 7, 4.5f, 1);

    /// <summary>
    /// `Both` draws the column once for each side. With `x` at 0 the two copies fall on the centre
    /// line and look like one column; with 14, as the octopus uses, there are two columns. Three
    /// rows 18 apart put the dots at 34, 52 and 70.
    /// </summary>
    public static Easel Buttons(this Easel easel, uint colour, float x = 0, float radius = 4) =>
        easel.Both(side => side.Rows(3, 18, row => row.Dot(colour, x, 34, radius)));

    /// <summary>
    /// Bands and gaps are equally wide because the rows step by twice the width. A width of 8 gives
    /// 64 / 8 = 8 bands, 16 apart, the first from 18 to 26. The cast drops any fraction, so a width
    /// of 10 gives 6 bands, and a width over 64 gives none. The width must be above zero because
    /// the count is divided by it.
    /// </summary>
    public static Easel Hoops(this Easel easel, uint colour, float width) =>
        easel.Rows((int)(64 / width), 2 * width, row => row.Band(colour, 18, 18 + width));

    /// <summary>
    /// The trousers, straps and bib share one denim colour, so their overlaps merge into a single
    /// garment. The buttons have to come last: at 23, 47 they lie on the front straps at 24 and the
    /// top of the bib, and denim painted later would hide them.
    /// </summary>
    public static Easel Dungarees(this Easel easel, uint denim, uint buttons) =>
        easel
            .Band(denim, 68)
            .Both(side => side.Box(denim, 24, 30, 7, 40).Box(denim, 150, 30, 7, 40))
            .Box(denim, 0, 62, 33, 22, 8)
            .Both(side => side.Dot(buttons, 23, 47, 5));

    /// <summary>Tapering stripes down either side of a head or body.</summary>
    public static Easel FlankStripes(this Easel easel, uint colour, float top) =>
        easel.Both(side =>
            side.Rows(
                3,
                20,
                row =>
                    row.At(0, top, 1, stripe => stripe.Fill(colour, "M50 0Q80-10 115 0Q80 7 50 0M128 6Q155-4 181-1V9Z"))
            )
        );
}
