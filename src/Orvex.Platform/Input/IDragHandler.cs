namespace Orvex.Platform.Input;

/// <summary>A component that hears drags that begin on its node or below.</summary>
public interface IDragHandler
{
    void OnBeginDrag(PointerEvent e)
    {
    }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e)
    {
    }
}
