namespace Orvex.Platform.Scene;

/// <summary>A component that costs nothing per frame, because the engine never offers it one. Most of a scene is made of these.</summary>
public abstract class PassiveComponent : Component
{
    protected sealed override void OnFirstFrame()
    {
    }

    protected sealed override void OnFixedStep()
    {
    }

    protected sealed override void OnFrame()
    {
    }

    protected sealed override void OnLateFrame()
    {
    }

    protected sealed override void OnAppPause(bool paused)
    {
    }

    protected sealed override void OnAppFocus(bool focused)
    {
    }

    protected sealed override void OnAppQuit()
    {
    }
}
