using Orvex.Platform.Input;
using Orvex.Platform.Rendering;

namespace Orvex.Platform.Scene;

/// <summary>Behaviour attached to a <see cref="Scene.Node"/>. A hook that throws is logged, and the frame goes on.</summary>
public abstract class Component
{
    private Node? _node;
    private bool _isCreated;
    private bool _hadFirstFrame;
    private bool _isDestroyed;

    protected Component() => (TapTarget, PlacementRule) = (this as ITapTarget, this as IPlacementRule);

    public Node Node => _node ?? throw new InvalidOperationException($"This {GetType().Name} is not attached to a node yet.");

    /// <summary>The node, for components of the interface.</summary>
    public UiRect UiRect => (UiRect)Node;

    /// <summary>A disabled component is hidden although its node is active; its routines go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    } = true;

    /// <summary>True from <see cref="OnShown"/> to <see cref="OnHidden"/>.</summary>
    public bool IsShown { get; private set; }

    public bool IsDestroyed => _isDestroyed || _node is { IsDestroyed: true };

    /// <summary>This component as something that may be drawn or tapped, if it is one; asked once, as a frame asks for every one.</summary>
    internal ITapTarget? TapTarget { get; }

    /// <summary>This component as a rule for placing what lies under its node, if it is one.</summary>
    internal IPlacementRule? PlacementRule { get; }

    /// <summary>Whether the stage has this component in its list of those that get frames.</summary>
    internal bool IsListed { get; set; }

    /// <summary>Runs a routine up to its first wait, and then on until it ends or the node is hidden.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => Node.Stage.Routines.Start(steps, this);

    /// <summary>Runs an action after some game time, at the earliest on the next frame, unless the node is hidden first.</summary>
    public Routine After(float seconds, Action action) => StartRoutine(Routine.Delayed(seconds, action));

    public void StopRoutines() => Node.Stage.Routines.Stop(this);

    /// <summary>Takes this component, and not its node, off the stage.</summary>
    public void Destroy()
    {
        if (!IsDestroyed)
        {
            _isDestroyed = true;
            StopRoutines();
            Refresh();
            Node.Stage.RemoveLater(() => Node.Remove(this));
        }
    }

    internal void AttachTo(Node node) =>
        _node = _node is null ? node : throw new InvalidOperationException($"This {GetType().Name} already belongs to {_node}.");

    /// <summary>Brings the hooks up to date with the node. A hook may change the node again, so every step looks afresh.</summary>
    internal void Refresh()
    {
        if (_node is null)
        {
            return;
        }

        if (!_isCreated && _node.IsActive && !_isDestroyed)
        {
            _isCreated = true;
            Run(Hook.Create);
        }

        if (IsShown != (_node.IsActive && Enabled && !_isDestroyed))
        {
            IsShown = !IsShown;
            _node.Stage.OnShownChanged(this);
            Run(IsShown ? Hook.Shown : Hook.Hidden);
        }
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs once, when the node first becomes active: after its children's, so a view finds its widgets ready.</summary>
    protected virtual void OnCreate()
    {
    }

    protected virtual void OnShown()
    {
    }

    protected virtual void OnFirstFrame()
    {
    }

    protected virtual void OnFixedStep()
    {
    }

    protected virtual void OnFrame()
    {
    }

    /// <summary>Runs after every component's frame, the routines and the tweens.</summary>
    protected virtual void OnLateFrame()
    {
    }

    protected virtual void OnHidden()
    {
    }

    protected virtual void OnRemoved()
    {
    }

    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppFocus(bool focused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    /// <summary>Stores a value that shows in the picture, and asks for a new picture if it differs.</summary>
    protected bool Redraw<T>(ref T storage, T value)
    {
        if (EqualityComparer<T>.Default.Equals(storage, value))
        {
            return false;
        }

        storage = value;
        Redraw();
        return true;
    }

    protected void Redraw()
    {
        OnRedraw();
        if (IsShown)
        {
            Node.Stage.MarkChanged(Node);
        }
    }

    private protected virtual void OnRedraw()
    {
    }

    /// <summary>Asks for a new layout pass, and with it a new picture.</summary>
    protected void Relayout()
    {
        if (IsShown)
        {
            Node.Stage.InvalidateLayout();
        }
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Frame when _hadFirstFrame:
                OnFrame();
                break;
            case Hook.LateFrame when _hadFirstFrame:
                OnLateFrame();
                break;
            case Hook.FixedStep:
                OnFixedStep();
                break;
            case Hook.FirstFrame when !_hadFirstFrame:
                _hadFirstFrame = true;
                OnFirstFrame();
                break;
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Shown:
                OnShown();
                break;
            case Hook.Hidden:
                OnHidden();
                break;
            case Hook.Removed when _isCreated:
                OnRemoved();
                break;
            case Hook.Paused or Hook.Resumed:
                OnAppPause(hook == Hook.Paused);
                break;
            case Hook.FocusGained or Hook.FocusLost:
                OnAppFocus(hook == Hook.FocusGained);
                break;
            case Hook.Quit:
                OnAppQuit();
                break;
        }
    }
}
