/*
 * Checks the levels that ship with the game: that they are complete and distinct, that the right
 * one is looked up for each number, and that each recorded solution wins. The three long tests
 * share a path: BareBoard starts a game without sound, the test selects a level in the player
 * data, and Solve loads it and replays its steps by tube clicks. Solve names the puzzle and the
 * move in its message, because one test covers hundreds of levels.
 */
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Panels;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Levels;
using Tubix.Testing;

namespace Tubix.Tests.Puzzle;

/// <summary>Plays every packaged solution on the real board, with no screen or sound and in long frames, to be quick.</summary>
public sealed class PackagedLevelTests
{
    private static readonly TimeSpan LongFrame = TimeSpan.FromSeconds(1);

    [Fact]
    public void The_sets_are_complete_and_no_puzzle_or_id_comes_twice()
    {
        using var host = new TestHost();
        var sets = new[] { PackagedLevels.MainMap, PackagedLevels.SpecialMap, PackagedLevels.DailyMap }.Select(LevelsOf).ToList();
        var all = sets.SelectMany(levels => levels).ToList();

        Assert.Equal([2000, 400, 840], sets.Select(levels => levels.Count));
        Assert.Distinct(all.Select(level => level.PuzzleId));
        // Compares the tubes as text with their order kept, so the same tubes in another order
        // count as a different puzzle.
        Assert.Distinct(all.Select(level => string.Join(' ', level.Tubes.Select(tube => string.Join(',', tube)))));
    }

    [Fact]
    public void The_packaged_maps_are_the_ones_that_the_defaults_name_so_nothing_is_downloaded()
    {
        using var game = TestGame.Fresh();

        Assert.Equal(ConfigMgr.MapDesc.update_at, PackagedLevels.LoadMap(PackagedLevels.MainMap).UpdateAt);
        Assert.Equal(ConfigMgr.SpecifiedMapDesc.update_at, PackagedLevels.LoadMap(PackagedLevels.SpecialMap).UpdateAt);
    }

    [Fact]
    public void Past_the_last_main_level_the_last_stage_repeats_and_a_level_is_the_same_whatever_was_looked_up_before()
    {
        using var host = new TestHost();
        var map = PackagedLevels.LoadMap(PackagedLevels.MainMap);
        var all = LevelsOf(PackagedLevels.MainMap);
        var last = PackagedLevels.LoadStage(map.Stages[^1]).Levels;
        var (total, count) = (all.Count, last.Length);
        // Past the end the index starts at 1: with 2000 levels, 2001 gives last[1], and only total
        // + count comes back to last[0].
        string Expected(int level) => (level <= total ? all[level - 1] : last[(level - total) % count]).PuzzleId;

        // Jumps back and forth over the end and repeats some numbers, to catch a lookup that
        // depends on the one before.
        int[] order = [total + 1, total, total - 1, total + count, total + count - 1, total + 1, total, total + (3 * count) + 2, total];
        Assert.Equal(order.Select(Expected), order.Select(level => LevelMgr.Instance.GetLevel(level).PuzzleId));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Every_main_level_is_won_by_its_solution_with_colours_shown_or_hidden(bool hidden)
    {
        using var game = BareBoard();
        // 1 forces hidden colours and 2 forces shown ones; the assertion after the loop confirms
        // that the switch took effect.
        game.Manager.CheatQuestion = hidden ? 1 : 2;
        for (var level = 1; level <= LevelMgr.Instance.LevelCount; level++)
        {
            game.Data.NormalLevel = level;
            Solve(game);
        }

        Assert.Equal(hidden, game.Manager.IsQuestionRule);
    }

    [Fact]
    public void Every_special_level_is_won_by_its_solution_and_every_bomb_defused_within_its_first_budget()
    {
        using var game = BareBoard();
        for (var special = 1; special <= SpecifiedLevelMgr.Instance.LevelCount; special++)
        {
            // The special level follows from the normal one: 6 leads to special level 1, 11 to
            // level 2.
            game.Data.NormalLevel = (special * 5) + 1;
            game.Data.ChangeGameMode(E_GameMode.Specified);
            Solve(game);
        }

        // Bombs are in 80 of the 400 levels, and Solve has already failed if one ran out of steps.
        Assert.Equal(80, game.Events("bomb_step_win").Count);
    }

    [Fact]
    public void Every_day_of_an_odd_and_of_a_leap_year_has_a_level_of_its_own_that_its_solution_wins()
    {
        using var game = BareBoard();
        game.Data.ChangeGameMode(E_GameMode.DailyChallenge);
        var played = new HashSet<string>();
        // 2027 has 365 days and 2028 has 366, so 731 different puzzles are needed.
        for (var date = new DateTime(2027, 1, 1); date.Year < 2029; date = date.AddDays(1))
        {
            game.Data.SelDailyChallengeDate(date);
            Solve(game);
            // Add returns false for an id seen on an earlier day.
            Assert.True(played.Add(game.Manager.CurrentLevelDesc!.PuzzleId));
        }
    }

    /// <summary>
    /// The caller owns the returned game and has to dispose of it.
    /// </summary>
    private static TestGame BareBoard()
    {
        var game = TestGame.AtHome(2, GameSetup.Plain);
        game.Data.Sound = false;
        UIMgr.Instance.Back();
        return game;
    }

    /// <summary>
    /// Keeps the order of the stages, so level n of a map is at index n - 1.
    /// </summary>
    private static List<LevelData> LevelsOf(string map) =>
        [.. PackagedLevels.LoadMap(map).Stages.SelectMany(stage => PackagedLevels.LoadStage(stage).Levels)];

    private static void Solve(TestGame game)
    {
        var manager = game.Manager;
        // Loads the level that the player data now selects, so callers set level, mode or date
        // first, and the description is read only afterwards.
        manager.ForceResetGame();
        var level = manager.CurrentLevelDesc!;
        foreach (var (index, step) in level.Steps.Index())
        {
            manager.OnTubeClick(manager.Tubes[step[0]]);
            manager.OnTubeClick(manager.Tubes[step[1]]);
            // Lets the balls land before the next step, since without fast moves a tube that is
            // still pouring cannot pour again.
            while (manager.IsOnMoving)
            {
                game.Runtime.RunFrame(LongFrame);
            }

            // A refused pour leaves sumStep behind, so a solution that goes wrong is reported at
            // the very move.
            Assert.True(manager.sumStep == index + 1 && !manager.IsOutOfBoomSteps, $"{level.PuzzleId} fails at move {index + 1}.");
        }

        Assert.True(manager.AllFull(), $"{level.PuzzleId} is not won by its solution.");
    }
}
