/*
 * Carries out the careless input among the mischief that TakeOne draws: taps, drags, wheel turns
 * and waits. Each method draws its choices, announces them and only then acts on the game.
 * AnyTarget supplies the place for several of them, and Click leaves it to its caller to run the
 * frames, which is how two clicks can share one.
 */
using System.Numerics;
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

// What careless hands do.
internal sealed partial class Actions
{
    private void TapControl() => Tap(AnyControl());

    private void TapAnywhere()
    {
        var point = AnyPoint();
        _announce($"tap at {point}");
        _game.TapAt(point);
    }

    private void TapAnyTube()
    {
        var tube = _dice.Next(_game.Manager.Tubes.Count);
        _announce($"tap where tube {tube} stands");
        // A board without tubes has nothing to tap at any index, so the action then ends with its
        // announcement.
        if (tube < _game.Manager.Tubes.Count)
        {
            _game.TapTube(tube);
        }
    }

    private void DoubleTap()
    {
        var (point, name) = AnyTarget();
        var gap = _dice.Pick(0, 1, 3, 8, 15);
        _announce($"tap {name} twice, {gap} frames apart");
        Click(point);
        _game.Frames(gap);
        Click(point);
        _game.Frames();
    }

    // After a stall, the window delivers all the clicks that it has saved up within one frame.
    private void TapTwoControlsAtOnce()
    {
        var (first, second) = (AnyTarget(), AnyTarget());
        _announce($"tap {first.Name} and {second.Name} in one frame");
        Click(first.Point);
        Click(second.Point);
        _game.Frames();
    }

    private void TapWithManyFingers()
    {
        var (point, name) = AnyTarget();
        _announce($"tap {name} with many fingers");
        _game.Pointer.ExtraFingers = 1 + _dice.Next(3);
        // The count of extra fingers is cleared right after the tap, or later actions would touch
        // with them too.
        _game.TapAt(point).Pointer.ExtraFingers = 0;
    }

    private void Drag()
    {
        var (start, name) = AnyTarget();
        var offset = _dice.OneIn(4) ? Vector2.Zero : AnyPoint() - start;
        _announce($"drag from {name} by {offset}");
        _game.DragFrom(start, offset, seconds: _dice.Between(0, 0.4f), hold: _dice.Pick(0, 0, 0.6));
    }

    private void RollWheel()
    {
        var (point, notches) = (AnyPoint(), _dice.Between(-10, 10));
        _announce($"roll the wheel by {notches} at {point}");
        _game.Pointer.Wheel(point, notches);
        _game.Frames();
    }

    private void Idle()
    {
        // The limit is drawn before the wait, so half the waits stay below one second and only a
        // quarter can reach twelve.
        var seconds = _dice.Between(0, _dice.Pick(1, 1, 3, 12));
        _announce($"wait {seconds:0.00} s");
        _game.Wait(seconds);
    }

    private (Vector2 Point, string Name) AnyTarget()
    {
        var point = AnyPoint();
        // One draw in four uses the bare point, and so does any draw that finds no control to tap.
        return !_dice.OneIn(4) && AnyControl() is { } control ? (Player.CentreOf(control), $"{control}") : (point, $"{point}");
    }

    private void Click(Vector2 point)
    {
        _game.Pointer.Press(point);
        _game.Pointer.Release(point);
    }
}
