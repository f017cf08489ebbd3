/*
 * Compares the live board with the level that was dealt and throws a TestFailure at the first
 * mismatch. Check first counts the balls of the whole board, and then goes tube by tube to compare
 * where each ball rests with where its slot is.
 */
using System.Numerics;
using Tubix.Game.Puzzle.Board;
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

/// <summary>What holds for the balls at any moment: none is made or lost, and one that isn't moving is where it belongs.</summary>
internal static class BoardInvariants
{
    private const float Tolerance = 0.001f;

    public static void Check(TestGame game)
    {
        CheckCounts(game);
        foreach (var (index, tube) in game.Manager.Tubes.Index())
        {
            CheckPlaces(game, tube, index);
        }
    }

    private static void CheckCounts(TestGame game)
    {
        var manager = game.Manager;
        // A slot of 0 is empty and doesn't count. Without a current level nothing was dealt, so
        // the tubes must hold nothing either.
        var dealt = manager.CurrentLevelDesc?.Tubes.SelectMany(slots => slots).Where(slot => slot > 0).Order().ToList() ?? [];
        // Both lists are sorted, so only the number of balls of each value matters, not their
        // tubes: slots 2, 0, 1 match balls 1 and 2. Distinct counts a ball once even if two tubes
        // list it.
        var held = manager.Tubes.SelectMany(tube => tube.Balls).Distinct().Select(ball => ball.Index).Order();
        if (manager.Tubes.Any(tube => tube.RemianCount < 0))
        {
            throw new TestFailure("A tube holds more balls than it has slots.");
        }

        if (!dealt.SequenceEqual(held))
        {
            throw new TestFailure($"The board {game.Board} doesn't hold the balls that were dealt.");
        }

        if (manager.BallParentTran.Children.Count(ball => ball.IsActive) is var shown && shown != dealt.Count)
        {
            throw new TestFailure($"{shown} balls are shown, and {dealt.Count} were dealt.");
        }
    }

    private static void CheckPlaces(TestGame game, TubeData tube, int index)
    {
        foreach (var (fromTop, ball) in tube.Balls.Index())
        {
            // Balls are listed from the top and slots counted from the other end: of four balls,
            // the top one belongs in slot 3 and the last in slot 0. The selected tube's top ball
            // belongs at TopPos instead.
            var place = fromTop == 0 && tube == game.Manager.SelectedTube ? tube.TopPos : tube.SlotPos(tube.Balls.Count - 1 - fromTop);
            if (Vector2.Distance(ball.Node.LocalPosition, place) > Tolerance && !game.Runtime.Tweens.IsAnimating(ball.Node))
            {
                throw new TestFailure($"Ball {fromTop} from the top of tube {index} rests at {ball.Node.LocalPosition}, not at {place}.");
            }
        }
    }
}
