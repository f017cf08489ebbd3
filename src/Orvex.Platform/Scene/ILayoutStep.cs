namespace Orvex.Platform.Scene;

/// <summary>A component that takes part in the layout pass, which runs whenever a size or the tree has changed.</summary>
public interface ILayoutStep
{
    /// <summary>Sizes the node from its content. Children are measured before their parents.</summary>
    void Measure()
    {
    }

    /// <summary>Places what is inside the node. Parents are arranged before their children.</summary>
    void Arrange()
    {
    }
}
