using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.Screens.Widgets;

/// <summary>An image that shows one of two pictures, by the state of its <see cref="UIToggle"/>.</summary>
internal sealed class UIToggleItem(Sprite offSpt, Sprite onSpt) : PassiveComponent
{
    public void ChangeState(bool isOn) => Node.Get<Image>().Sprite = isOn ? onSpt : offSpt;
}
