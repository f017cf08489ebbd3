namespace Orvex.Platform.Input;

/// <summary>A component that hears drags that begin on its node or below.</summary>
public interface IDragHandler
{
    /// <summary>A press that may become a drag, even if something below takes the press itself.</summary>
    void OnGrab(PointerEvent e)
    {
    }

    void OnBeginDrag(PointerEvent e)
    {
    }

    void OnDrag(PointerEvent e);

    void OnEndDrag(PointerEvent e)
    {
    }
}
