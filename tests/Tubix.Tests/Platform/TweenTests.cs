/*
 * Drives tweens on a real test host and checks positions, rotations and a log of callbacks. Step
 * runs one frame of a given length, so a test can place the clock in the middle of a tween and
 * compute the value expected there. Callbacks write to the shared list _calls, whose order is
 * asserted. The host, node and list are fields of an instance that xUnit creates anew for each
 * test, and Dispose ends the host afterwards.
 */
using System.Numerics;
using Orvex.Platform.Scene;
using Orvex.Platform.Tweens;
using Tubix.Testing;

namespace Tubix.Tests.Platform;

public sealed class TweenTests : IDisposable
{
    private readonly TestHost _host = new();
    private readonly List<string> _calls = [];
    private readonly Node _node;

    public TweenTests() => _node = _host.Stage.Add(new Node("node"));

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_step_starts_where_the_last_one_ended_with_the_time_that_was_left_over()
    {
        // The steps end at 0.1, 0.2 and 0.4 seconds, the joined scale at 0.05.
        Tween.Sequence()
            .Append(_node.MoveLocalXTo(10, 0.1f))
            .Join(_node.ScaleTo(2, 0.05f))
            .AppendCallback(() => _calls.Add($"at {_node.Position.X}"))
            .AppendInterval(0.1f)
            .Append(_node.MoveLocalXTo(20, 0.2f))
            .OnComplete(() => _calls.Add("done"));

        // A single frame of 0.3 s passes two boundaries and leaves 0.1 of the last 0.2 s move.
        // Half the time gives 17.5 rather than 15 because the default ease is three quarters of
        // the way there by then.
        Step(0.3);
        Assert.Equal(17.5, _node.Position.X, precision: 3);
        Assert.Equal(2, _node.LocalScale.X);

        Step(0.3);
        // The callback saw exactly 10, although the same frame carried the node on to 17.5.
        Assert.Equal(["at 10", "done"], _calls);
    }

    [Fact]
    public void Loops_restart_or_swing_back()
    {
        var value = 0;
        Tween.Sequence().Append(Tween.Count(0, 100, 0.2f, n => value = n).SetEase(Ease.Linear))
            .AppendCallback(() => _calls.Add("lap")).SetLoops(Tween.Forever);
        _node.MoveLocalYTo(8, 0.2f).SetEase(Ease.Linear).Yoyo();

        // At 0.25 s both tweens are 0.05 s into their second lap: the count restarted and reads
        // 25, while the swing is on its way back from 8 and reads 6.
        Step(0.25);
        Assert.Equal((25, 6), (value, Math.Round(_node.Position.Y, 3)));

        // At 0.45 s the third lap is 0.05 s old and the swing runs forward again, hence 2.
        Step(0.2);
        Assert.Equal((25, 2), (value, Math.Round(_node.Position.Y, 3)));
        Assert.Equal(["lap", "lap"], _calls);
    }

    [Fact]
    public void Killing_by_id_by_target_or_by_destruction_runs_the_kill_callback_and_never_the_completion()
    {
        var doomed = _host.Stage.Add(new Node("doomed"));
        Watch("id", Tween.Sequence().AppendInterval(1).SetId("mine"));
        Watch("target", _node.ScaleTo(2, 1));
        Watch("destroyed", Tween.Sequence().Append(doomed.ScaleTo(2, 1)));
        // Fires at half a second, before the watched one-second tweens could complete. The last
        // tween starts after KillTweens on the same node and must survive it.
        Tween.Sequence().AppendInterval(0.5f).AppendCallback(() =>
        {
            Tween.Kill("mine");
            _node.KillTweens();
            doomed.Destroy();
            Watch("started from a callback", _node.ScaleTo(1, 0.1f));
        });

        _host.Wait(2);

        Assert.Equal(["id killed", "target killed", "destroyed killed", "started from a callback completed"], _calls);
        Assert.Equal(0, _host.Runtime.Tweens.Count);
    }

    [Fact]
    public void Punches_and_shakes_end_where_they_began_and_a_spin_goes_past_a_full_turn()
    {
        var wheel = _host.Stage.Add(new Node("wheel"));
        _node.At(1, 2).Rotated(30).PunchPosition(Vector2.UnitY, 0.1f, vibrato: 4);
        _node.ShakeRotation(10, 0.3f);
        wheel.SpinTo(-720, 0.2f).SetEase(Ease.Linear);

        Step(0.025);
        Assert.True(_node.Position.Y > 2 && _node.Rotation > 30);
        Step(0.125);
        // 0.15 of 0.2 seconds at an even pace is three quarters of -720 degrees, so the angle is
        // not folded into one turn.
        Assert.Equal(-540, wheel.Rotation, precision: 1);
        Step(0.3);
        Assert.Equal((new Vector2(1, 2), 30), (_node.Position, _node.Rotation));
    }

    private void Step(double seconds) => _host.Runtime.RunFrame(TimeSpan.FromSeconds(seconds));

    private void Watch(string name, Tween tween) =>
        tween.OnKill(() => _calls.Add($"{name} killed")).OnComplete(() => _calls.Add($"{name} completed"));
}
