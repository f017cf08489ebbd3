/*
 * Loads packaged JSON level files through one generic helper, which turns a missing resource into
 * a FileNotFoundException so that callers never get null.
 */
using System.Text.Json.Serialization.Metadata;
using Orvex.Platform.Storage;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>Reads the maps and stages that ship with the game.</summary>
internal static class PackagedLevels
{
    public const string MainMap = "data/mapdata";
    public const string SpecialMap = "data/specified_level/mapdata";
    public const string DailyMap = "DailyChallenge/mapdata";

    public static MapData LoadMap(string path) => Load(path, LevelJson.Default.MapData);

    /// <summary>
    /// Takes entries of a packaged map, whose Url is a resource path and not a download address.
    /// </summary>
    public static StageData LoadStage(StageDesc stage) => Load(stage.Url, LevelJson.Default.StageData);

    private static T Load<T>(string path, JsonTypeInfo<T> type) where T : class =>
        Resources.LoadJson(path, type) ?? throw new FileNotFoundException($"The level file {path} is not packaged.");
}
