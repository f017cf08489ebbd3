/*
 * Binds a caption, a state getter and a change callback to a toggle, which applies a change at
 * once, without an apply button.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Model;

internal sealed class CheatToggle(string title, Func<bool> onInit, Action<bool> onValueChange) : CheatObject
{
    public override EType Type => EType.Toggle;

    protected override void Bind(Node control)
    {
        var toggle = control.Get<Toggle>();
        control.Get<Label>("Text").Text = title;
        toggle.IsOn = onInit();
        // Keeps repeated bindings from adding up callbacks.
        toggle.RemoveAllListeners();
        toggle.ValueChanged += onValueChange;
    }
}
