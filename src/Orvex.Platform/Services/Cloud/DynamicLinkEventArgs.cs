namespace Orvex.Platform.Services.Cloud;

/// <summary>A dynamic link that the player followed.</summary>
public sealed class DynamicLinkEventArgs(Uri url) : EventArgs
{
    public Uri Url { get; } = url;
}
