using Orvex.Platform.Scene;

namespace Orvex.Sdk.Debugging.Views;

/// <summary>One tab of the debug panel's tab bar.</summary>
internal sealed class UITabItem : UIComponent
{
    private const float Gap = 12;

    private readonly VButton _button;

    public UITabItem(int id)
        : base(new UiRect($"tab_{id}"))
    {
        _button = new VButton("button", "", () => GlobalVars.Events.Raise(GlobalVars.Events.TabClicked, _button!.Text));
        Rect.Add(_button.Rect.Stretched(left: Gap / 2, right: Gap / 2));
    }

    /// <summary>Takes the place of one of <paramref name="count"/> tabs of equal width.</summary>
    public void Bind(string tab, bool selected, int index, int count)
    {
        _button.Text = tab;
        _button.Color = selected ? DebuggerLook.Accent : DebuggerLook.Raised;
        Rect.Anchored(new((float)index / count, 0), new((index + 1f) / count, 1));
    }
}
