namespace Orvex.Sdk.Configuration;

/// <summary>The tokens under which the attribution SDK knows an event.</summary>
public sealed record AttributionEvent(string EventName, string AndroidToken, string IOSToken);
