namespace Hullabaloo.Engine.Input;

/// <summary>
/// Where the host, a tool or a test puts what the player does; the game reads it through <see cref="Controls"/>.
/// Every key press is shown to exactly one frame and exactly one physics step, however the two interleave.
/// </summary>
public sealed class InputState
{
    private static readonly int KeyCount = Enum.GetValues<Key>().Length;

    private readonly bool[] held = new bool[KeyCount];
    private readonly Presses framePresses = new();
    private readonly Presses stepPresses = new();
    private readonly Dictionary<int, Vector2> touches = [];
    private List<PointerEvent> queuedPointers = [];
    private string queuedText = "";
    private float queuedWheel;

    internal List<PointerEvent> Pointers { get; private set; } = [];
    internal Vector2 MousePosition { get; private set; } = new(-1);
    internal string Text { get; private set; } = "";
    internal float Wheel { get; private set; }
    internal bool KeysCaptured { get; set; }

    /// <summary>Also for the repeats of a held key, where those should count.</summary>
    public void Press(Key key)
    {
        held[(int)key] = true;
        framePresses.Add(key);
        stepPresses.Add(key);
    }

    public void Release(Key key) => held[(int)key] = false;

    /// <summary>For a window that has lost the keyboard, and will not hear of the releases.</summary>
    public void ReleaseAllKeys() => Array.Clear(held);

    public void Point(PointerPhase phase, Vector2 position, int id = PointerEvent.Mouse) =>
        queuedPointers.Add(new PointerEvent(id, phase, position));

    public void Type(string text) => queuedText += text;

    /// <summary>In notches; positive is away from the player.</summary>
    public void Scroll(float notches) => queuedWheel += notches;

    internal bool IsHeld(Key key) => held[(int)key];

    internal bool WentDown(Key key, bool inStep) => (inStep ? stepPresses : framePresses).Shows(key);

    internal Vector2 PositionOf(int pointerId) => touches.GetValueOrDefault(pointerId, MousePosition);

    internal void BeginStep() => stepPresses.ShowNext();

    internal void BeginFrame()
    {
        framePresses.ShowNext();
        (Text, queuedText) = (queuedText, "");
        (Wheel, queuedWheel) = (queuedWheel, 0);
        (Pointers, queuedPointers) = (queuedPointers, Pointers);
        queuedPointers.Clear();
        foreach (var pointer in Pointers)
        {
            if (pointer.Id == PointerEvent.Mouse)
                MousePosition = pointer.Position;
            else if (pointer.Phase == PointerPhase.Up)
                touches.Remove(pointer.Id);
            else
                touches[pointer.Id] = pointer.Position;
        }
    }

    private sealed class Presses
    {
        private readonly int[] waiting = new int[KeyCount];
        private readonly bool[] showing = new bool[KeyCount];

        public void Add(Key key) => waiting[(int)key]++;

        public bool Shows(Key key) => showing[(int)key];

        public void ShowNext()
        {
            for (var key = 0; key < KeyCount; key++)
            {
                showing[key] = waiting[key] > 0;
                if (showing[key])
                    waiting[key]--;
            }
        }
    }
}
