/*
 * Binds a caption and a click action to a button node.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Model;

internal sealed class CheatButton(string title, Action onCallBack) : CheatObject
{
    public override EType Type => EType.Button;

    protected override void Bind(Node control)
    {
        control.Name = control.Get<Label>("_title").Text = title;
        // Every refresh binds again, so without this one click would run the callback several
        // times.
        control.Get<Button>().RemoveAllListeners();
        control.Get<Button>().Clicked += onCallBack;
    }
}
