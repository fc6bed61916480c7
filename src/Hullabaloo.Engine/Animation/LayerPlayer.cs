/*
 * Steps one state machine through time and mixes its clip into a pose shared with the animator's
 * other layers. Advance comes first: it picks a transition, moves time and collects event names.
 * Blend then works out the layer's values and lays them over the pose. Enter freezes the last
 * values as the start of a fade, and their share shrinks as the new clip's grows.
 */
namespace Hullabaloo.Engine.Animation;

/// <summary>
/// One layer as one animator plays it. A fade starts from a still of whatever the layer last showed, so it may be
/// cut short by another at any moment without a jump. The state left behind fires no more events.
/// </summary>
internal sealed class LayerPlayer
{
    private readonly AnimatorLayer layer;
    private readonly Pose pose;
    private readonly (AnimationClip? Clip, int[] Slots)[] bindings;
    /// <summary>
    /// For each pose slot, a sum already multiplied by its weight, beside that weight. Both arrays
    /// are resized together, so Enter can copy one onto the other.
    /// </summary>
    private (Vector4 Weighted, float Weight)[] shown = [];
    private (Vector4 Weighted, float Weight)[] still = [];
    private float fadeLength;
    private float fadeLeft;
    private bool showsNothing = true;

    // The tables of the clip shown, held while it is.
    private (AnimationClip? Clip, Vector4[][] Tables) held = (null, []);

    public LayerPlayer(AnimatorController controller, AnimatorLayer layer, Pose pose)
    {
        this.layer = layer;
        this.pose = pose;
        bindings = [.. layer.States.Select(controller.ClipOf).Select(clip => (clip, pose.Bind(clip)))];
        State = layer.States[0];
    }

    public AnimatorState State { get; private set; }

    /// <summary>How many times over the state's clip has played.</summary>
    public float NormalizedTime { get; private set; }

    private AnimationClip? Clip => bindings[State.Index].Clip;

    public void Enter(AnimatorState state, float fade, float normalizedTime = 0)
    {
        State = state;
        NormalizedTime = normalizedTime;
        fadeLength = fadeLeft = fade;
        shown.CopyTo(still, 0);
    }

    /// <summary>Takes at most one transition, plays on, and lists the events passed.</summary>
    public void Advance(float seconds, int[] values, List<string> events)
    {
        if (!TakeOne(layer.FromAnyState, values))
            TakeOne(State.Transitions, values);
        fadeLeft -= seconds;
        if (Clip is not { } clip)
            return;

        var from = NormalizedTime;
        NormalizedTime += seconds / clip.Length;
        foreach (var (time, name) in clip.Events)
        {
            var moment = time / clip.Length;
            // Moves a looping event to its first occurrence at or after from. In a clip of 2
            // seconds, an event at 0.5 has moment 0.25; with from at 1.9 it becomes 2.25.
            if (clip.Loops)
                moment += MathF.Ceiling(from - moment);
            if (from <= moment && moment < NormalizedTime)
                events.Add(name);
        }
    }

    public void Blend(float layerWeight)
    {
        var (clip, slots) = bindings[State.Index];
        if (clip is null && showsNothing)
            return;
        if (shown.Length != pose.Count)
        {
            Array.Resize(ref shown, pose.Count);
            Array.Resize(ref still, pose.Count);
        }

        // Falls from 1 to 0 along a smooth curve: with 0.05 left of a 0.2 fade, the still counts
        // for about 0.16 and the clip for 0.84.
        var old = fadeLeft > 0 ? Curve.Smooth(fadeLeft, (0, 0f), (fadeLength, 1f)) : 0;
        // The loop below then zeroes shown, so later calls can return early and Enter still copies
        // no stale values.
        showsNothing = clip is null && old == 0;
        for (var i = 0; i < shown.Length; i++)
            shown[i] = (still[i].Weighted * old, still[i].Weight * old);

        if (clip is not null && clip != held.Clip)
            held = (clip, clip.Tables);
        var progress = clip is { Loops: true } ? Fraction(NormalizedTime) : Math.Clamp(NormalizedTime, 0, 1);
        for (var i = 0; i < slots.Length; i++)
        {
            if (slots[i] == Pose.Missing)
                continue;
            ref var slot = ref shown[slots[i]];
            slot.Weighted = pose.Sum(slots[i], slot.Weighted, Track.At(held.Tables[i], progress) * (1 - old));
            slot.Weight += 1 - old;
        }

        for (var i = 0; i < shown.Length; i++)
        {
            if (shown[i].Weight > 0)
                pose.Cover(i, shown[i].Weighted * layerWeight, shown[i].Weight * layerWeight);
        }
    }

    private static float Fraction(float value) => value - MathF.Floor(value);

    private bool TakeOne(List<Transition> transitions, int[] values)
    {
        foreach (var transition in transitions)
        {
            // Without the first test, a condition that stays true would re-enter the current state
            // at every step and hold it near its start.
            if ((transition.Target != State || transition.IsTriggered) && transition.TryTake(values, NormalizedTime))
            {
                Enter(transition.Target, transition.Fade);
                return true;
            }
        }
        return false;
    }
}
