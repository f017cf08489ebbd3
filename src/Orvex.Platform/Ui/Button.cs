/*
 * Raises Clicked from OnClick, which Control calls only while the button is Interactable.
 */
using Orvex.Platform.Input;

namespace Orvex.Platform.Ui;

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    protected override void OnClick(PointerEvent e) => Clicked?.Invoke();
}
