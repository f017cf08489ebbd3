/*
 * Checks how work reaches the main thread and when it runs, with host.Frames moving the SDK on by
 * a frame. Actions are posted through RunOnMainThread, while an IUpdater is registered once and
 * then called on each frame as long as its State allows it.
 */
using Orvex.Sdk;
using Orvex.Sdk.Threading;
using Tubix.Testing;

namespace Tubix.Tests.Sdk;

public sealed class MainThreadTests
{
    [Fact]
    public void Work_from_other_threads_runs_on_the_main_one_and_what_it_posts_runs_in_the_same_frame()
    {
        using var host = new SdkHost();
        var threads = new List<int>();
        // Work posted before the start is discarded, not kept for later.
        OrvexSDK.RunOnMainThread(() => Assert.Fail("This was posted before the start."));
        host.Start();

        // The inner action is posted while the frame is already working through the queue. The
        // plain list needs no lock, as only the main thread adds to it.
        Parallel.For(0, 500, _ =>
            OrvexSDK.RunOnMainThread(() => OrvexSDK.RunOnMainThread(() => threads.Add(Environment.CurrentManagedThreadId))));
        host.Frames();

        Assert.Equal(Enumerable.Repeat(Environment.CurrentManagedThreadId, 500), threads);
    }

    [Fact]
    public void Work_behind_an_action_that_throws_runs_on_the_next_frame()
    {
        using var host = SdkHost.Started();
        var ran = false;
        OrvexSDK.RunOnMainThread(() => throw new InvalidOperationException());
        OrvexSDK.RunOnMainThread(() => ran = true);

        Assert.Single(host.TakeExceptions(() => host.Frames()));
        // The exception ends the work of that frame, but the action behind it stays queued.
        Assert.False(ran);
        host.Frames();
        Assert.True(ran);
    }

    [Fact]
    public void A_paused_updater_can_go_on_but_a_killed_one_is_gone()
    {
        using var host = SdkHost.Started();
        var updater = new Counter();
        OrvexSDK.RegisterUpdater(updater);
        host.Frames();

        foreach (var state in new[] { UpdaterState.Pause, UpdaterState.Running, UpdaterState.Kill, UpdaterState.Running })
        {
            updater.State = state;
            host.Frames();
        }

        // One update comes from the frame after registering and one from the return to Running.
        // Pause gives none, and setting Running after Kill has no effect.
        Assert.Equal(2, updater.Updates);
    }

    private sealed class Counter : IUpdater
    {
        public UpdaterState State { get; set; }

        public int Updates { get; private set; }

        public void Start() => State = UpdaterState.Running;

        public void OnUpdate() => Updates++;
    }
}
