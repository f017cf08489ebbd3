/*
 * Keeps the store's map and stages current over the event bus: requests go out as DownloadData
 * events, and results come back to OnDataDownloaded, which picks out its own by tag. A result is
 * parsed and checked, then written to the cache, and only after that does the store's state
 * change. An accepted stage isn't handed over directly: a flag makes the next StageOf call read it
 * from the cache.
 */
using System.Text.Json;
using Orvex.Platform.Storage;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Assets;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Events;

namespace Tubix.Game.Puzzle.Levels;

internal abstract partial class LevelStore<T>
{
    /// <summary>How much of a rejected download goes into the log.</summary>
    private const int ExcerptLength = 500;

    protected abstract MapDesc RemoteMap { get; }

    /// <summary>Asks for the remote map when its stamp differs from the current map's.</summary>
    public void CheckUpdate()
    {
        var remote = RemoteMap;
        Trace($"CheckUpdate Map:{remote.url}");
        // Stamps are compared for difference, not for age, so a remote map with an older stamp is
        // fetched as well.
        if (remote.update_at != _saveMap.UpdateAt)
        {
            DownloadData(NewTask(remote.url, DataType.MapData));
        }
    }

    protected virtual void OnMapChanged()
    {
    }

    /// <summary>Runs after each of the store's downloads, whether or not it was of use.</summary>
    protected virtual void OnDownloadHandled(DownloadTask task)
    {
    }

    private void DownloadStage(StageDesc stage)
    {
        Trace($"StageData :{stage.Url}");
        DownloadData(NewTask(stage.Url, DataType.StageData) with { CarryData = stage.StageId, MapStamp = _saveMap.UpdateAt });
    }

    private DownloadTask NewTask(string? url, DataType type) => new(_tag, AssetLoader.GetFixedUrl(url ?? "", false), type);

    private static void DownloadData(DownloadTask task) => EventMgr.Trigger(EventEnum.DownloadData, task);

    private void OnDataDownloaded(DownloadTask task)
    {
        if (task.Key != _tag)
        {
            return;
        }

        // A failed download arrives as empty text. Its excerpt is empty too, and parsing it throws
        // the JsonException caught below, so nothing is saved.
        var excerpt = task.Result[..Math.Min(task.Result.Length, ExcerptLength)];
        Trace($"CheckData:{task.Type} - {excerpt}");
        try
        {
            if (task.Type == DataType.MapData)
            {
                AcceptMap(task.Result);
            }
            else
            {
                AcceptStage(task);
            }
        }
        catch (JsonException error)
        {
            Debuger.LogError(_tag, $"{_logPrefix}CheckData Exception: {error.Message}, oringal:【{excerpt}】");
        }
        catch (Exception error) when (IsFileFault(error))
        {
            Debuger.LogError(_tag, $"{_logPrefix}SaveFile Exception: {error.Message}");
        }

        OnDownloadHandled(task);
    }

    private void AcceptMap(string text)
    {
        var map = ParseMap(text) ?? throw new JsonException("Not a usable map");
        // Written before the map is swapped: if the write fails, the store goes on with its former
        // map.
        AtomicFile.WriteText(_cache.MapPath, text);
        Trace($"MapData Save:{_cache.MapPath}");
        _saveMap = map;
        _isChangeStage = true;
        OnMapChanged();
    }

    private void AcceptStage(DownloadTask task)
    {
        // A newer map may have come in while this waited in the queue, and may use the same id for other levels.
        if (task.MapStamp != _saveMap.UpdateAt || Array.Find(_saveMap.Stages, stage => stage.StageId == task.CarryData) is not { } promise)
        {
            return;
        }

        // Parsed only as a check; the levels are read again from the saved file.
        if (ParseStage(task.Result, promise) is null)
        {
            throw new JsonException($"Not a stage of {promise.LevelCount} playable levels");
        }

        var path = _cache.StagePath(_saveMap.UpdateAt, promise.StageId);
        AtomicFile.WriteText(path, task.Result);
        Trace($"StageData Save:{Path.GetDirectoryName(path)}");
        // Only the stage looked up last makes the held one stale, not a neighbour fetched ahead.
        // The |= keeps a flag that a new map has already set.
        _isChangeStage |= promise.StageId == _stageId;
    }
}
