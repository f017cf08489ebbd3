namespace Orvex.Platform.Services.Ads;

/// <summary>The slot that a bid is wanted for, and its size in points.</summary>
public sealed record BidRequest(string SlotId, int Width, int Height, bool IsVideo);
