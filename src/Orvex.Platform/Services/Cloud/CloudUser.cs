namespace Orvex.Platform.Services.Cloud;

/// <summary>A player signed in to the cloud platform.</summary>
public sealed record CloudUser(string UserId);
