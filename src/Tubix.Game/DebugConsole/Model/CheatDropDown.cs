/*
 * Fills a drop-down from getters at each binding and reports the chosen position.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Model;

internal sealed class CheatDropDown(Func<List<string>> onListInit, Func<string> onCurrentSelection, Action<int> onValueChange) : CheatObject
{
    public override EType Type => EType.DropDown;

    protected override void Bind(Node control)
    {
        var (dropdown, options) = (control.Get<Dropdown>(), onListInit());
        // Clearing first keeps the assignments below from reaching the callback of an earlier
        // binding.
        dropdown.RemoveAllListeners();
        dropdown.Options = options;
        // A current text that is not listed gives -1, which becomes position 0.
        dropdown.Value = Math.Max(options.LastIndexOf(onCurrentSelection()), 0);
        dropdown.ValueChanged += onValueChange;
    }
}
