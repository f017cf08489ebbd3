using System.Text.Json.Serialization;
using Orvex.Platform;
using Orvex.Platform.Storage;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>The main levels that carry a difficulty badge.</summary>
internal sealed class LevelHardData
{
    public const string ResourcePath = "config/LevelHardData";

    public static LevelHardData Instance => Runtime.Current.Singleton<State>().Table;

    [JsonPropertyName(nameof(LevelHards))]
    public List<LevelHard> LevelHards { get; set; } = [];

    /// <summary>1 for a hard level, 2 for an expert one, else 0.</summary>
    public int GetHard(int level) => LevelHards.Find(row => row.level == level)?.hard ?? 0;

    private sealed class State
    {
        public LevelHardData Table { get; } = Resources.LoadJson(ResourcePath, LevelJson.Default.LevelHardData) ?? new();
    }
}
