namespace Hullabaloo.Engine.Scenes;

/// <summary>
/// An object of the scene graph: a transform, children and components. A new node is detached, and so inactive,
/// until it is given a parent that is in the world: build it, fill its references, then attach it.
/// </summary>
public sealed partial class Node(string name = "")
{
    // Components whose callbacks are due. Activations nest, so each works on its own stretch of this list.
    private static readonly List<Component> Affected = [];

    private readonly List<Node> children = [];
    private readonly List<Component> components = [];

    public string Name { get; set; } = name;
    public string Tag { get; set; } = "";
    public int Layer { get; set; }
    public Node? Parent { get; private set; }
    public IReadOnlyList<Node> Children => children;
    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>In the world and switched on, with every ancestor.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the top down, for logs.</summary>
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    internal static Node CreateRoot(string name) => new(name) { IsActive = true };

    public Node AddChild(string name = "", Vector3 localPosition = default) =>
        Adopt(new Node(name) { LocalPosition = localPosition });

    /// <summary>Makes a node this one's last child, keeping its local placement, and returns it.</summary>
    public Node Adopt(Node child)
    {
        child.SetParent(this, keepWorldPose: false);
        return child;
    }

    /// <summary>Moves the node under another; no parent means the top of the current scene.</summary>
    public void SetParent(Node? parent, bool keepWorldPose = true)
    {
        parent ??= World.Current.Scenes.Root;
        if (parent == Parent || IsDestroyed)
            return;
        if (parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot be put under itself.");

        var (position, rotation, scale) = (Position, Rotation, Scale);
        Parent?.children.Remove(this);
        Parent = parent;
        parent.children.Add(this);
        Invalidate();
        if (keepWorldPose)
            KeepWorldPose(position, rotation, scale);
        SkipInterpolation();
        RefreshActive();
    }

    /// <summary>Siblings are drawn and called in order.</summary>
    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Min(index, Parent.children.Count), this);
    }

    public void KeepAcrossScenes() => SetParent(World.Current.Scenes.Persistent);

    /// <summary>Whether this is that node or lies under it.</summary>
    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Switches the node off and returns it, for things that are built hidden.</summary>
    public Node Hidden()
    {
        SetActive(false);
        return this;
    }

    public T Add<T>(T component)
        where T : Component
    {
        component.Node = this;
        components.Add(component);
        component.Create();
        component.RefreshEnabled();
        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
            if (component is T match)
                return match;
        return null;
    }

    /// <summary>The first on this node or above it.</summary>
    public T? GetInParent<T>()
        where T : class => Get<T>() ?? Parent?.GetInParent<T>();

    /// <summary>The first on this node or under it, hidden nodes included.</summary>
    public T? GetInChildren<T>()
        where T : class
    {
        var found = Get<T>();
        for (var i = 0; found is null && i < children.Count; i++)
            found = children[i].GetInChildren<T>();
        return found;
    }

    /// <summary>Every one on this node or under it, hidden nodes included. Allocates.</summary>
    public IEnumerable<T> GetAllInChildren<T>() => Tree().SelectMany(node => node.components).OfType<T>();

    /// <summary>The first node of that name, this one or any under it. Allocates.</summary>
    public Node? Find(string name) => Tree().FirstOrDefault(node => node.Name == name);

    /// <summary>This node and all under it, parents before their children. Allocates.</summary>
    public IEnumerable<Node> Tree()
    {
        var open = new Stack<Node>([this]);
        while (open.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--)
                open.Push(node.children[i]);
        }
    }

    /// <summary>Removes the node and all under it at the end of the frame.</summary>
    public void Destroy() => World.Current.DestroyLater(this);

    public override string ToString() => Path;

    /// <summary>Hands news to each live component. An exception is logged, and the rest still hear.</summary>
    internal void Tell<T>(T news, Action<Component, T> deliver)
    {
        for (var i = 0; i < components.Count; i++)
        {
            try
            {
                if (components[i].IsLive)
                    deliver(components[i], news);
            }
            catch (Exception exception)
            {
                Log.Error(exception);
            }
        }
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;
        SetActive(false);
        foreach (var node in Tree().ToList())
        {
            node.IsDestroyed = true;
            foreach (var component in node.components)
                component.Destroy();
        }
        Parent?.children.Remove(this);
        Parent = null;
    }

    private void RefreshActive()
    {
        var first = Affected.Count;
        CollectChanges();
        var end = Affected.Count;
        for (var i = first; i < end; i++)
            Affected[i].Create();
        for (var i = first; i < end; i++)
            Affected[i].RefreshEnabled();
        Affected.RemoveRange(first, end - first);
    }

    private void CollectChanges()
    {
        var active = ActiveSelf && !IsDestroyed && Parent is { IsActive: true };
        if (active == IsActive)
            return;
        IsActive = active;
        foreach (var component in components)
        {
            if (!active)
                component.StopSequences();
            Affected.Add(component);
        }
        foreach (var child in children)
            child.CollectChanges();
    }
}
