namespace Orvex.Platform.Services.Ads;

/// <summary>Why an ad unit could not be loaded or shown.</summary>
public sealed record AdError(string UnitId, int Code, string Message)
{
    public string LoadFailureInfo { get; init; } = "";

    public string WaterfallName { get; init; } = "";
}
