namespace Hullabaloo.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>Where <see cref="Progress"/> stops, once the scene is built and only its activation is left.</summary>
    public const float Built = 0.9f;

    private readonly IEnumerator<float> stages;
    private bool hurried;

    internal SceneLoad(int index, Node root, SceneBuilder build)
    {
        (Index, Root) = (index, root);
        stages = build(root).GetEnumerator();
    }

    public float Progress { get; private set; }

    /// <summary>While false, the built scene waits and the old one goes on.</summary>
    public bool AllowActivation { get; set; } = true;

    internal int Index { get; }
    internal Node Root { get; }
    internal bool IsBuilt { get; private set; }

    internal void Hurry() => hurried = true;

    internal void Build()
    {
        while (!IsBuilt)
        {
            IsBuilt = !stages.MoveNext();
            Progress = IsBuilt ? Built : Built * Math.Clamp(stages.Current, 0, 0.99f);
            if (!hurried)
                return;
        }
    }
}
