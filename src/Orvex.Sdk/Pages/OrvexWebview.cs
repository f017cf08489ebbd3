/*
 * Opens a URL in the host's web view, inside the screen's safe area, with the toolbar, waiting and
 * fade chosen by the caller.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Device;

namespace Orvex.Sdk.Pages;

/// <summary>Opens pages such as the privacy policy and the terms in the web view.</summary>
public static class OrvexWebview
{
    public const string Version = "0.0.2";
    public const float WindowFadeDuration = 0.35f;

    public static void OpenPage(string url, bool showToolbar = true, bool waitForPage = true, bool fade = true)
    {
        Log.Info($"---- Orvex Open Url: {url}");
        // Fading depends on waiting: with waitForPage false, FadeSeconds is 0 even if fade is
        // true.
        Runtime.Current.Services.Get<IWebView>().Open(new WebPage(url)
        {
            Frame = Screen.SafeArea,
            ShowToolbar = showToolbar,
            DoneButtonText = showToolbar ? " X " : "",
            WaitForPage = waitForPage,
            FadeSeconds = waitForPage && fade ? WindowFadeDuration : 0,
        });
    }
}
