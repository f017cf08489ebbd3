using System.Text.Json;
using Orvex.Platform;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Events;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>
/// Serves levels by number from the packaged map, or from a newer one once that is downloaded. One stage is held at a time, and the
/// packaged stage stands in for any that has not arrived yet.
/// </summary>
internal abstract partial class LevelStore<T> : Single<T>
    where T : class, new()
{
    private readonly string _tag;
    private readonly string _logPrefix;
    private readonly LevelCache _cache;
    private readonly MapData _defaultMap;
    private MapData _saveMap;
    private StageData? _curStage;
    private StageRange _range;

    /// <summary>The stage of the downloaded map that was looked up last.</summary>
    private string? _stageId;

    /// <summary>Set when the held stage is out of date.</summary>
    private bool _isChangeStage;

    protected LevelStore(string tag, string defaultPath, string saveParentKey, string logPrefix = "")
    {
        _tag = tag;
        _logPrefix = logPrefix;
        _cache = new LevelCache(Path.Combine(App.DataFolder, saveParentKey));
        _saveMap = _defaultMap = PackagedLevels.LoadMap(defaultPath);
        EventMgr.Add<DownloadTask>(EventEnum.DataDownloaded, OnDataDownloaded);
    }

    /// <summary>The number of levels in the current map.</summary>
    public int LevelCount => _saveMap.CountLevels();

    protected int StageStartLevel => _range.StartLevel;

    public void Init()
    {
        Downloader.Instance.Init();
        _saveMap = ReadCachedMap() ?? _defaultMap;
        _curStage = null;
    }

    /// <summary>Takes the level's stage in hand and returns its levels; the first of them is <see cref="StageStartLevel"/>.</summary>
    protected LevelData[] StageOf(int level)
    {
        if (_isChangeStage || _curStage is null || !_range.Contains(level))
        {
            _curStage = _saveMap.UpdateAt == _defaultMap.UpdateAt ? ComputeDefaultMapData(level) : OpenDownloadedStage(level);
        }

        return _curStage.Levels;
    }

    /// <summary>A running commentary on the store's files, for a store that wants one in the log.</summary>
    protected virtual void Trace(string message)
    {
    }

    private StageData ComputeDefaultMapData(int level)
    {
        _range = _defaultMap.ComputeStage(level);
        return PackagedLevels.LoadStage(_defaultMap.Stages[_range.Index]);
    }

    private StageData OpenDownloadedStage(int level)
    {
        _range = _saveMap.ComputeStage(level);
        var wanted = _saveMap.Stages[_range.Index];
        _stageId = wanted.StageId;

        var stage = ReadCachedStage(wanted);
        if (stage is null)
        {
            // The packaged stage stands in only for the levels of the awaited one: its other levels may belong to stages that are
            // here already, and must come from them whatever was looked up before.
            var awaited = _range;
            DownloadStage(wanted);
            stage = ComputeDefaultMapData(level);
            _range = _range.Within(awaited);
        }
        else
        {
            _isChangeStage = false;
        }

        if (_saveMap.Stages.ElementAtOrDefault(_range.Index + 1) is { } next && ReadCachedStage(next) is null)
        {
            DownloadStage(next);
        }

        return stage;
    }

    private MapData? ReadCachedMap()
    {
        Trace($"Read:{_cache.MapPath}");
        try
        {
            return ParseMap(File.ReadAllText(_cache.MapPath)) ?? throw new JsonException($"{_logPrefix}Save Path Content Invalid!!!");
        }
        catch (IOException error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            // No map has been downloaded yet, which is how every installation starts.
            Debuger.Log($"{_logPrefix}ReadException:{error.Message}");
            return null;
        }
        catch (Exception error) when (IsFileFault(error) || error is JsonException)
        {
            Debuger.LogError($"{_logPrefix}ReadException:{error.Message}");
            return null;
        }
    }

    private StageData? ReadCachedStage(StageDesc stage)
    {
        var path = _cache.StagePath(_saveMap.UpdateAt, stage.StageId);
        try
        {
            return File.Exists(path) ? ParseStage(File.ReadAllText(path), stage) : null;
        }
        catch (Exception error) when (IsFileFault(error) || error is JsonException)
        {
            Debuger.LogWarning($"{_logPrefix}ReadException:{error.Message}");
            return null;
        }
    }

    private static MapData? ParseMap(string text) =>
        JsonSerializer.Deserialize(text, LevelJson.Default.MapData) is { } map && map.IsSound() ? map : null;

    private static StageData? ParseStage(string text, StageDesc promise) =>
        JsonSerializer.Deserialize(text, LevelJson.Default.StageData) is { } stage && stage.Fulfils(promise) ? stage : null;

    private static bool IsFileFault(Exception error) => error is IOException or UnauthorizedAccessException;
}
