namespace Hullabaloo.Engine.Animation;

/// <summary>One state machine of a controller. It begins in the state that was added first.</summary>
public sealed class AnimatorLayer
{
    private readonly AnimatorController controller;

    internal AnimatorLayer(AnimatorController controller, float weight)
    {
        this.controller = controller;
        Weight = weight;
    }

    internal float Weight { get; }
    internal List<AnimatorState> States { get; } = [];
    internal List<Transition> FromAnyState { get; } = [];

    /// <summary>Without a clip, the state lets the layers below show.</summary>
    public AnimatorState State(string name, AnimationClip? clip = null)
    {
        States.Add(new AnimatorState(controller, name, clip, States.Count));
        return States[^1];
    }

    public AnimatorState State(AnimationClip clip) => State(clip.Name, clip);

    /// <summary>A way in from every state, tried before a state's own. Only a trigger restarts the target itself.</summary>
    public Transition FromAny(AnimatorState target, float fade = Transition.DefaultFade)
    {
        FromAnyState.Add(new Transition(controller, target, fade));
        return FromAnyState[^1];
    }

    /// <summary>A state that the trigger starts, and that leads on to <paramref name="then"/> when played through.</summary>
    public AnimatorState OneShot(string trigger, AnimationClip clip, AnimatorState then)
    {
        const float snappyFade = 0.04f;
        var state = State(clip);
        FromAny(state, snappyFade).OnTrigger(trigger);
        state.To(then).AtEnd();
        return state;
    }

    /// <summary>A state entered from <paramref name="otherwise"/> while the bool is set, and left for it again.</summary>
    public AnimatorState While(string flag, AnimationClip clip, AnimatorState otherwise)
    {
        var state = State(clip);
        otherwise.To(state).When(flag);
        state.To(otherwise).When(flag, false);
        return state;
    }
}
