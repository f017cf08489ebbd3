using Orvex.Platform.Scene;

namespace Tubix.Game.DebugConsole.Model;

/// <summary>One control of a row. It is bound to a node while its row is on screen, and reads its value at every binding.</summary>
internal abstract class CheatObject
{
    private Node? _control;

    public abstract EType Type { get; }

    /// <summary>The row that holds this control.</summary>
    public CheatTask? Task { get; set; }

    public void InitControl(Node control) => Bind(_control = control);

    public void Refresh()
    {
        if (_control is { IsDestroyed: false })
        {
            Bind(_control);
        }
    }

    protected abstract void Bind(Node control);
}
