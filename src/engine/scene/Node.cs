namespace Quelt.Engine;

/// <summary>
/// A rectangle in the scene tree. A plain node lays its children over each other, the last on top, each where its
/// <see cref="Anchor"/> says; <see cref="Column"/>, <see cref="Row"/> and <see cref="Grid"/> set them side by side.
/// </summary>
public partial class Node : Behaviour
{
    readonly List<Node> children = [];
    List<Component>? components;
    bool active = true, activeInHierarchy;

    public Node(params IEnumerable<Node> children) => AddRange(children);

    public string Name { get; set; } = "";

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => children;

    public IReadOnlyList<Component> Components => components ?? (IReadOnlyList<Component>)[];

    /// <summary>Whether the node stays when the scene that holds it is replaced.</summary>
    public bool SurvivesSceneLoads { get; set; }

    /// <summary>
    /// A node that is not active is not drawn, takes no room and no input, and runs nothing; nor do its children.
    /// </summary>
    public bool Active
    {
        get => active;
        set
        {
            if (active == value) return;
            active = value;
            Parent?.InvalidateLayout();
            RefreshActivity();
        }
    }

    public override bool ActiveInHierarchy => activeInHierarchy;

    /// <summary>Appends a child, taking it from its former parent.</summary>
    public T Add<T>(T child) where T : Node => Insert(int.MaxValue, child);

    public void AddRange(IEnumerable<Node> nodes)
    {
        foreach (var node in nodes) Add(node);
    }

    public T Insert<T>(int index, T child) where T : Node
    {
        ObjectDisposedException.ThrowIf(child.IsDestroyed, child);
        child.Detach();
        children.Insert(Math.Min(index, children.Count), child);
        child.Parent = this;
        Stage.TreeChanged();
        InvalidateLayout();
        child.RefreshActivity();
        return child;
    }

    /// <summary>Destroys the children and adds the given ones in their place.</summary>
    public void SetChildren(params IEnumerable<Node> nodes)
    {
        Clear();
        AddRange(nodes);
    }

    /// <summary>Destroys all children.</summary>
    public void Clear()
    {
        while (children.Count > 0) children[^1].Destroy();
    }

    public T AddComponent<T>(T component) where T : Component
    {
        component.AttachTo(this);
        (components ??= []).Add(component);
        Stage.TreeChanged();
        component.SyncLifeCycle();
        return component;
    }

    public void Destroy()
    {
        if (IsDestroyed) return;
        Detach();
        RefreshActivity();
        MarkTreeDestroyed();
    }

    /// <summary>Destroys the node after some game time, whether or not it is shown by then.</summary>
    public void DestroyAfter(float seconds) => Tween.Timer(this, seconds).OnComplete(Destroy);

    /// <summary>This node and everything beneath it, hidden or not, in drawing order.</summary>
    public IEnumerable<Node> Descendants()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            yield return node;
            for (var i = node.children.Count - 1; i >= 0; i--) pending.Push(node.children[i]);
        }
    }

    /// <summary>The first node or component of a type, here or beneath.</summary>
    public T? Find<T>() where T : class =>
        Descendants().SelectMany(node => node.Components.Prepend<Behaviour>(node)).OfType<T>().FirstOrDefault();

    /// <summary>This node or the nearest above it that is of a type.</summary>
    public T? Closest<T>() where T : class => this as T ?? Parent?.Closest<T>();

    public bool IsWithin(Node ancestor) => this == ancestor || Parent is not null && Parent.IsWithin(ancestor);

    public override string ToString() => Name.Length > 0 ? Name : GetType().Name;

    internal void CollectActive(List<Behaviour> behaviours)
    {
        if (!activeInHierarchy) return;
        behaviours.Add(this);
        for (var i = 0; i < components?.Count; i++) behaviours.Add(components[i]);
        foreach (var child in children) child.CollectActive(behaviours);
    }

    // The whole subtree knows its new state before the first callback runs.
    internal void RefreshActivity()
    {
        if (activeInHierarchy == ShouldBeActive) return;

        // A callback may show or hide other nodes, which then take their turn on top of these.
        var changed = Stage.ChangedNodes;
        var first = changed.Count;
        Propagate(changed);
        for (int next = first, end = changed.Count; next < end; next++)
        {
            var node = changed[next];
            node.SyncLifeCycle();
            for (var i = 0; i < node.components?.Count; i++) node.components[i].SyncLifeCycle();
        }

        changed.RemoveRange(first, changed.Count - first);
    }

    bool ShouldBeActive => active && (Parent?.activeInHierarchy ?? this == Stage.Root);

    void Propagate(List<Node> changed)
    {
        if (activeInHierarchy == ShouldBeActive) return;
        activeInHierarchy = !activeInHierarchy;
        Stage.TreeChanged();
        changed.Add(this);
        foreach (var child in children) child.Propagate(changed);
    }

    void Detach()
    {
        if (Parent is null) return;
        Parent.children.RemoveAt(Parent.children.LastIndexOf(this));
        Stage.TreeChanged();
        Parent.InvalidateLayout();
        Parent = null;
    }

    void MarkTreeDestroyed()
    {
        MarkDestroyed();
        for (var i = 0; i < components?.Count; i++) components[i].MarkDestroyed();
        for (var i = 0; i < children.Count; i++) children[i].MarkTreeDestroyed();
    }
}
