namespace Orvex.Platform.Input;

/// <summary>A component that the pointer can hit. The events go to the nearest handler on its node or above it.</summary>
public interface ITapTarget
{
    /// <summary>The area, in the node's space.</summary>
    Rect Bounds { get; }

    bool TakesTaps => true;

    int SortingOrder => 0;
}
