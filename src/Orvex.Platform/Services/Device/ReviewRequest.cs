namespace Orvex.Platform.Services.Device;

/// <summary>The store's answer to a review request. Without an error it holds the review information, good for one launch.</summary>
public sealed record ReviewRequest(ReviewError Error, string ReviewInfo = "");
