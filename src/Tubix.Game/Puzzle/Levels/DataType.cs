namespace Tubix.Game.Puzzle.Levels;

/// <summary>What a download is expected to hold.</summary>
internal enum DataType
{
    MapData,
    StageData,
}
