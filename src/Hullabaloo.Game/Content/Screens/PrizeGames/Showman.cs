/*
 * Listens to the prize game above it in the tree and turns its events into sound and movement.
 * OnCreate subscribes to the game; a change of stage then goes to Announce, and a celebrated
 * picture to Spotlight. A win sends up confetti through ThrowScrap, whose scraps are destroyed
 * when their flight ends.
 */
using Hullabaloo.Game.Content.Screens.Kit;
using static Hullabaloo.Game.Content.Screens.Kit.Widgets;

namespace Hullabaloo.Game.Content.Screens.PrizeGames;

/// <summary>Makes a show of a game's ups and downs: a sound for each, and beams and confetti for whatever wins.</summary>
public sealed class Showman : Component
{
    private const int Scraps = 70;
    private const float FlightSeconds = 1.8f;
    private const float Gravity = 1500;
    private const float WinnerScale = 1.22f;

    public required AudioSource startSound,
        lossSound;
    public required Widget consolation;

    /// <summary>They pale once the one go has been used.</summary>
    public required Button[] controls;

    private readonly RandomStream luck = new(seed: 5);

    protected override void OnCreate()
    {
        // A PrizeGame must stand above this node by the time it is created, since the null check
        // is waived here.
        var game = Node.GetInParent<PrizeGame>()!;
        game.StageChanged += () => Announce(game.Stage);
        game.Celebrated += Spotlight;
        World.Current.Get<Mixer>().Prepare(Node.GetAllInChildren<AudioSource>().Select(source => source.Clip!));
    }

    private static void Spotlight(Widget picture)
    {
        var beams = Sunburst(picture.Size.X * 2.6f, Palette.Gold.Lighter(0.6f)).Popping();
        beams.AnchoredPosition = picture.AnchoredPosition;
        picture.Node.Parent!.Adopt(beams.Node);
        // Taking the picture's own place among its siblings pushes the picture one further on, so
        // the beams are drawn behind it: with the picture at 2, the beams get 2 and it moves to 3.
        beams.Node.SetSiblingIndex(picture.Node.Parent.Children.ToList().IndexOf(picture.Node));
        picture.Node.ScaleTo(WinnerScale, 0.22f).Loop(type: LoopType.Yoyo);
    }

    private void Announce(PrizeGameStage stage)
    {
        if (stage == PrizeGameStage.Playing)
        {
            startSound.PlayEffect();
            foreach (var control in controls)
                control.Interactable = false;
        }
        else if (stage == PrizeGameStage.Lost)
        {
            lossSound.PlayEffect();
            consolation.Node.SetActive(true);
        }
        else
        {
            // Not from the cabinet, which may close before the cheer is over.
            SoundEffects.Play(SfxIndex.Success);
            // Sides alternate: i = 0 gives -1 for the left and i = 1 gives 1 for the right, so 70
            // scraps make 35 a side.
            for (var i = 0; i < Scraps; i++)
                ThrowScrap(side: i % 2 * 2 - 1);
        }
    }

    private void ThrowScrap(int side)
    {
        var from = new Vector2(side * 500, -340);
        var velocity = Brushwork.Polar(luck.Range(800f, 1650), side * luck.Range(-18f, 34));
        var spin = luck.Range(-900f, 900);
        var scrap = Patch(luck.Pick(FairArt.Party).Light, 26, 14, 4).At(from.X, from.Y);
        Node.Adopt(scrap.Node);
        // Linear easing keeps the tweened value equal to the seconds elapsed, which the gravity
        // formula in Fly relies on.
        Tween.Value(scrap.Node, 0, FlightSeconds, FlightSeconds, Fly).Eased(Ease.Linear).Then(scrap.Node.Destroy);

        // Places the scrap from the elapsed time alone, so a dropped frame does not bend its path.
        // Opacity stays at 1 until a third of a second before the end, then falls to 0 at 1.8.
        void Fly(float time)
        {
            scrap.AnchoredPosition = from + velocity * time - Vector2.UnitY * (Gravity * time * time / 2);
            scrap.Node.LocalEuler = new Vector3(0, 0, spin * time);
            scrap.Opacity = MathF.Min(3 * (FlightSeconds - time), 1);
        }
    }
}
