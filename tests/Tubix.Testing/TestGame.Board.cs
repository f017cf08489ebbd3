using System.Numerics;
using Tubix.Game.Puzzle.Board;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Testing;

// Playing the board.
internal sealed partial class TestGame
{
    private const char EmptySlot = '.';
    private const double PopInSeconds = 0.7;
    private const double BounceSeconds = 0.25;

    /// <summary>
    /// The tubes, separated by blanks, each from its top slot down: a hexadecimal digit for a ball's colour, a dot for an empty slot.
    /// </summary>
    public string Board => string.Join(' ', Manager.Tubes.Select(Describe));

    /// <summary>The level's stored solution, as [from, to] pairs.</summary>
    public IReadOnlyList<int[]> Solution => Manager.CurrentLevelDesc?.Steps ?? throw new TestFailure("No level is being played.");

    /// <summary>The two tubes that start empty; the solution's first move fills <c>Home</c>.</summary>
    public (int Home, int Spare) EmptyTubes =>
        (Solution[0][1], Manager.CurrentLevelDesc!.Tubes.Index().First(tube => tube.Index != Solution[0][1] && tube.Item.Sum() == 0).Index);

    /// <summary>Whether the board is on screen with nothing over it.</summary>
    public bool IsBoardInReach => !HasPopUp && Manager.Tubes.Any(tube => this.CanTap(tube.Node));

    /// <summary>Restarts the current level with other tubes, written like <see cref="Board"/>, and no solution.</summary>
    public TestGame Deal(string board)
    {
        var level = Manager.CurrentLevelDesc ?? throw new TestFailure("No level is being played.");
        level.Tubes = [.. board.Split(' ').Select(tube => tube.Select(ColourOf).ToArray())];
        level.Steps = [];
        Manager.ForceResetGame();
        return this.Wait(GameMgr.ClickProtectTime).Frames();
    }

    /// <summary>Restarts the current level with a board of a given shape: full tubes of mixed colours, and an empty one.</summary>
    public TestGame Deal(int tubes, int depth)
    {
        var full = Enumerable.Range(0, tubes - 1)
            .Select(tube => string.Concat(Enumerable.Range(tube, depth).Select(ball => $"{(ball % LevelData.MaxColours) + 1:X}")));
        return Deal(string.Join(' ', full.Append(new string(EmptySlot, depth))));
    }

    /// <summary>Taps where a tube stands, whether or not it takes taps just now.</summary>
    public TestGame TapTube(int index) => this.TapAt(PlaceOfTube(index));

    /// <summary>The screen position of the middle of a tube.</summary>
    public Vector2 PlaceOfTube(int index)
    {
        var tube = Manager.Tubes[index];
        return Stage.Camera.WorldToScreen(tube.Node.ToWorld(new(0, tube.Height / 2)));
    }

    /// <summary>Taps two tubes and waits for the balls to land.</summary>
    public TestGame Pour(int from, int to) => TapTube(from).TapTube(to).WaitUntil(() => !Manager.IsOnMoving);

    /// <summary>Waits until no ball moves any more.</summary>
    public TestGame Settle() => this.WaitUntil(() => Manager.Tubes.All(tube => tube.MovingCount == 0)).Wait(BounceSeconds);

    /// <summary>Plays on along the stored solution, to its end or for some moves.</summary>
    public TestGame PlaySolution(int moves = int.MaxValue)
    {
        foreach (var step in Solution.Skip(Manager.UseSteps).Take(moves).ToList())
        {
            var before = Manager.sumStep;
            if (Pour(step[0], step[1]).Manager.sumStep == before)
            {
                throw new TestFailure($"The pour from tube {step[0]} to tube {step[1]} was refused on the board {Board}.");
            }
        }

        return this;
    }

    /// <summary>Plays the rest of the solution and waits for the level-complete pop-up.</summary>
    public TestGame Win() => PlaySolution().WaitUntil(() => HasPopUp);

    /// <summary>Loses a bomb level: makes the solution's first move, then pours to and fro until its pop-up has come in.</summary>
    public TestGame RunOutOfSteps()
    {
        var (home, spare) = EmptyTubes;
        PlaySolution(moves: Manager.UseSteps == 0 ? 1 : 0);
        for (var steps = Manager.RemainBoomStep; steps > 0; steps--)
        {
            var (from, to) = Manager.Tubes[home].Balls.Count > 0 ? (home, spare) : (spare, home);
            Pour(from, to);
        }

        return this.WaitUntil(() => HasPopUp).Wait(PopInSeconds);
    }

    // A tap on a tube that changes the selection: it lifts a ball, or drops or pours the one that was lifted.
    private bool AnswersTap()
    {
        var before = Manager.SelectedTube;
        return !Manager.IsMoving()
            && !Manager.GameOver()
            && Manager.Tubes.FirstOrDefault(tube => this.CanTap(tube.Node)) is { } tube
            && this.Tap(tube.Node).Manager.SelectedTube != before;
    }

    private static int ColourOf(char slot) => slot == EmptySlot ? 0 : Convert.ToInt32($"{slot}", 16);

    private static string Describe(TubeData tube) =>
        new string(EmptySlot, tube.RemianCount) + string.Concat(tube.Balls.Select(ball => $"{ball.Index:X}"));
}
