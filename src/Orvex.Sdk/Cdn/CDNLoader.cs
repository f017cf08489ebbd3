/*
 * Rewrites addresses and runs downloads through one queue. AddTask and LoadAsset put tasks in,
 * OnFrame takes out the first when nothing is loading, and Load requests it and hands it to
 * Complete or RetryOrGiveUp. A failed task goes back to the end of the same queue, with its
 * counter and host choice stored on the task itself, so other tasks may run between its attempts.
 * OnCreate has to run first, since it reads the configuration and makes the queue.
 */
using System.Collections.Immutable;
using Orvex.Platform;
using Orvex.Platform.Rendering;
using Orvex.Platform.Scene;
using Orvex.Platform.Web;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Cdn;

/// <summary>
/// Redirects download addresses to the maker's content delivery hosts, and loads them one at a time: three attempts on the main host,
/// then three on the fallback.
/// </summary>
public sealed class CDNLoader : Component
{
    /// <summary>The query parameters that survive the rewrite.</summary>
    public static readonly ImmutableArray<string> protectedParamKeys = ["generation"];

    private const int AttemptsPerHost = 3;
    private const int DefaultTimeoutSeconds = 60;

    private CDNConfig? _config;
    private LinkedList<LoadTask>? _loadList;
    private bool _isOnLoading;

    /// <summary>The tasks waiting, or -1 before the loader has been created in a scene.</summary>
    public int TaskCount => _loadList?.Count ?? -1;

    public static CDNLoader Create(string defaultConfig = "", string remoteKey = "")
    {
        // The default goes in before the spawn because OnCreate loads the configuration, and the
        // first one read is kept until the app ends.
        if (!string.IsNullOrEmpty(defaultConfig))
        {
            CloudUtil.AppendDefaultValue(remoteKey.OrElse(CDNConfig.CdnConfigRemoteKey), defaultConfig);
        }

        return Stage.Current.Spawn<CDNLoader>();
    }

    /// <summary>The address on the main or the fallback host; unchanged when no such host is configured.</summary>
    public string GetUrl(string url, bool useFallback = false)
    {
        var host = useFallback ? _config?.fallback : _config?.main;
        if (string.IsNullOrEmpty(host))
        {
            return url;
        }

        var prefix = _config?.replace?.FirstOrDefault(entry => !string.IsNullOrEmpty(entry) && url.Contains(entry));
        // With main "M/", replace ["P/"] and the address "P/a%2Fb?x=1&generation=7", the result is
        // "M/a/b?generation=7".
        return host + FixParameters(prefix is null ? url : url.Replace(prefix, ""));
    }

    public void LoadAsset(
        string url, LoadType type, string? id = null, Action<LoadResult>? onComplete = null, Action<float>? onProgress = null) =>
        AddTask(new LoadTask(url, type, id) { onComplete = onComplete, onProgress = onProgress });

    /// <summary>
    /// Before OnCreate has made the queue, the task is dropped and its callbacks don't run.
    /// </summary>
    public void AddTask(LoadTask task, bool atFront = false) => _ = atFront ? _loadList?.AddFirst(task) : _loadList?.AddLast(task);

    /// <summary>Takes the first task out of the queue.</summary>
    public LoadTask? GetTask()
    {
        if (_loadList?.First is not { } first)
        {
            return null;
        }

        _loadList.RemoveFirst();
        return first.Value;
    }

    protected override void OnCreate()
    {
        _config = CDNConfig.Load();
        _loadList = [];
    }

    protected override void OnFrame()
    {
        // The flag is tested first because GetTask removes what it returns; the other way round, a
        // task would be lost while another is loading.
        if (!_isOnLoading && GetTask() is { } task)
        {
            StartRoutine(Load(task));
        }
    }

    private static string FixParameters(string url)
    {
        var parts = url.Replace("%2F", "/").Split('?');
        var kept = parts.Length > 1 ? string.Join('&', parts[1].Split('&').Where(IsProtected)) : "";
        return kept.Length > 0 ? $"{parts[0]}?{kept}" : parts[0];
    }

    /// <summary>
    /// A parameter needs an equals sign to match: "generation=" is kept, a bare "generation" is
    /// not.
    /// </summary>
    private static bool IsProtected(string parameter) => parameter.Split('=') is [var key, _, ..] && protectedParamKeys.Contains(key);

    private IEnumerator<Wait> Load(LoadTask task)
    {
        _isOnLoading = true;
        task.fixedUrl = GetUrl(task.url, task.useFallback);
        Log.Info($"<color=#88ff00>--- 下载地址: {task.fixedUrl}</color>");
        // A missing configuration, zero or a negative value gives 60 seconds.
        var timeout = _config?.timeout is > 0 and var seconds ? seconds : DefaultTimeoutSeconds;
        var request = WebRequest.Get(task.fixedUrl, TimeSpan.FromSeconds(timeout));
        yield return request.Done;

        // Cleared before the callbacks, so that one that throws can't stall the queue.
        _isOnLoading = false;
        if (request.Succeeded)
        {
            Complete(task, request);
        }
        else
        {
            RetryOrGiveUp(task, request);
        }
    }

    private static void Complete(LoadTask task, WebRequest request)
    {
        var result = new LoadResult(task.id, task.type, task.url, success: true);
        task.onProgress?.Invoke(1);
        task.onComplete?.Invoke(task.type switch
        {
            LoadType.Text => result with { text = request.Text },
            LoadType.Bytes => result with { data = request.Bytes },
            _ => result with { texture = Texture.Decode(request.Bytes) },
        });
    }

    private void RetryOrGiveUp(LoadTask task, WebRequest request)
    {
        var kind = request.Status == 0 ? "ConnectionError" : "ProtocolError";
        Log.Error($"Load asset fail, code:{request.Status}  error:{request.Error}  url:{task.fixedUrl}   type:{kind}");
        // A new task fails on the main host with counts 1, 2 and 3; the third failure switches it
        // to the fallback and resets the count, so the sixth failure ends it. With no fallback
        // configured, GetUrl returns the address unchanged and the last three attempts go there.
        if (++task.retryNum < AttemptsPerHost)
        {
            AddTask(task);
        }
        else if (!task.useFallback)
        {
            task.useFallback = true;
            task.retryNum = 0;
            AddTask(task);
        }
        else
        {
            // The callbacks are taken off the task before the call, so it no longer holds them
            // even if the callback throws.
            var onComplete = task.onComplete;
            task.onComplete = null;
            task.onProgress = null;
            onComplete?.Invoke(new LoadResult(task.id, task.type, task.url, success: false) { error = request.Error ?? "" });
        }
    }
}
