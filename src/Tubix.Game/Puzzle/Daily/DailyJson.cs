using System.Text.Json.Serialization;

namespace Tubix.Game.Puzzle.Daily;

/// <summary>The JSON form of the daily challenge's assets.</summary>
[JsonSerializable(typeof(DailyChallengeGemConfig))]
internal sealed partial class DailyJson : JsonSerializerContext;
