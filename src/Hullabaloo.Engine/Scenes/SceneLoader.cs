namespace Hullabaloo.Engine.Scenes;

/// <summary>
/// Fills an inactive root with a scene. Each value it yields ends that frame's share of the work and says how much
/// of it is done, 0 to 1.
/// </summary>
public delegate IEnumerable<float> SceneBuilder(Node root);

/// <summary>The scenes by index, and the one that is showing. Nothing of a scene survives the scene.</summary>
public sealed class SceneLoader
{
    private readonly Dictionary<int, (string Name, SceneBuilder Build)> scenes = [];
    private readonly Node top = Node.CreateRoot("world");
    private SceneLoad? loading;

    internal SceneLoader()
    {
        Persistent = top.AddChild("persistent");
        Root = top.AddChild("empty scene");
    }

    /// <summary>Raised just before the current scene is destroyed to make way for another.</summary>
    public event Action? Leaving;

    /// <summary>The top of the current scene.</summary>
    public Node Root { get; private set; }

    /// <summary>The parent of what lives across scenes.</summary>
    public Node Persistent { get; }

    /// <summary>The current scene's index; -1 before the first.</summary>
    public int ActiveIndex { get; private set; } = -1;

    public bool IsLoading => loading is not null;

    public void Register(int index, string name, SceneBuilder build) => scenes[index] = (name, build);

    /// <summary>Registers a scene that is built in one go.</summary>
    public void Register(int index, string name, Action<Node> build)
    {
        Register(index, name, InOneGo);

        IEnumerable<float> InOneGo(Node root)
        {
            build(root);
            yield break;
        }
    }

    /// <summary>Builds a scene and switches to it at the end of the current or coming frame.</summary>
    public void Load(int index) => LoadAsync(index).Hurry();

    /// <summary>Builds a scene over the coming frames, in place of any load under way.</summary>
    public SceneLoad LoadAsync(int index)
    {
        var (name, build) = scenes[index];
        return loading = new SceneLoad(index, new Node(name), build);
    }

    internal void Advance()
    {
        if (loading is not { } load)
            return;
        try
        {
            load.Build();
        }
        catch (Exception exception)
        {
            Log.Error(exception);
            loading = null;
            return;
        }
        if (!load.IsBuilt || !load.AllowActivation)
            return;

        loading = null;
        Leaving?.Invoke();
        Root.DestroyNow();
        World.Current.Notify(static system => system.SceneChanged());
        (Root, ActiveIndex) = (load.Root, load.Index);
        top.Adopt(Root);
    }

    internal void DestroyAll()
    {
        Root.DestroyNow();
        Persistent.DestroyNow();
    }
}
