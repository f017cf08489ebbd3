using Tubix.Game.Puzzle.Levels;

namespace Tubix.Game.Puzzle.Daily;

/// <summary>Gives each calendar day its puzzle.</summary>
internal interface IDailyChallengeLevel
{
    LevelData GetLevelByDate(DateTime date);
}
