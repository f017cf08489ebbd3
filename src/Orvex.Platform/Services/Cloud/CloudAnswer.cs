namespace Orvex.Platform.Services.Cloud;

/// <summary>The end of a request for a value, which is there only when the request completed.</summary>
public readonly record struct CloudAnswer<T>(CloudOutcome Outcome, T? Value = null, string Error = "")
    where T : class;
