/*
 * Keeps one list of components per phase, using reflection to find which callbacks a type
 * overrides. Add puts an unstarted component under Start alone; when Run reaches it there,
 * Component.Call adds it again for its other phases. Both keep Component.Listed in step with the
 * lists.
 */
using System.Reflection;

namespace Hullabaloo.Engine.Scenes;

/// <summary>
/// Names must match Component's On methods, and values must be successive powers of two, as they
/// index the lists.
/// </summary>
[Flags]
internal enum Phase
{
    Start = 1,
    Step = 2,
    Frame = 4,
    Animate = 8,
    LateFrame = 16,
}

/// <summary>Who is called in each phase of a frame. A component is listed only for the callbacks it overrides.</summary>
internal sealed class PhaseLists
{
    private static readonly Phase[] All = Enum.GetValues<Phase>();
    private static readonly Dictionary<Type, Phase> Overrides = [];

    private readonly List<Component>[] lists = [.. All.Select(_ => new List<Component>())];

    public void Add(Component component, bool started)
    {
        var overridden = OverriddenBy(component.GetType());
        if (overridden == 0)
            return;
        // If a started component overrides OnStep and OnFrame (2 | 4 = 6) but is still listed for
        // Step, only 4 remains, so re-enabling adds no duplicate.
        var wanted = (started ? overridden & ~Phase.Start : Phase.Start) & ~component.Listed;
        component.Listed |= wanted;
        foreach (var phase in All)
            if ((wanted & phase) != 0)
                ListOf(phase).Add(component);
    }

    /// <summary>Calls the live components in the order they joined, and drops the others.</summary>
    public void Run(Phase phase)
    {
        var list = ListOf(phase);
        var kept = 0;
        // Count is read afresh, so components added meanwhile are called in this run too.
        for (var i = 0; i < list.Count; i++)
        {
            var component = list[i];
            // A dropped component's bit is cleared before its call, so that Add can list it again
            // from within.
            if (component.IsLive && phase != Phase.Start)
                list[kept++] = component;
            else
                component.Listed &= ~phase;

            try
            {
                if (component.IsLive)
                    component.Call(phase);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
        list.RemoveRange(kept, list.Count - kept);
    }

    private List<Component> ListOf(Phase phase) => lists[BitOperations.Log2((uint)phase)];

    private static Phase OverriddenBy(Type type)
    {
        if (Overrides.TryGetValue(type, out var phases))
            return phases;
        foreach (var phase in All)
        {
            var callback = type.GetMethod($"On{phase}", BindingFlags.Instance | BindingFlags.NonPublic, [])!;
            if (callback.DeclaringType != typeof(Component))
                phases |= phase;
        }
        return Overrides[type] = phases;
    }
}
