/*
 * Checks that the measured processor share cannot turn negative when a busy thread ends during the
 * measurement.
 */
using System.Diagnostics;
using Tubix.Tools.Bench;

namespace Tubix.Tests.Tools;

public sealed class IdleScreensTests
{
    [Fact]
    public void A_thread_that_ends_while_a_share_of_a_core_is_watched_takes_away_nothing_that_it_ran_before()
    {
        using var hasRun = new ManualResetEventSlim();
        var thread = new Thread(() =>
        {
            // The thread uses processor time before the watch begins and then ends during it; a
            // sum over living threads alone would shrink by those 200 milliseconds.
            for (var clock = Stopwatch.StartNew(); clock.ElapsedMilliseconds < 200;)
            {
            }

            hasRun.Set();
            Thread.Sleep(20);
        });
        thread.Start();
        hasRun.Wait(TestContext.Current.CancellationToken);
        using var process = Process.GetCurrentProcess();

        var share = IdleScreens.PreciseShareOfACore(process, 0.1);

        thread.Join();
        Assert.True(share >= 0, $"{share}%");
    }
}
