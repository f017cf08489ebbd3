namespace Orvex.Sdk.Tracking.Agent;

/// <summary>One analytics experiment: where its group uploads events, and whether the library reports its errors.</summary>
internal sealed record OrvexAnalyticsExperimentConfig(string? groupId, string? baseUrl, string[]? uploadIpAddress, bool enableErrorLog);
