using Orvex.Platform.Scene;
using Orvex.Platform.Ui;

namespace Tubix.Game.DebugConsole.Views;

/// <summary>Keeps its node's label on a slider's value.</summary>
internal sealed class SliderValueGetter(Slider targetSlider) : PassiveComponent
{
    /// <summary>Shows whole numbers instead of two decimals.</summary>
    public bool IsFloor
    {
        get;
        set
        {
            field = value;
            Show(targetSlider.Value);
        }
    }

    protected override void OnCreate() => targetSlider.ValueChanged += Show;

    private void Show(float value) => Node.Get<Label>().Text = IsFloor ? $"{(int)value}" : $"{value:F}";
}
