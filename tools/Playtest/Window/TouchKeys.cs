using Hullabaloo.Engine.Input;
using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Ui;
using Hullabaloo.Playtest.Pilots;

namespace Hullabaloo.Playtest.Window;

/// <summary>
/// The pilot's keys turned into one finger on the phone controls, made with the X server's pointer: the arrows pull the
/// stick, and a tap lifts the finger to press the button of that key's action. It acts once a picture, in
/// <see cref="Flush"/>.
/// </summary>
internal sealed class TouchKeys(World world, X11Keys pointer) : IWindowKeys
{
    /// <summary>
    /// How far the thumb goes from where it landed, in pixels: past the ring's edge, for the stick's full speed. The
    /// ring trails after it, so the thumb lands afresh for each new direction.
    /// </summary>
    private const float Pull = 150;

    private static readonly Dictionary<Key, string> Buttons = new()
    {
        [Key.Space] = "controls/jump",
        [Key.E] = "controls/kick",
        [Key.F] = "controls/shoot",
    };

    private readonly HashSet<Key> held = [];
    private readonly Queue<Key> taps = [];
    private Vector2? landed;
    private Vector2 pulled;
    private bool isDown;

    public void Hold(Key key, bool isDown)
    {
        if (isDown)
            held.Add(key);
        else
            held.Remove(key);
    }

    public void Tap(Key key)
    {
        if (Buttons.ContainsKey(key) && !taps.Contains(key))
            taps.Enqueue(key);
    }

    public void ReleaseAll()
    {
        held.Clear();
        taps.Clear();
        Lift();
    }

    public void Flush()
    {
        var ui = world.Get<UiSystem>();
        // The finger leaves the stick for a tap and lands again, all before the game looks: it loses no picture.
        while (taps.TryDequeue(out var key))
            if (ui.Find(Buttons[key]) is { IsPressable: true } button && ui.Reach(button) is { } at)
            {
                Lift();
                pointer.Point(FromTopLeft(at), isDown: true, wasDown: false);
                pointer.Point(FromTopLeft(at), isDown: false, wasDown: true);
            }
        var pull = new Vector2(Axis(Key.D, Key.A), Axis(Key.S, Key.W));
        if (pull != pulled)
            Lift();
        pulled = pull;
        if (pull == Vector2.Zero)
            return;
        if (landed is null)
        {
            if (ui.Find("controls/stick") is not { } stick || ui.Reach(stick) is not { } at)
                return;
            landed = FromTopLeft(at);
            pointer.Point(landed.Value, isDown: true, wasDown: false);
            isDown = true;
        }
        pointer.Point(landed.Value + Vector2.Normalize(pull) * Pull, isDown: true, wasDown: true);
    }

    private float Axis(Key more, Key less) => (held.Contains(more) ? 1 : 0) - (held.Contains(less) ? 1 : 0);

    private void Lift()
    {
        if (isDown && landed is { } at)
            pointer.Point(at, isDown: false, wasDown: true);
        (isDown, landed) = (false, null);
    }

    private Vector2 FromTopLeft(Vector2 point) => point with { Y = world.ScreenSize.Y - point.Y };
}
