/*
 * Holds a slider whose value the row's apply button reads; moving it applies nothing by itself.
 */
using Orvex.Platform.Scene;
using Orvex.Platform.Ui;
using Tubix.Game.DebugConsole.Views;

namespace Tubix.Game.DebugConsole.Model;

internal sealed class CheatSlider(float min, float max, Func<float> onInit, bool isFloor) : CheatObject
{
    private Slider? _slider;

    public override EType Type => EType.Slider;

    /// <summary>
    /// Before the first binding there is no slider, so the getter answers.
    /// </summary>
    public float Value => _slider?.Value ?? onInit();

    protected override void Bind(Node control)
    {
        _slider = control.Get<Slider>("Slider");
        _slider.Range = (min, max);
        _slider.Value = onInit();
        // Whole-number rows pass true, and their apply step also casts to int.
        control.Get<SliderValueGetter>("Value").IsFloor = isFloor;
    }
}
