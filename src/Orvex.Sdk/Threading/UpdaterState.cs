namespace Orvex.Sdk.Threading;

/// <summary>Where an <see cref="IUpdater"/> stands. Only a running one is updated; a killed one is dropped.</summary>
public enum UpdaterState
{
    Prepare,
    Running,
    Pause,
    Kill,
}
