namespace Hullabaloo.Engine.Animation;

/// <summary>A clip with the ways out of it, which are tried in the order they were added.</summary>
public sealed class AnimatorState
{
    private readonly AnimatorController controller;

    internal AnimatorState(AnimatorController controller, string name, AnimationClip? clip, int index)
    {
        this.controller = controller;
        Name = name;
        Clip = clip;
        Index = index;
    }

    public string Name { get; }

    internal AnimationClip? Clip { get; }
    internal int Index { get; }
    internal List<Transition> Transitions { get; } = [];

    public Transition To(AnimatorState target, float fade = Transition.DefaultFade)
    {
        Transitions.Add(new Transition(controller, target, fade));
        return Transitions[^1];
    }
}
