namespace Tubix.Testing;

/// <summary>A request as a <see cref="LoopbackServer"/> got it. The path starts with a slash; header names ignore case.</summary>
internal sealed record ReceivedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body);
