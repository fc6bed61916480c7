/*
 * Adds facial features to Easel as extension methods that chain, each painting over what is
 * already there. Positions are in the head's units, with x 0 at the nose and y growing downwards.
 * Paired features are drawn once for the positive side and mirrored, apart from those that must
 * differ between the sides. Hood and Hair cover large areas and so go before the features they
 * would hide, while Lids, Lashes and Brows only add to eyes painted separately.
 */
using static Hullabaloo.Game.Content.Models.Enamel;

namespace Hullabaloo.Game.Content.Costumes;

/// <summary>The features from which the faces are put together. Eyes sit low and wide apart, which is what makes a face young.</summary>
internal static class Faces
{
    /// <summary>
    /// Lids, lashes and brows are placed from this point as well, so moving it moves them along
    /// with the eyes.
    /// </summary>
    private const float EyeX = 23;
    private const float EyeY = 3;

    /// <summary>Paints one eye about its own middle, and its mirror image.</summary>
    public static Easel Eyes(this Easel easel, Action<Easel> eye) => easel.Both(side => side.At(EyeX, EyeY, 1, eye));

    /// <summary>Big and shining. The light falls from the same side on both.</summary>
    public static Easel Eyes(this Easel easel, uint iris = Navy, float size = 1) =>
        easel.At(-EyeX, EyeY, size, eye => eye.Eye(iris)).At(EyeX, EyeY, size, eye => eye.Eye(iris));

    /// <summary>
    /// Painted about the origin, from back to front: dark rim, iris, pupil, then two highlights.
    /// The iris sits 4.5 low, so the pupil leaves it showing mostly below.
    /// </summary>
    public static Easel Eye(this Easel easel, uint iris) =>
        easel
            .Oval(Ink, 0, 0, 9, 12.5f)
            .Oval(iris, 0, 4.5f, 6.5f, 6.5f)
            .Oval(Ink, 0, 0, 6, 7)
            .Dot(Snow, -2.8f, -5, 3.8f)
            .Dot(Snow, 3.5f, 4.5f, 1.7f);

    /// <summary>With whites, so that they show on a dark face; they look a little inwards.</summary>
    public static Easel WideEyes(this Easel easel, uint white = Snow, float pupil = 7) =>
        easel.Eyes(eye =>
            eye.Oval(Ink, 0, 0, 13.2f, 14.7f)
                .Oval(white, 0, 0, 12, 13.5f)
                .Oval(Ink, -2, 1, pupil, pupil * 1.2f)
                .Dot(Snow, -4, -2.5f, pupil / 2.6f)
        );

    public static Easel HappyEyes(this Easel easel, uint colour = Ink) =>
        easel.Eyes(eye => eye.Line(colour, 4.2f, "M-9 4Q0-11 9 4"));

    /// <summary>
    /// The second stroke is a lash at the outer corner; mirroring puts it on the outside of both
    /// eyes.
    /// </summary>
    public static Easel SleepyEyes(this Easel easel, uint colour = Ink) =>
        easel.Eyes(eye => eye.Line(colour, 3.4f, "M-10 0Q0 10 10 0M8 3l4 3"));

    /// <summary>
    /// Places each eye by itself, because the mirroring in Eyes would close both. The eye at
    /// negative x stays open.
    /// </summary>
    public static Easel Wink(this Easel easel, uint iris = Navy) =>
        easel.At(-EyeX, EyeY, 1, eye => eye.Eye(iris)).At(EyeX, EyeY, 1, eye => eye.Line(Ink, 4, "M8-6-7 1 9 5"));

    /// <summary>Lowers lids of the face's colour: level for boredom, slanted inwards for resolve.</summary>
    public static Easel Lids(this Easel easel, uint colour, float slant = 0) =>
        easel.Eyes(eye => eye.At(0, -6, 1, lid => lid.Box(colour, 0, -6, 14, 6, 0).Line(Ink, 3, "M-11 0H11"), -slant));

    /// <summary>
    /// Drawn for the positive side, where larger x is further out, so both sets point away from the
    /// nose.
    /// </summary>
    public static Easel Lashes(this Easel easel) => easel.Eyes(eye => eye.Line(Ink, 2.4f, "M6-8l6-4M8-4l6-2"));

    /// <summary>
    /// Brows lie 19 above the eyes, at y -16. The angle is negated and then mirrored, so a positive
    /// slant lowers the inner ends and a negative one, such as -8, raises them.
    /// </summary>
    public static Easel Brows(this Easel easel, uint colour, float slant = 0, float width = 3.2f) =>
        easel.Eyes(eye => eye.At(0, -19, 1, brow => brow.Line(colour, width, "M-7 1Q0-3 7 1"), -slant));

    /// <summary>
    /// Painted at 45% so that the skin tints the blush; it therefore needs the skin beneath it
    /// first.
    /// </summary>
    public static Easel Cheeks(this Easel easel, uint colour = Pink) =>
        easel.Faint(0.45f, blush => blush.Both(side => side.Oval(colour, 39, 20, 9, 6)));

    public static Easel Freckles(this Easel easel, uint colour) =>
        easel.Both(side => side.Dot(colour, 33, 20, 1.4f).Dot(colour, 39, 18, 1.4f).Dot(colour, 38, 24, 1.4f));

    public static Easel Whiskers(this Easel easel, uint colour = Ink) =>
        easel.Both(side => side.Line(colour, 1.6f, "M38 16l17-4M39 22l18 1M38 27l15 6"));

    /// <summary>
    /// The curve gets only halfway to its control point, so the lowest part of the line is 5 below
    /// y, at 27 by default.
    /// </summary>
    public static Easel Smile(this Easel easel, uint colour = Ink, float y = 22) =>
        easel.At(0, y, 1, mouth => mouth.Line(colour, 3, "M-9 0Q0 10 9 0"));

    /// <summary>
    /// One end is at y 27 and the other at 21, so the mouth rises on one side only.
    /// </summary>
    public static Easel Smirk(this Easel easel, uint colour = Ink) => easel.Line(colour, 3, "M-8 27Q4 31 12 21");

    /// <summary>
    /// Size scales about the upper lip, so y stays put and the mouth grows downwards by 15 times
    /// the size: Laugh(0.6f, 29) reaches 29 + 9 = 38. The fill and the outline share one path and
    /// must be changed together.
    /// </summary>
    public static Easel Laugh(this Easel easel, float size = 1, float y = 20) =>
        easel.At(
            0,
            y,
            size,
            mouth =>
                mouth
                    .Fill(Ink, "M-12 0Q0 2 12 0C12 20-12 20-12 0")
                    .Line(Ink, 2, "M-12 0Q0 2 12 0C12 20-12 20-12 0")
                    .Fill(0xFF6B81, "M-7 11Q0 5 7 11Q0 18-7 11")
        );

    /// <summary>
    /// The gaps between the teeth are cut to the outline, whose middle runs from 23 to 36; a new
    /// outline needs new gaps.
    /// </summary>
    public static Easel Grin(this Easel easel, uint teeth = Snow) =>
        easel
            .Fill(teeth, "M-18 21Q0 25 18 21C14 41-14 41-18 21")
            .Line(Ink, 2.4f, "M-18 21Q0 25 18 21C14 41-14 41-18 21")
            .Line(Ink, 1.4f, "M-8 23V34M0 24V36M8 23V34");

    public static Easel Gasp(this Easel easel) => easel.Oval(Ink, 0, 28, 6, 7.5f).Oval(0xFF6B81, 0, 31.5f, 3.8f, 3);

    /// <summary>A button nose over a cat's lip.</summary>
    public static Easel Muzzle(this Easel easel, uint nose = Ink) =>
        easel
            .Line(Ink, 2.4f, "M-11 24Q-5 31 0 22Q5 31 11 24M0 17V22")
            .Fill(nose, "M-6 13Q0 10 6 13Q5 19 0 20Q-5 19-6 13");

    /// <summary>
    /// The fangs' outline leaves the top edge open, and the lip is drawn last to run across their
    /// roots.
    /// </summary>
    public static Easel Fangs(this Easel easel, float y = 24) =>
        easel.At(
            0,
            y,
            1,
            mouth =>
                mouth
                    .Both(side => side.Fill(Snow, "M4 3 12 0 9 10Z").Line(Ink, 1, "M4 3 9 10 12 0"))
                    .Line(Ink, 2.8f, "M-15-2Q0 8 15-2")
        );

    /// <summary>
    /// Each half starts and ends at x 0, between y 19 and 24, so the mirrored halves meet under the
    /// nose.
    /// </summary>
    public static Easel Moustache(this Easel easel, uint colour) =>
        easel.Both(side => side.Fill(colour, "M0 19C10 12 16 27 28 17C28 33 6 33 0 24"));

    /// <summary>A face looking out of a hood.</summary>
    public static Easel Hood(this Easel easel, uint skin, uint rim) =>
        easel.Box(rim, 0, 9, 58, 42, 40).Box(skin, 0, 9, 53, 37, 36);

    /// <summary>A fringe in front, falling to the nape behind.</summary>
    public static Easel Hair(this Easel easel, uint colour, float nape = 35) =>
        easel.Both(side =>
            side.Fill(
                colour,
                FormattableString.Invariant(
                    $"M-1-99V-30Q10-20 20-32Q34-18 46-28Q62-18 64 8Q74 14 80 4Q90 {nape} 120 {nape}Q135 {nape + 10} 150 {nape}Q165 {nape + 10} 181 {nape}V-99Z"
                )
            )
        );
}
