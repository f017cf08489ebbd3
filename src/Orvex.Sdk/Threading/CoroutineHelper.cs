using Orvex.Platform.Scene;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Threading;

/// <summary>Runs routines and delayed calls for the SDK's services, which have no node of their own.</summary>
public sealed class CoroutineHelper : MonoSingleton<CoroutineHelper>
{
    public Routine Begin(IEnumerator<Wait> routine) => StartRoutine(routine);

    public void Stop(Routine? routine) => routine?.Stop();

    public Routine StartDelayed(float seconds, Action action) => After(seconds, action);

    public Routine StartDelayedWithFrame(int frames, Action action) => Begin(AfterFrames(frames, action));

    private static IEnumerator<Wait> AfterFrames(int frames, Action action)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            yield return Wait.NextFrame;
        }

        action();
    }
}
