using Orvex.Platform;
using Orvex.Platform.Services.Attribution;
using Orvex.Platform.Services.Cloud;
using Orvex.Platform.Services.Native;
using Orvex.Platform.Services.Social;

namespace Orvex.Sdk;

/// <summary>The outside services behind the SDK's core. A host may leave any of them out, which is like one that never answers.</summary>
internal static class Outside
{
    public static ICloudPlatform? Cloud => Find<ICloudPlatform>();

    public static ICloudAnalytics? CloudAnalytics => Find<ICloudAnalytics>();

    public static ICrashReporter? CrashReporter => Find<ICrashReporter>();

    public static IRemoteConfig? RemoteConfig => Find<IRemoteConfig>();

    public static ICloudAuth? CloudAuth => Find<ICloudAuth>();

    public static ICloudMessaging? Messaging => Find<ICloudMessaging>();

    public static IAttribution? Attribution => Find<IAttribution>();

    public static ISocialSdk? Social => Find<ISocialSdk>();

    public static INativeBridge? Native => Find<INativeBridge>();

    private static T? Find<T>()
        where T : class => Runtime.Current.Services.Find<T>();
}
