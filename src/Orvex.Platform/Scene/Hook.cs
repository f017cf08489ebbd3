namespace Orvex.Platform.Scene;

/// <summary>The moments at which the engine calls a <see cref="Component"/>.</summary>
internal enum Hook
{
    Create,
    Shown,
    FirstFrame,
    FixedStep,
    Frame,
    LateFrame,
    Hidden,
    Removed,
    Paused,
    Resumed,
    FocusGained,
    FocusLost,
    Quit,
}
