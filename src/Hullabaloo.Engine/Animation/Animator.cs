using Hullabaloo.Engine.Scenes;
using Hullabaloo.Engine.Timing;

namespace Hullabaloo.Engine.Animation;

/// <summary>
/// Plays a controller on the nodes below it: a skeleton, a prop or a widget. The nodes' rest pose is taken when it
/// first plays. A parameter that the controller never asks about is ignored.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, Action> handlers = [];
    private readonly List<string> dueEvents = [];
    private AnimatorController? controller;
    private int[] values = [];
    private float[] weights = [];
    private Pose? pose;
    private LayerPlayer[]? players;

    /// <summary>Setting it starts every layer afresh. Parameters and weights survive a change of clips alone.</summary>
    public required AnimatorController Controller
    {
        get => controller!;
        set
        {
            if (controller?.Layers != value.Layers)
            {
                values = new int[value.Parameters.Count];
                weights = [.. value.Layers.Select(layer => layer.Weight)];
            }
            controller = value;
            players = null;
        }
    }

    public float Speed { get; set; } = 1;

    private LayerPlayer[] Players => players ??= Bind();

    /// <summary>Binds the clips' events of that name. An event nobody bound does nothing.</summary>
    public Animator On(string eventName, Action action)
    {
        handlers[eventName] = handlers.GetValueOrDefault(eventName) + action;
        return this;
    }

    public void SetBool(string name, bool value) => SetInteger(name, value ? 1 : 0);

    /// <summary>A trigger stays set until a transition uses it.</summary>
    public void SetTrigger(string name) => SetInteger(name, 1);

    public void SetInteger(string name, int value)
    {
        if (Controller.Parameters.IndexOf(name) is >= 0 and var index)
            values[index] = value;
    }

    public void SetLayerWeight(int layer, float weight) => weights[layer] = weight;

    /// <summary>The name of the state that a layer is in, or is fading to.</summary>
    public string CurrentState(int layer = 0) => Players[layer].State.Name;

    /// <summary>Cuts to a state, at a share of its clip.</summary>
    public void Play(string state, int layer = 0, float normalizedTime = 0)
    {
        var target =
            Controller.Layers[layer].States.Find(candidate => candidate.Name == state)
            ?? throw new ArgumentException($"Layer {layer} of {Node.Name} has no state {state}.", nameof(state));
        Players[layer].Enter(target, 0, normalizedTime);
    }

    /// <summary>Plays on, poses the nodes, and only then fires the events, which so see the pose they belong to.</summary>
    public void Advance(float seconds)
    {
        dueEvents.Clear();
        var layers = Players;
        for (var i = 0; i < layers.Length; i++)
        {
            layers[i].Advance(seconds, values, dueEvents);
            if (weights[i] > 0)
                layers[i].Blend(weights[i]);
        }
        pose!.Apply();
        for (var i = 0; i < dueEvents.Count; i++)
            handlers.GetValueOrDefault(dueEvents[i])?.Invoke();
    }

    protected override void OnAnimate() => Advance(Time.Delta * Speed);

    private LayerPlayer[] Bind()
    {
        pose ??= new Pose(Node);
        return [.. Controller.Layers.Select(layer => new LayerPlayer(Controller, layer, pose))];
    }
}
