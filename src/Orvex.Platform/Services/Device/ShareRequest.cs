namespace Orvex.Platform.Services.Device;

/// <summary>What to share: a text, a link and perhaps a file.</summary>
public sealed record ShareRequest(string Text, string Url, string? FilePath = null);
