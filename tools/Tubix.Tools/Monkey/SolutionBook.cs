using Tubix.Game.Foundation.Player;
using Tubix.Game.Puzzle.Controller;
using Tubix.Game.Puzzle.Levels;

namespace Tubix.Tools.Monkey;

/// <summary>The next pour for every position along a level's stored solution, so that play can be taken up anywhere on it.</summary>
internal sealed class SolutionBook
{
    private readonly Dictionary<string, (int From, int To)> _pours = [];
    private LevelData? _level;

    public (int From, int To)? NextPour(GameMgr manager)
    {
        if (manager.CurrentLevelDesc is not { } level)
        {
            return null;
        }

        if (!ReferenceEquals(level, _level))
        {
            Learn(_level = level);
        }

        var position = Describe(manager.Tubes.Take(level.Tubes.Length).Select(tube => tube.Balls.Select(ball => ball.Index)));
        return _pours.TryGetValue(position, out var pour) ? pour : null;
    }

    private static string Describe(IEnumerable<IEnumerable<int>> tubes) => string.Join(' ', tubes.Select(tube => string.Join(',', tube)));

    private void Learn(LevelData level)
    {
        _pours.Clear();
        var tubes = level.Tubes.Select(slots => new Stack<int>(slots.Where(slot => slot > 0).Reverse())).ToList();
        foreach (var (from, to) in level.Steps.Select(step => (step[0], step[1])))
        {
            // Ball by ball, because a pour stops early at a hidden colour. A daily challenge's steps allow for that themselves.
            do
            {
                _pours[Describe(tubes)] = (from, to);
                tubes[to].Push(tubes[from].Pop());
            }
            while (GData.Mode != E_GameMode.DailyChallenge
                && tubes[from].TryPeek(out var next)
                && next == tubes[to].Peek()
                && tubes[to].Count < level.Tubes[to].Length);
        }
    }
}
