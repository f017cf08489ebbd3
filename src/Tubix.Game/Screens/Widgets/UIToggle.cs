using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.Foundation.Utilities;

namespace Tubix.Game.Screens.Widgets;

/// <summary>Turns the button on its node into an on/off switch, shown by the <see cref="UIToggleItem"/>s on and below that node.</summary>
internal sealed class UIToggle(bool isOn = false) : PassiveComponent
{
    private UIToggleItem[] _toggleItems = [];

    /// <summary>Raised with the new state when the player flips the switch, and never when the code does.</summary>
    public event Action<bool>? OnClick;

    public bool IsOn
    {
        get => isOn;
        set => ChangeState(value);
    }

    public void ChangeState(bool value)
    {
        isOn = value;
        foreach (var item in _toggleItems)
        {
            item.ChangeState(value);
        }
    }

    protected override void OnCreate()
    {
        _toggleItems = [.. Node.InChildren<UIToggleItem>()];
        Node.Get<Button>().AddClickListener(Flip);
        ChangeState(isOn);
    }

    protected override void OnRemoved() => Node.TryGet<Button>()?.RemoveAllListeners();

    private void Flip()
    {
        ChangeState(!isOn);
        OnClick?.Invoke(isOn);
    }
}
