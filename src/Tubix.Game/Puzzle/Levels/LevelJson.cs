using System.Text.Json.Serialization;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>The JSON form of maps, stages, levels and the difficulty table.</summary>
[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.SnakeCaseLower,
    NumberHandling = JsonNumberHandling.AllowReadingFromString)]
[JsonSerializable(typeof(MapData))]
[JsonSerializable(typeof(StageData))]
[JsonSerializable(typeof(LevelHardData))]
internal sealed partial class LevelJson : JsonSerializerContext;
