using Orvex.Platform.Rendering;

namespace Orvex.Platform.Scene;

/// <summary>
/// An object of the scene: a named place in the tree that carries components. A new node is detached and inert, so a whole
/// template can be built before any hook runs; it comes alive when it is added to the stage or to a node on it.
/// </summary>
public partial class Node
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];

    public Node(string name, params ReadOnlySpan<Node> children)
        : this(Runtime.Current.Stage, name)
    {
        foreach (var child in children)
        {
            Add(child);
        }
    }

    private Node(Stage stage, string name)
    {
        Stage = stage;
        Name = name;
    }

    public Stage Stage { get; }

    public string Name { get; set; }

    public Node? Parent { get; private set; }

    public IReadOnlyList<Node> Children => _children;

    public IReadOnlyList<Component> Components => _components;

    // The lists themselves, for the walks over the whole tree in every frame, which calls through the interfaces above would slow.
    internal List<Node> ChildList => _children;

    internal List<Component> ComponentList => _components;

    /// <summary>The node's own switch; see <see cref="IsActive"/> for the effect.</summary>
    public bool ActiveSelf { get; private set; } = true;

    /// <summary>Whether the node is on the stage with itself and all its ancestors switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The stage's count of walks when this node, or one below it, last changed in a way that shows.</summary>
    internal long ChangedIn { get; set; }

    /// <summary>What the last walk that listed what to draw found below this node.</summary>
    internal ListedBranch Listed;

    /// <summary>The position among the parent's children. Later siblings are drawn on top.</summary>
    public int SiblingIndex
    {
        get => Parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is { _children: var siblings })
            {
                siblings.Remove(this);
                siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
                Stage.InvalidateLayout();
            }
        }
    }

    public void BringToFront() => SiblingIndex = int.MaxValue;

    public void SetActive(bool active)
    {
        ActiveSelf = active;
        UpdateActivity();
    }

    /// <summary>Makes a node the last child of this one. It keeps its local layout.</summary>
    public T Add<T>(T child) where T : Node
    {
        child.Parent?._children.Remove(child);
        child.Parent = this;
        _children.Add(child);
        if (IsActive)
        {
            Stage.InvalidateLayout();
        }

        child.UpdateActivity();
        return child;
    }

    public T Attach<T>(T component) where T : Component
    {
        component.AttachTo(this);
        _components.Add(component);
        component.Refresh();
        return component;
    }

    public T Attach<T>() where T : Component, new() => Attach(new T());

    public T GetOrAttach<T>() where T : Component, new() => TryGet<T>() ?? Attach<T>();

    /// <summary>The first component of a type or interface, or null.</summary>
    public T? TryGet<T>() where T : class
    {
        foreach (var component in _components)
        {
            if (component is T match)
            {
                return match;
            }
        }

        return null;
    }

    public T Get<T>() where T : class => TryGet<T>() ?? throw new InvalidOperationException($"{this} has no {typeof(T).Name}.");

    /// <summary>The component of the descendant at a path such as <c>"root/Title"</c>.</summary>
    public T Get<T>(string path) where T : class => Child(path).Get<T>();

    /// <summary>The first such component on this node or above it, or null.</summary>
    public T? InParents<T>() where T : class => TryGet<T>() ?? Parent?.InParents<T>();

    /// <summary>Every such component on this node and below it, active or not, in tree order.</summary>
    public IEnumerable<T> InChildren<T>() where T : class => Tree().SelectMany(node => node._components.OfType<T>());

    /// <summary>This node and everything below it, parents before their children.</summary>
    public IEnumerable<Node> Tree()
    {
        var pending = new Stack<Node>([this]);
        while (pending.TryPop(out var node))
        {
            if (node.IsDestroyed)
            {
                continue;
            }

            yield return node;
            for (var i = node._children.Count - 1; i >= 0; i--)
            {
                pending.Push(node._children[i]);
            }
        }
    }

    /// <summary>The descendant at a path such as <c>"root/Title"</c>, or null.</summary>
    public Node? Find(string path)
    {
        var node = this;
        foreach (var name in path.Split('/'))
        {
            node = node?._children.Find(child => child.Name == name && !child.IsDestroyed);
        }

        return node;
    }

    public Node Child(string path) => Find(path) ?? throw new InvalidOperationException($"{this} has no child \"{path}\".");

    public bool IsWithin(Node ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Hides the node at once and removes it, with all below it, at the end of the frame.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
        {
            return;
        }

        var doomed = Tree().ToList();
        doomed.ForEach(node => node.IsDestroyed = true);
        UpdateActivity();
        Stage.RemoveLater(() =>
        {
            foreach (var component in doomed.SelectMany(node => node._components).ToList())
            {
                component.Node.Remove(component);
            }

            Parent?._children.Remove(this);
            Parent = null;
        });
    }

    public void DestroyChildren() => _children.ToList().ForEach(child => child.Destroy());

    /// <summary>The node's path from the stage.</summary>
    public override string ToString() => Parent is null || Parent == Stage.Root ? Name : $"{Parent}/{Name}";

    internal static Node CreateRoot(Stage stage) => new(stage, "Stage") { IsActive = true };

    internal void Remove(Component component)
    {
        if (_components.Contains(component))
        {
            component.Run(Hook.Removed);
            _components.Remove(component);
        }
    }

    private bool ShouldBeActive => ActiveSelf && !IsDestroyed && Parent is { IsActive: true };

    private void UpdateActivity()
    {
        if (IsActive == ShouldBeActive)
        {
            return;
        }

        // The whole subtree changes state before the first hook runs, so that no hook sees it half done.
        var affected = new List<Component>();
        Spread(affected);
        Stage.InvalidateLayout();
        if (!IsActive)
        {
            Stage.Routines.StopHidden();
        }

        affected.ForEach(component => component.Refresh());
    }

    private void Spread(List<Component> affected)
    {
        if (IsActive != ShouldBeActive)
        {
            IsActive = !IsActive;
            _children.ForEach(child => child.Spread(affected));
            affected.AddRange(_components);
        }
    }
}
