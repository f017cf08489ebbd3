namespace Orvex.Platform.Services.Social;

/// <summary>The social network's standard event and parameter names.</summary>
public static class SocialNames
{
    public const string SpentCredits = "spent_credits";
    public const string ContentId = "content_id";
    public const string ContentType = "content_type";
}
