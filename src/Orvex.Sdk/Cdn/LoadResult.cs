using Orvex.Platform.Rendering;

namespace Orvex.Sdk.Cdn;

/// <summary>How a <see cref="LoadTask"/> ended. On success the member that suits its <see cref="LoadType"/> is set.</summary>
public sealed record LoadResult(string id, LoadType type, string url, bool success)
{
    public string error { get; init; } = "";

    public string? text { get; init; }

    public byte[]? data { get; init; }

    public Texture? texture { get; init; }
}
