using Orvex.Platform;
using Orvex.Platform.Services.Device;

namespace Orvex.LocalServices.Device;

/// <summary>Shows pages in the system's browser, which has a frame and a toolbar of its own.</summary>
internal sealed class BrowserWebView : IWebView
{
    public void Open(WebPage page) => App.OpenUrl(page.Url);
}
