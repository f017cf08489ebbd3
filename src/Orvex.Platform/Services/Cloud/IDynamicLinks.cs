namespace Orvex.Platform.Services.Cloud;

/// <summary>Links to the app that the cloud platform hands over when the player followed one.</summary>
public interface IDynamicLinks
{
    event EventHandler<DynamicLinkEventArgs>? LinkReceived;
}
