/*
 * Shows text from a getter that runs at every binding, and keeps the result in Content for readers
 * without a node.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Model;

internal sealed class CheatLabel(Func<string> onInit) : CheatObject
{
    public override EType Type => EType.Label;

    /// <summary>The text that the label showed last.</summary>
    public string Content { get; private set; } = "";

    protected override void Bind(Node control) => control.Get<Label>().Text = Content = onInit();
}
