using Orvex.Platform.Scene;
using Orvex.Platform.Web;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Events;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Puzzle.Levels;

/// <summary>Fetches what the level stores ask for, one file at a time. Nothing is retried: a store asks again when it needs to.</summary>
internal sealed class Downloader : SingleMono<Downloader>
{
    public static readonly TimeSpan Timeout = TimeSpan.FromSeconds(30);

    private readonly Queue<DownloadTask> _tasks = new();
    private bool _isLoading;

    public bool IsIdle => !_isLoading && _tasks.Count == 0;

    public void Init() => Debuger.Log("Downloader started");

    public void AddTask(DownloadTask task) => _tasks.Enqueue(task);

    protected override void OnFirstFrame() => EventMgr.Add<DownloadTask>(EventEnum.DownloadData, AddTask);

    protected override void OnFrame()
    {
        if (!_isLoading && _tasks.TryDequeue(out var task))
        {
            _isLoading = true;
            StartRoutine(Download(task));
        }
    }

    protected override void OnRemoved()
    {
        EventMgr.Remove<DownloadTask>(EventEnum.DownloadData, AddTask);
        base.OnRemoved();
    }

    private IEnumerator<Wait> Download(DownloadTask task)
    {
        TubixAnalytics.OnTrack("load_task", new() { ["url"] = task.URL });
        var request = WebRequest.Get(task.URL, Timeout);
        yield return request.Done;

        // Freed before the stores hear of it, so that one that throws can't stall the queue.
        _isLoading = false;
        if (!request.Succeeded)
        {
            Debuger.LogWarning($"Download of {task.URL} failed: {request.Error}");
        }

        task.Result = request.Succeeded ? request.Text : "";
        EventMgr.Trigger(EventEnum.DataDownloaded, task);
    }
}
