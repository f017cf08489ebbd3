namespace Tubix.Game.Foundation.Panels;

/// <summary>A pop-up that is waiting for its turn in the <see cref="PopSceneManager"/>.</summary>
internal sealed class PopScene
{
    /// <summary>Heavier pop-ups come first.</summary>
    public int Weight { get; init; }

    /// <summary>Opens the pop-up.</summary>
    public Action? RunAction { get; init; }
}
