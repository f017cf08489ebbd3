/*
 * Checks the two named-timer managers by letting a TestHost run frames or seconds and counting
 * callbacks. Each test creates the host before it reads a manager's Instance, then registers
 * timers by name. Most callbacks go through Fire, which raises the shared _firings counter. xUnit
 * builds a new object for each test, so that counter starts at zero.
 */
using Tubix.Game.Foundation.Timers;
using Tubix.Testing;

namespace Tubix.Tests.Foundation.Timers;

public sealed class TimerTests
{
    private int _firings;

    [Fact]
    public void A_frame_timer_fires_at_most_once_a_frame_until_it_runs_out_and_keeps_its_name_meanwhile()
    {
        using var host = new TestHost();
        var timers = CalculagraphHelper.Instance;
        timers.AddCalulagraph("layout", 10, 0.001, Fire);
        // The name is taken, so this add must be ignored; if it replaced or joined the first
        // timer, its callback would fail the test.
        timers.AddCalulagraph("layout", 0, () => Assert.Fail("The name was taken."));

        // The interval is far shorter than a frame, yet four frames give four firings. Twenty more
        // frames exceed the six firings left, so the count stops at 10.
        host.Frames(4);
        Assert.Equal(4, _firings);
        host.Frames(20);
        Assert.Equal(10, _firings);

        // A timer that ran out has freed its name, and this one fires just once: 10 + 1 = 11.
        timers.AddCalulagraph("layout", 0, Fire);
        host.Frames(3);
        Assert.Equal(11, _firings);
    }

    [Fact]
    public void A_frame_timer_stands_still_while_paused_and_ends_when_removed()
    {
        using var host = new TestHost();
        var timers = CalculagraphHelper.Instance;
        timers.AddCalulagraph("tick", CalculagraphHelper.Forever, 1, Fire);
        // Firings fall at 1 s and 2 s, leaving half a second to go. The paused 5 s count for
        // nothing, and the next 0.7 s bring the third.
        host.Wait(2.5);
        timers.PauseCalculapraph("tick", true);
        host.Wait(5);
        timers.PauseCalculapraph("tick", false);
        host.Wait(0.7);
        timers.RemoveCalculapraph("tick");
        host.Wait(5);

        Assert.Equal(3, _firings);
    }

    [Fact]
    public void A_timer_that_removes_itself_costs_the_next_one_nothing_and_its_name_is_free_at_once()
    {
        using var host = new TestHost();
        var timers = CalculagraphHelper.Instance;
        timers.AddCalulagraph("first", CalculagraphHelper.Forever, 0.001, () =>
        {
            // The replacement waits 1000 s, so all three firings come from "second", which must
            // not lose its turn in the frame when "first" leaves.
            timers.RemoveCalculapraph("first");
            timers.AddCalulagraph("first", CalculagraphHelper.Forever, 1000, Fire);
        });
        timers.AddCalulagraph("second", CalculagraphHelper.Forever, 0.001, Fire);

        host.Frames(3);

        Assert.Equal(3, _firings);
    }

    [Fact]
    public void A_one_shot_game_timer_gets_its_paused_time_back_and_is_gone_a_frame_after_it_fires()
    {
        using var host = new TestHost();
        var timers = TimerMgr.Instance;
        timers.AddTimer("ad_coins", 1, Fire);
        host.Wait(0.5);
        timers.BreakTimerWithPrefix("ad_");
        host.Wait(3);
        timers.ResumeTimer("ad_coins");
        Assert.Equal(0.5, timers.GetTimerLeft("ad_coins"), 0.02);

        host.WaitUntil(() => _firings == 1, atMost: 0.55);
        Assert.True(timers.IsRunning("ad_coins"));
        host.Frames();
        Assert.False(timers.IsRunning("ad_coins"));
    }

    [Fact]
    public void A_repeating_game_timer_ends_at_its_limit_or_when_its_handler_destroys_it()
    {
        using var host = new TestHost();
        var timers = TimerMgr.Instance;
        // The argument 10 reaches the handler three times, giving 30; "self" adds one before it
        // destroys itself, hence 31.
        timers.AddTimerRepeat("limited", 0, times: 3, args => _firings += (int)args[0], 10);
        timers.AddTimerRepeat("self", 0.1f, () =>
        {
            Fire();
            timers.Destroy("self");
        });

        Assert.False(timers.AddTimerRepeat("", 1, Fire));
        Assert.False(timers.AddTimerRepeat("backwards", -1, Fire));
        host.Wait(2);
        Assert.Equal(31, _firings);
    }

    private void Fire() => _firings++;
}
