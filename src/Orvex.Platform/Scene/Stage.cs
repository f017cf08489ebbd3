namespace Orvex.Platform.Scene;

/// <summary>The one scene of a runtime: its tree of nodes, its camera, and what has changed since the last picture.</summary>
public sealed class Stage
{
    // Wrapped text in a fitted list needs a second pass; more than a few means two components are fighting.
    private const int MaxLayoutPasses = 4;

    private readonly List<Component> _awake = [];
    private readonly Queue<Action> _removals = new();
    private bool _needsLayout;
    private bool _hasSleepers;

    internal Stage(Display display)
    {
        Root = Node.CreateRoot(this);
        Camera = new Camera(display);
        Camera.Changed += InvalidateLayout;
    }

    public static Stage Current => Runtime.Current.Stage;

    public Node Root { get; }

    public Camera Camera { get; }

    /// <summary>Whether anything visible has changed since the last picture.</summary>
    public bool NeedsDrawing { get; internal set; } = true;

    /// <summary>Whether the next picture must be drawn whole, rather than only where something changed.</summary>
    internal bool NeedsWholePicture { get; set; } = true;

    internal RoutineScheduler Routines { get; } = new();

    public T Add<T>(T node) where T : Node => Root.Add(node);

    /// <summary>Adds a node that exists only to carry one component, named after the component unless told otherwise.</summary>
    public T Spawn<T>(string? name = null) where T : Component, new() => Add(new Node(name ?? typeof(T).Name)).Attach<T>();

    /// <summary>The first component of a type on an active node, or null.</summary>
    public T? Find<T>() where T : Component => Root.InChildren<T>().FirstOrDefault(component => component.Node.IsActive);

    /// <summary>Delivers a message to the receivers on the first active node of a name; false if there are none.</summary>
    public bool Send(string nodeName, string method, string payload)
    {
        var node = Root.Tree().FirstOrDefault(node => node.IsActive && node.Name == nodeName);
        var receivers = node?.Components.OfType<IMessageReceiver>().ToList() ?? [];
        receivers.ForEach(receiver => Log.Guard(() => receiver.Receive(method, payload)));
        return receivers.Count > 0;
    }

    /// <summary>
    /// Counts the walks over the tree that list what to draw. A change to a node is stamped with the count at the time, on the node and
    /// on all above it, so that the next walk can tell the branches that stayed as they were.
    /// </summary>
    internal long Walks { get; private set; } = 1;

    /// <summary>Counts the changes that may reach anywhere in the tree: to its shape, to the layout, or to the whole picture.</summary>
    internal int Reshapes { get; private set; }

    /// <summary>Asks for the whole picture to be drawn again, as when the window has lost what it showed.</summary>
    public void Invalidate()
    {
        NeedsDrawing = NeedsWholePicture = true;
        Reshapes++;
    }

    public void InvalidateLayout()
    {
        NeedsDrawing = _needsLayout = true;
        Reshapes++;
    }

    /// <summary>Asks for a new picture because something on a node changed. The renderer finds what, and draws only there.</summary>
    internal void MarkChanged(Node node)
    {
        NeedsDrawing = true;

        // Once a node bears this walk's stamp, so does everything above it.
        for (var changed = node; changed is not null && changed.ChangedIn != Walks; changed = changed.Parent)
        {
            changed.ChangedIn = Walks;
        }
    }

    /// <summary>Starts a walk; changes from now on belong to the next one. Returns the new count.</summary>
    internal long StartWalk() => ++Walks;

    /// <summary>Brings the layout up to date. The frame does this at its end; call it to read sizes sooner.</summary>
    public void UpdateLayout()
    {
        for (var pass = 0; _needsLayout && pass < MaxLayoutPasses; pass++)
        {
            _needsLayout = false;
            Measure(Root);
            Arrange(Root);
        }
    }

    internal void OnShownChanged(Component component)
    {
        InvalidateLayout();
        if (!component.IsShown)
        {
            _hasSleepers |= component.IsListed;
        }
        else if (!component.IsListed && component is not PassiveComponent)
        {
            component.IsListed = true;
            _awake.Add(component);
        }
    }

    internal void Run(Hook hook)
    {
        for (var i = 0; i < _awake.Count; i++)
        {
            if (_awake[i].IsShown)
            {
                _awake[i].Run(hook);
            }
        }
    }

    internal void RemoveLater(Action removal) => _removals.Enqueue(removal);

    internal void RemoveDestroyed()
    {
        while (_removals.TryDequeue(out var removal))
        {
            removal();
        }

        if (_hasSleepers)
        {
            _hasSleepers = false;
            _awake.ForEach(static component => component.IsListed = component.IsShown);
            _awake.RemoveAll(static component => !component.IsListed);
        }
    }

    private static void Measure(Node node)
    {
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Measure(node.Children[i]);
            }
        }

        RunLayoutSteps(node, static step => step.Measure());
    }

    private static void Arrange(Node node)
    {
        RunLayoutSteps(node, static step => step.Arrange());
        for (var i = 0; i < node.Children.Count; i++)
        {
            if (node.Children[i].IsActive)
            {
                Arrange(node.Children[i]);
            }
        }
    }

    private static void RunLayoutSteps(Node node, Action<ILayoutStep> run)
    {
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is ILayoutStep step and Component { IsShown: true })
            {
                try
                {
                    run(step);
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
            }
        }
    }
}
