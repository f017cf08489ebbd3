namespace Orvex.Sdk.Tracking.Agent;

/// <summary>The remote value that lists the analytics experiments.</summary>
internal sealed record OrvexAnalyticsExperimentData(bool enable = true, OrvexAnalyticsExperimentConfig?[]? experiments = null);
