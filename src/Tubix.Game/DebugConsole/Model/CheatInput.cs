/*
 * Holds a text field whose content is read when the row's apply button is clicked.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Model;

internal sealed class CheatInput(Func<string> onInit) : CheatObject
{
    public override EType Type => EType.Input;

    /// <summary>What the field holds now.</summary>
    public string Content => InputControl?.Text ?? "";

    private TextInput? InputControl { get; set; }

    /// <summary>
    /// A refresh replaces typed text that was not applied.
    /// </summary>
    protected override void Bind(Node control) => (InputControl = control.Get<TextInput>()).Text = onInit();
}
