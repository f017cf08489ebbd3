namespace Orvex.Sdk.Threading;

/// <summary>A worker that the SDK's frame loop drives.</summary>
public interface IUpdater
{
    UpdaterState State { get; }

    void Start();

    void OnUpdate();
}
