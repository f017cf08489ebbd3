namespace Orvex.Platform.Services.Attribution;

/// <summary>What one ad impression earned.</summary>
public sealed record AdRevenueReport(string Source, double Revenue, string Currency, string Network, string Unit, string Placement);
