/*
 * Checks the rules for pouring, selecting, undoing and winning, including taps made while balls
 * are still in the air. Boards are written as text, one word per tube with the top slot first and
 * a dot for an empty slot, so 1112 has three balls of colour 1 above one of colour 2. Tests deal
 * such a board, tap or pour, and compare the board afterwards. Lifted waits until all is still and
 * doubles as a check that the other balls rest in their slots.
 */
using System.Numerics;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Puzzle.Board;
using Tubix.Testing;

namespace Tubix.Tests.Puzzle;

public sealed class PourTests
{
    private static readonly GameSetup Fast = GameSetup.Plain.Enabling("fastmove");

    [Theory]
    [InlineData("1112 ...1 .222", "...2 1111 .222", "every ball of a run follows the first")]
    [InlineData("1112 ..12 ..22", "..12 1112 ..22", "as many as there is room for")]
    [InlineData("1221 .... ..12", ".221 ...1 ..12", "an empty tube takes any colour")]
    [InlineData("..12 ..21 ..12", "..12 ..21 ..12", "not onto another colour")]
    [InlineData("..12 1122 ..12", "..12 1122 ..12", "not into a full tube")]
    [InlineData(".... ..12 ..21", ".... ..12 ..21", "nothing from an empty tube")]
    public void A_pour_moves_the_top_colour(string before, string after, string rule)
    {
        using var game = TestGame.AtLevel(4, GameSetup.Plain).Deal(before);

        Assert.True(after == game.Pour(0, 1).Board, $"{rule}: {game.Board}");
    }

    [Fact]
    public void A_tap_lifts_a_ball_a_second_drops_it_and_a_refused_pour_moves_the_selection()
    {
        using var game = TestGame.AtLevel(4, GameSetup.Plain).Deal("..12 ..21 ....");

        Assert.Equal([0], Lifted(game.TapTube(0)));
        // Colour 1 cannot go onto colour 2, so the second tap selects tube 1 in place of tube 0.
        Assert.Equal([1], Lifted(game.TapTube(1)));
        Assert.Empty(Lifted(game.TapTube(1)));
    }

    [Fact]
    public void The_level_is_won_when_each_colour_is_in_one_tube_however_much_room_is_left()
    {
        using var game = TestGame.AtLevel(4, GameSetup.Plain).Deal("..11 ...1 ..22 ...2");

        // Colour 1 is together, but colour 2 is still in two tubes. After the next pour neither
        // tube is full, and the level is won all the same.
        Assert.False(game.Pour(1, 0).HasPopUp);
        Assert.True(game.Pour(3, 2).IsOpen(EUIPanel.Success));
        Assert.Equal(5, game.Level);
    }

    [Fact]
    public void The_board_ignores_two_fingers_and_taps_behind_a_pop_up()
    {
        using var game = TestGame.AtLevel(4, GameSetup.Plain, undos: 0);

        game.Pointer.ExtraFingers = 2;
        game.TapTube(0).Pointer.ExtraFingers = 0;
        Assert.Empty(Lifted(game));

        // With no undos left the button opens a pop-up. The click goes straight to the manager,
        // past the pointer, so the board itself has to refuse it.
        game.Tap("UndoBtn").Manager.OnTubeClick(game.Manager.Tubes[0]);
        Assert.Empty(Lifted(game));
    }

    [Theory]
    [InlineData(false, ".221 ...1 ..22")]
    [InlineData(true, "...1 ...1 2222")]
    public void Only_fast_moves_pour_from_a_tube_that_is_still_pouring(bool fast, string after)
    {
        using var game = TestGame.AtLevel(4, fast ? Fast : GameSetup.Plain).Deal("1221 .... ..22");

        // No frames are run between the taps by the test, so the second pour is asked for while
        // tube 0 is still busy with the first.
        game.TapTube(0).TapTube(1).TapTube(0).TapTube(2).Settle();

        Assert.Equal(after, game.Board);
    }

    [Fact]
    public void Moving_the_selection_to_a_tube_with_balls_flying_in_lifts_the_ball_over_that_tube()
    {
        using var game = TestGame.AtLevel(4, Fast).Deal("1112 .... 2221");

        // Three balls are on their way to tube 1 when colour 2 is refused there. The selection
        // moves to that tube, and its top ball must end up lifted once it has arrived.
        game.TapTube(0).TapTube(1).TapTube(2).TapTube(1);

        Assert.Equal([1], Lifted(game));
        Assert.Empty(Lifted(game.TapTube(1)));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Whatever_is_tapped_every_ball_comes_to_rest_in_its_own_tube(bool fast)
    {
        using var game = TestGame.AtLevel(4, fast ? Fast : GameSetup.Plain, undos: 99).Deal("1122 2233 3311 4455 5544 .... .... ....");
        // The fixed seed repeats the same taps on each run, so a failure can be reproduced.
        var chance = new Random(7);

        for (var flurry = 0; flurry < 60 && !game.HasPopUp; flurry++)
        {
            for (var tap = 0; tap < 12 && !game.HasPopUp; tap++)
            {
                _ = chance.Next(12) switch
                {
                    < 8 and var tube => game.TapTube(tube),
                    8 => game.Tap("UndoBtn"),
                    _ => game.Frames(4),
                };
            }

            Assert.InRange(Lifted(game).Count, 0, 1);
            Assert.All(game.Manager.Tubes, tube => Assert.Equal(0, tube.MovingCount));
        }

        // Guards against a run in which hardly any pour took place and the checks above proved
        // little.
        Assert.True(game.Manager.sumStep > 20);
    }

    [Fact]
    public void A_pour_that_is_in_the_air_when_the_board_is_replaced_wins_nothing()
    {
        using var game = TestGame.AtLevel(2, GameSetup.Plain).Deal("..11 ..11");

        game.TapTube(0).TapTube(1);
        // The pour would have won level 2, but the skip replaces the board first. If the landing
        // counted too, the level would pass 3 or a pop-up would open.
        EventMgr.Trigger(GEvent.GE_Skip);

        Assert.Empty(Lifted(game));
        Assert.Equal((3, false), (game.Level, game.HasPopUp));
    }

    [Fact]
    public void Taking_back_a_move_that_spoilt_the_winning_pour_wins_the_level()
    {
        using var game = TestGame.AtLevel(7, GameSetup.Plain).Deal("...1 .111 2222 .");

        // The second pour starts before the winning one has landed and splits colour 2. The last
        // tube holds a single ball, so just one moves over.
        game.TapTube(0).TapTube(1).TapTube(2).TapTube(3).Settle();
        Assert.Equal((".... 1111 .222 2", 7), (game.Board, game.Level));

        game.Tap("UndoBtn");
        Assert.Equal((8, true), (game.Level, game.HasPopUp));
    }

    /// <summary>The tubes whose top ball is lifted, once all is still. Every other ball has to be in its slot.</summary>
    private static List<int> Lifted(TestGame game) =>
        [.. game.Settle().Manager.Tubes.Index().Where(tube => HasLiftedBall(tube.Item)).Select(tube => tube.Index)];

    private static bool HasLiftedBall(TubeData tube)
    {
        var isLifted = !tube.IsEmpty && IsAt(tube.Balls.First(), tube.TopPos);
        // Balls run from the top down, so they are reversed to make the index match the slots,
        // with 0 at the bottom. A lifted ball is left out, as it hovers at TopPos.
        var resting = tube.Balls.Skip(isLifted ? 1 : 0).Reverse();
        Assert.All(resting, (ball, slot) => Assert.True(IsAt(ball, tube.SlotPos(slot)), $"A ball is at {ball.Node.LocalPosition}."));
        return isLifted;
    }

    private static bool IsAt(BallData ball, Vector2 place) => Vector2.Distance(ball.Node.LocalPosition, place) < 0.001f;
}
