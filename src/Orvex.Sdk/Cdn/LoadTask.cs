using Orvex.Sdk.Utilities;

namespace Orvex.Sdk.Cdn;

/// <summary>One address waiting in the <see cref="CDNLoader"/>'s queue, and how its attempts have gone.</summary>
public sealed class LoadTask(string url, LoadType type, string? id = null)
{
    public string url { get; } = url;

    public LoadType type { get; } = type;

    public string id { get; } = id.OrElse(url);

    /// <summary>The address of the latest attempt.</summary>
    public string fixedUrl { get; internal set; } = "";

    public Action<LoadResult>? onComplete { get; set; }

    /// <summary>Gets 1 once the download is in.</summary>
    public Action<float>? onProgress { get; set; }

    public bool useFallback { get; set; }

    /// <summary>Failures on the current host.</summary>
    public int retryNum { get; set; }

    /// <summary>Not used for ordering.</summary>
    public int piority { get; set; } = 100;
}
