namespace Orvex.Platform.Input;

/// <summary>A component that hears presses on its node and below. Implement whichever members matter.</summary>
public interface IPointerHandler
{
    void OnPointerDown(PointerEvent e)
    {
    }

    /// <summary>The press has ended, or a drag of something else has taken it over.</summary>
    void OnPointerUp(PointerEvent e)
    {
    }

    /// <summary>The press ended on the node that it began on.</summary>
    void OnClick(PointerEvent e)
    {
    }
}
