/*
 * Builds a small canvas with one button that can be dragged about and, when tapped, asks
 * CheatController to show the main window.
 */
using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Views;

/// <summary>The floating button that opens the console.</summary>
internal sealed class CheatOpenButton : PassiveComponent
{
    private const float Side = 120;

    public static Node RootTemplate() =>
        Make.Canvas(CheatController.CheatRootPath, ConsoleLook.ConsoleOrder,
            Make.Box("CheatBtn", ConsoleLook.Ground.WithAlpha(0.8f), Side).Sized(Side, Side).Anchored(Anchors.Right).At(-72, -470)
                .Set<Box>(box => box.Border = (Color.Hex(0x27C9FF), 5))
                .Holding(Make.Caption("Text", ">_", 48))
                .With(new Button { GreysOut = false })
                .With(new PanelDragObject())
                .With(new CheatOpenButton()));

    /// <summary>
    /// Button is looked up on this component's own node, so the template has to put both on the
    /// same box.
    /// </summary>
    protected override void OnCreate() => Node.Get<Button>().Clicked += CheatController.Instance.ShowMainWindow;
}
