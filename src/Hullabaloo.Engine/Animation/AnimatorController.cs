namespace Hullabaloo.Engine.Animation;

/// <summary>The states an <see cref="Animator"/> can be in and the ways between them. Built once and shared.</summary>
public sealed class AnimatorController
{
    private readonly Dictionary<string, AnimationClip> overrides = [];

    public AnimatorController()
    {
        Layers = [];
        Parameters = [];
        AddLayer();
    }

    private AnimatorController(AnimatorController basis)
    {
        Layers = basis.Layers;
        Parameters = basis.Parameters;
        overrides = new(basis.overrides);
    }

    /// <summary>Layer 0.</summary>
    public AnimatorLayer Base => Layers[0];

    internal List<AnimatorLayer> Layers { get; }
    internal List<string> Parameters { get; }

    /// <summary>Plays one clip, in a state of the clip's name.</summary>
    public static AnimatorController Playing(AnimationClip clip)
    {
        var controller = new AnimatorController();
        controller.Base.State(clip);
        return controller;
    }

    /// <summary>Rests, or plays <paramref name="idle"/>, and plays <paramref name="clip"/> through at each trigger.</summary>
    public static AnimatorController OnTrigger(string trigger, AnimationClip clip, AnimationClip? idle = null)
    {
        var controller = new AnimatorController();
        controller.Base.OneShot(trigger, clip, controller.Base.State("Idle", idle));
        return controller;
    }

    /// <summary>Rests, or plays <paramref name="idle"/>, and plays <paramref name="clip"/> while the bool is set.</summary>
    public static AnimatorController While(string flag, AnimationClip clip, AnimationClip? idle = null)
    {
        var controller = new AnimatorController();
        controller.Base.While(flag, clip, controller.Base.State("Idle", idle));
        return controller;
    }

    /// <summary>A layer over those before it. Its mask is what its clip has tracks for: the rest shows through.</summary>
    public AnimatorLayer AddLayer(float weight = 1)
    {
        Layers.Add(new AnimatorLayer(this, weight));
        return Layers[^1];
    }

    /// <summary>The same states, with <paramref name="clip"/> in place of the clip of that name.</summary>
    public AnimatorController WithClip(string clipName, AnimationClip clip)
    {
        var variant = new AnimatorController(this);
        variant.overrides[clipName] = clip;
        return variant;
    }

    internal AnimationClip? ClipOf(AnimatorState state) =>
        state.Clip is { } clip ? overrides.GetValueOrDefault(clip.Name, clip) : null;

    internal int Declare(string parameter)
    {
        if (!Parameters.Contains(parameter))
            Parameters.Add(parameter);
        return Parameters.IndexOf(parameter);
    }
}
