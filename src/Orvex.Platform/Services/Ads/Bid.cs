namespace Orvex.Platform.Services.Ads;

/// <summary>A bidder's offer for one impression, in US dollars.</summary>
public sealed record Bid(string SlotId, double Price);
