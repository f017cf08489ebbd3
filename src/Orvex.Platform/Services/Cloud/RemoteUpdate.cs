namespace Orvex.Platform.Services.Cloud;

/// <summary>A real-time update of the remote configuration: the keys that changed, or what went wrong.</summary>
public sealed record RemoteUpdate(IReadOnlyList<string> Keys, string? Error = null);
