namespace Orvex.Sdk.Identity.Requests;

/// <summary>The body of a login by device id.</summary>
internal sealed record LoginBody(string secret, EventConfig eventConfig);
