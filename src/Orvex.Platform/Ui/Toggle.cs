using Orvex.Platform.Input;
using Orvex.Platform.Scene;

namespace Orvex.Platform.Ui;

/// <summary>A switch that shows its mark while it is on.</summary>
public sealed class Toggle(Node mark) : Control
{
    /// <summary>Raised for every change, whether by a tap or from code.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => mark.ActiveSelf;
        set
        {
            if (value != IsOn)
            {
                mark.SetActive(value);
                ValueChanged?.Invoke(value);
            }
        }
    }

    public void RemoveAllListeners() => ValueChanged = null;

    protected override void OnClick(PointerEvent e) => IsOn = !IsOn;
}
