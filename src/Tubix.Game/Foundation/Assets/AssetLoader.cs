using Orvex.Platform;
using Orvex.Platform.Storage;
using Orvex.Sdk.Cdn;

namespace Tubix.Game.Foundation.Assets;

/// <summary>The game's access to the CDN loader, which rewrites the addresses that level data is downloaded from.</summary>
internal static class AssetLoader
{
    private const string DefaultConfigPath = ConfigAsset.Folder + "default_cdn_config";

    public static CDNLoader Loader => Current.Loader ??= CDNLoader.Create("");

    private static State Current => Runtime.Current.Singleton<State>();

    /// <summary>Registers the packaged CDN hosts as the remote default, before the cloud platform is there.</summary>
    public static void InjectDefault() => CreateFromPackagedConfig();

    public static void InitCdnConfig()
    {
        Debuger.Log(">>> Begin Default cdn config");
        Current.Loader = CreateFromPackagedConfig();
    }

    public static string GetFixedUrl(string url, bool useFallback = false) => Loader.GetUrl(url, useFallback);

    private static CDNLoader CreateFromPackagedConfig() => CDNLoader.Create(Resources.LoadText(DefaultConfigPath) ?? "");

    private sealed class State
    {
        public CDNLoader? Loader { get; set; }
    }
}
