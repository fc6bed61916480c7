/*
 * Collects its requirements through chained calls, then tests them against the parameter values
 * the caller passes to TryTake. Names are turned into indices by the controller's Declare during
 * set-up, so testing only reads an array. Flags are stored as 1 or 0 and share one list with
 * whole-number parameters.
 */
namespace Hullabaloo.Engine.Animation;

/// <summary>A cross-fade to another state, taken when all its conditions hold.</summary>
public sealed class Transition
{
    /// <summary>In seconds.</summary>
    public const float DefaultFade = 0.12f;

    private readonly AnimatorController controller;
    private (int Parameter, int Value)[] conditions = [];
    private int? trigger;
    private float exitTime;

    internal Transition(AnimatorController controller, AnimatorState target, float fade)
    {
        this.controller = controller;
        Target = target;
        Fade = fade;
    }

    internal AnimatorState Target { get; }
    internal float Fade { get; }
    internal bool IsTriggered => trigger is not null;

    public Transition When(string flag, bool value = true) => When(flag, value ? 1 : 0);

    public Transition When(string parameter, int value)
    {
        conditions = [.. conditions, (controller.Declare(parameter), value)];
        return this;
    }

    /// <summary>Waits for the trigger, and uses it up.</summary>
    public Transition OnTrigger(string name)
    {
        // The index is kept besides the condition for value 1, so that TryTake knows which value
        // to clear.
        trigger = controller.Declare(name);
        return When(name);
    }

    /// <summary>Waits until this share of the clip has played.</summary>
    public Transition After(float normalizedTime)
    {
        exitTime = normalizedTime;
        return this;
    }

    public Transition AtEnd() => After(1);

    internal bool TryTake(int[] values, float normalizedTime)
    {
        // Without After the exit time is 0, which holds nothing back from the start of the clip.
        if (normalizedTime < exitTime)
            return false;
        foreach (var (parameter, value) in conditions)
        {
            if (values[parameter] != value)
                return false;
        }
        // Cleared only once all else has passed, so a refused attempt leaves the trigger set for a
        // later one.
        if (trigger is { } used)
            values[used] = 0;
        return true;
    }
}
