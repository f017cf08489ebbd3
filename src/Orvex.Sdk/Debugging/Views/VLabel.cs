using System.Numerics;
using Orvex.Platform;
using Orvex.Platform.Ui;

namespace Orvex.Sdk.Debugging.Views;

/// <summary>A text in a row of the debug panel. It shows what it is given, tags included.</summary>
internal sealed class VLabel : UIComponent
{
    public const float DefaultWidth = 300;

    public VLabel(string name, string text, Vector2 alignment, Color color)
        : base(DebuggerLook.Text(name, 32, alignment)) =>
        Rect.Set<Label>(label => (label.Text, label.Color, label.RichText) = (text, color, false));
}
