/*
 * Passes a text, a link and an optional picture to the platform's share sheet. Both MoreShare
 * overloads go through Open, which saves a picture first because the request takes a path, not
 * bytes. The outcome comes back through a callback: the game's own invitation reports it to
 * analytics, the general overload to its caller or the log.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;
using Orvex.Platform.Services.Device;
using Orvex.Sdk.Utilities;
using Tubix.Game.Foundation;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Monetisation.Analytics;

namespace Tubix.Game.Monetisation.Device;

/// <summary>Shares the game through the system's share sheet. A failure is logged and never reaches the caller.</summary>
internal sealed class Share : Singleton<Share>
{
    public string ShareApp => ConfigMgr.ShareUrl;

    /// <summary>Shares the invitation and the game's link, and reports how it went.</summary>
    public void MoreShare()
    {
        try
        {
            Open(GetLocalization(TranslationID_70023), ShareApp, png: null, Report);
        }
        catch (Exception exception)
        {
            Debuger.Log($"Share Exception:{exception}");
            TubixAnalytics.OnShareFailed(exception.Message);
        }
    }

    /// <summary>
    /// The catch only logs and doesn't call onClosed, so a caller must not depend on an answer to
    /// continue.
    /// </summary>
    public void MoreShare(string text, string url, byte[]? png = null, Action<ShareResult, string>? onClosed = null)
    {
        try
        {
            Open(text, url, png, onClosed ?? LogResult);
        }
        catch (Exception exception)
        {
            Debuger.Log($"Share Exception：{exception}");
        }
    }

    public void OnDynamicLink(object? sender, DynamicLinkEventArgs link) =>
        Debuger.Log($"Receive DynamicLink Message: {link.Url.OriginalString}");

    private static void Open(string text, string url, byte[]? png, Action<ShareResult, string> onClosed) =>
        Runtime.Current.Services.Get<IShareSheet>().Open(new ShareRequest(text, url, png is null ? null : SavePicture(png)), onClosed);

    /// <summary>
    /// The file name is fixed, so each shared picture overwrites the last and the folder doesn't
    /// grow. CreateDirectory accepts a folder that already exists.
    /// </summary>
    private static string SavePicture(byte[] png)
    {
        var folder = Directory.CreateDirectory(Path.Combine(App.DataFolder, "cache"));
        var path = Path.Combine(folder.FullName, "shared_img.png");
        File.WriteAllBytes(path, png);
        return path;
    }

    private static void Report(ShareResult result, string target)
    {
        // Any result but Shared counts as a failure under one fixed reason; an exception in
        // MoreShare reports its own message instead.
        if (result == ShareResult.Shared)
        {
            TubixAnalytics.OnShareSuccessed();
        }
        else
        {
            TubixAnalytics.OnShareFailed("ShareResult is not Shared");
        }
    }

    private static void LogResult(ShareResult result, string target) => Debuger.Log($"Share result: {result}, selected app: {target}");
}
