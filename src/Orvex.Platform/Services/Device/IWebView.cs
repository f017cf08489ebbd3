namespace Orvex.Platform.Services.Device;

/// <summary>Shows web pages to the player.</summary>
public interface IWebView
{
    void Open(WebPage page);
}
