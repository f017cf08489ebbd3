using Orvex.Platform.Scene;

namespace Orvex.LocalServices.Cloud;

/// <summary>Looks at the remote configuration's file once a second, and tells when it was edited.</summary>
internal sealed class RemoteConfigWatcher(RemoteConfigFile file, Action onEdited) : Component
{
    private const float IntervalSeconds = 1;

    protected override void OnCreate() => StartRoutine(Watch());

    private IEnumerator<Wait> Watch()
    {
        var seen = file.Version;
        while (true)
        {
            yield return Wait.Seconds(IntervalSeconds);
            if (file.Version is var version && version != seen)
            {
                seen = version;
                onEdited();
            }
        }
    }
}
