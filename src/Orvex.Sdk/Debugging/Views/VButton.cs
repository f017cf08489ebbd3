using Orvex.Platform;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Orvex.Sdk.Debugging.Views;

/// <summary>A button of the debug panel.</summary>
internal sealed class VButton : UIComponent
{
    public const float DefaultWidth = 120;

    private readonly Label _label;

    public VButton(string name, string text, Action onClick)
        : base(DebuggerLook.Plate(name, DebuggerLook.Accent).OnTap(onClick))
    {
        Rect.Add(DebuggerLook.Text("label", 32, Anchors.Centre).Stretched(left: 12, right: 12).Expose(out _label));
        Text = text;
    }

    public string Text
    {
        get => _label.Text;
        set => _label.Text = value;
    }

    public Color Color
    {
        get => Rect.Get<Box>().Color;
        set => Rect.Get<Box>().Color = value;
    }
}
