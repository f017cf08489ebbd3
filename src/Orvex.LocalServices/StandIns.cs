using Orvex.LocalServices.Ads;
using Orvex.LocalServices.Attribution;
using Orvex.LocalServices.Cloud;
using Orvex.LocalServices.Device;
using Orvex.LocalServices.Journal;
using Orvex.LocalServices.Maker;
using Orvex.LocalServices.Native;
using Orvex.LocalServices.Social;
using Orvex.LocalServices.Store;
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Platform.Services.Attribution;
using Orvex.Platform.Services.Cloud;
using Orvex.Platform.Services.Device;
using Orvex.Platform.Services.Maker;
using Orvex.Platform.Services.Native;
using Orvex.Platform.Services.Social;
using Orvex.Platform.Services.Store;

namespace Orvex.LocalServices;

/// <summary>The local implementations of every outside service. They work on this machine and send nothing over the network.</summary>
public sealed class StandIns
{
    private StandIns(StandInSettings settings)
    {
        Settings = settings;
        Journal = Runtime.Current.Own(new ServiceJournal(settings));
        Cloud = new LocalCloudPlatform(this);
        RemoteConfig = new LocalRemoteConfig(this);
        Bridge = new LocalNativeBridge(this);
        Ads = new TestAdMediation(this);
        Review = new LocalReview(this);
    }

    public static StandIns Current => Runtime.Current.Services.Get<StandIns>();

    /// <summary>A <see cref="ServiceBehaviour"/> is looked up for each request, so a service can break or recover at any time.</summary>
    public StandInSettings Settings { get; set; }

    public ServiceJournal Journal { get; }

    public LocalCloudPlatform Cloud { get; }

    public LocalRemoteConfig RemoteConfig { get; }

    public LocalNativeBridge Bridge { get; }

    internal TestAdMediation Ads { get; }

    internal LocalReview Review { get; }

    /// <summary>Installs all stand-ins in the current runtime. None of them does any work before it is first called.</summary>
    public static StandIns Install(StandInSettings settings)
    {
        var services = Runtime.Current.Services;
        var standIns = services.Add(new StandIns(settings));
        standIns.InstallCloud(services);
        standIns.InstallNative(services);
        standIns.InstallAds(services);
        standIns.InstallDevice(services);
        services.Add<IStore>(new TestStore(standIns));
        services.Add<IAttribution>(new LocalAttribution(standIns));
        services.Add<ISocialSdk>(new LocalSocialSdk(standIns));
        services.Add<IMakerServer>(Runtime.Current.Own(new LocalMakerServer(standIns)));
        return standIns;
    }

    /// <summary>Runs an answer on a later frame, as a real service would: the next one, a late one or none at all.</summary>
    internal void Answer(ServiceBehaviour behaviour, Action answer)
    {
        if (behaviour == ServiceBehaviour.Silent)
        {
            return;
        }

        // What is asked during launch sits the first frame out, so that the first picture doesn't wait for all that it sets off.
        var runtime = Runtime.Current;
        var seconds = behaviour == ServiceBehaviour.Slow ? Settings.SlowSeconds : 0;
        runtime.After(seconds, Clock.Frame == 0 ? () => runtime.After(0, answer) : answer);
    }

    private void InstallCloud(ServiceRegistry services)
    {
        services.Add<ICloudPlatform>(Cloud);
        services.Add<ICloudAuth>(Cloud);
        services.Add<ICloudMessaging>(Cloud);
        services.Add<IDynamicLinks>(Cloud);
        services.Add<IRemoteConfig>(RemoteConfig);
        services.Add<ICloudAnalytics>(new LocalCloudAnalytics(this));
        services.Add<ICrashReporter>(new LocalCrashReporter(Journal));
    }

    private void InstallNative(ServiceRegistry services)
    {
        services.Add<INativeBridge>(Bridge);
        LocalDevice.DefineOn(Bridge, Settings);
        new LocalAnalyticsUploader(Journal).DefineOn(Bridge);
        new LocalConsentLibrary(this).DefineOn(Bridge);
    }

    private void InstallAds(ServiceRegistry services)
    {
        var bidders = new TestBidders(this);
        services.Add<IAdMediation>(Ads);
        services.Add<IHeaderBidA>(bidders);
        services.Add<IHeaderBidB>(bidders);
    }

    private void InstallDevice(ServiceRegistry services)
    {
        services.Add<INotificationCentre>(new LocalNotifications(this));
        services.Add<IInAppReview>(Review);
        services.Add<IWebView>(new BrowserWebView());
        services.Add<IShareSheet>(new ClipboardShareSheet());
        services.Add<IHaptics>(new RumbleHaptics());
    }
}
