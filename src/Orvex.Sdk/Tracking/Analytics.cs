using Orvex.Platform;
using Orvex.Sdk.Identity;
using Orvex.Sdk.Threading;
using Orvex.Sdk.Tracking.Agent;
using Orvex.Sdk.Tracking.Channels;

namespace Orvex.Sdk.Tracking;

/// <summary>
/// The analytics hub: every event and user property passes through here to the cloud platform, the attribution SDK, the social
/// SDK and the maker's own agent. Each channel holds what it gets until its SDK is ready, so a game can log from its first frame.
/// </summary>
public static partial class Analytics
{
    public const string TAG = "[GA]";

    /// <summary>Leaves an event's priority to whoever sends it on.</summary>
    public const int NoPriority = -1;

    private const float AgentSettleSeconds = 0.1f;

    private static readonly TimeSpan SessionTimeout = TimeSpan.FromMinutes(30);

    public static bool EnableDebugAnalytics
    {
        get => Shared.EnableDebugAnalytics;
        set => Shared.EnableDebugAnalytics = value;
    }

    private static State Shared => Runtime.Current.Singleton<State>();

    public static void Init() => Shared.IsInitOnce = true;

    /// <summary>Sends an event to the channels of <paramref name="setting"/>, or to all four. It never throws.</summary>
    public static void Track(
        string eventName, IReadOnlyDictionary<string, object>? data = null, EventSetting? setting = null, int priority = NoPriority)
    {
        WhenInitialised(() =>
        {
            // Copied, because a closed channel keeps the event for longer than the caller keeps the map unchanged.
            var parameters = data is null ? null : new EventData().With(data);
            Dispatch(new TrackingEvent(eventName, priority, parameters, setting ?? EventSetting.GetDefaultSetting()));
        });
    }

    public static void SetCurrentScreen(string screenName, string className)
    {
        if (!Shared.IsInitOnce)
        {
            return;
        }

        Log.Info($"{TAG} --- SetCurrentScreen -> screenName:{screenName}, className:{className}");
        if (OrvexAnalytics.IsReady)
        {
            OrvexAnalytics.Instance.SetScreen(screenName);
        }

        Track("screen_view", new EventData { ["screen_name"] = screenName, ["screen_class"] = className });
    }

    public static void LogCrashReport(string message, bool isException = true)
    {
        if (isException)
        {
            LogCrashReport(new ReportedException(message));
        }
        else if (Shared.IsInitOnce)
        {
            CrashReportAgent.Log(message);
        }
    }

    public static void LogCrashReport(Exception exception)
    {
        if (Shared.IsInitOnce)
        {
            CrashReportAgent.LogException(exception);
        }
    }

    internal static void OnCloudInitCompleted()
    {
        Log.Info($"{TAG} --- Cloud platform ready: {CloudUtil.IsReady}");
        Guard(() =>
        {
            CrashReportAgent.Init();
            Outside.CloudAnalytics?.SetCollectionEnabled(true);
            Outside.CloudAnalytics?.SetSessionTimeout(SessionTimeout);
        });
        Shared.Cloud.TriggerFlush();
    }

    internal static void OnAttributionInitComplete() => Shared.Attribution.TriggerFlush();

    internal static void OnSocialInitComplete() => Shared.Social.TriggerFlush();

    internal static void InitOrvexAnalyticService(string cloudId)
    {
        if (Shared.IsOrvexAnalyticInitOnce)
        {
            return;
        }

        Shared.IsOrvexAnalyticInitOnce = true;
        Shared.LastReportRateDate = Clock.LocalNow;
        Log.Info($"{TAG} --- Starting the Orvex analytics agent");
        Guard(() => OrvexAnalytics.Instance.Init(
            QVMConfig.QVM_X_APP_ID, new DeviceInfoData().ToString(), OnAgentStarted, isDebug: false, cloudId));
    }

    /// <summary>Opens the maker's channel once its agent is ready and the player has a user id, whichever comes last.</summary>
    internal static void ShouldFlushOrvexEvents()
    {
        if (!Shared.Orvex.IsReady && OrvexAnalytics.IsReady && QVMConfig.QVM_UID.Length > 0)
        {
            Log.Info("[ANU][GA] --- ShouldFlushOrvexEvents -> _orvexEventDriver.TriggerFlush");
            Shared.Orvex.TriggerFlush();
        }
    }

    /// <summary>Runs a call into an outside SDK. Analytics must never take the game down, so a failure is only reported.</summary>
    internal static void Guard(Action action)
    {
        try
        {
            action();
        }
        catch (Exception exception)
        {
            ReportFailure(exception);
        }
    }

    private static void OnAgentStarted() => CoroutineHelper.Instance.StartDelayed(AgentSettleSeconds, () =>
    {
        ShouldFlushOrvexEvents();
        var group = OrvexAnalytics.Instance.ExperimentGroupId;
        Log.Info($"{TAG} --- Experiment group: {group}");
        SetAnalyticsExperimentGroup(group);
    });

    private static void Dispatch(TrackingEvent trackingEvent)
    {
        Log.Info($"{TAG} --- [SDK] TrackEvent: {trackingEvent}");
        var (state, setting) = (Shared, trackingEvent.setting);
        Offer(state.Orvex, setting.EnableOrvexAnalytics);
        Offer(state.Cloud, setting.EnableCloudAnalytics);
        Offer(state.Attribution, setting.EnableAttributionAnalytics);
        Offer(state.Social, setting.EnableSocialAnalytics);

        void Offer(AbstractEventDriver channel, bool enabled)
        {
            if (enabled)
            {
                channel.AddEvent(trackingEvent);
            }
        }
    }

    private static void WhenInitialised(Action action)
    {
        if (Shared.IsInitOnce)
        {
            Guard(action);
        }
        else
        {
            ReportFailure(new InvalidOperationException($"[{TAG}][SDK] Analytics did not initialized, Call <Analytics.Init()> first!"));
        }
    }

    private static void ReportFailure(Exception exception)
    {
        if (CloudUtil.IsReady)
        {
            CrashReportAgent.LogException(exception);
        }
        else
        {
            Log.Warning($"Catch Error: {exception}");
        }
    }

    private sealed partial class State
    {
        public State() => Properties = new MidWarePropertiesManager(Orvex, Cloud);

        public OrvexEventDriver Orvex { get; } = new();

        public CloudEventDriver Cloud { get; } = new();

        public AttributionEventDriver Attribution { get; } = new();

        public SocialEventDriver Social { get; } = new();

        public MidWarePropertiesManager Properties { get; }

        public bool IsInitOnce { get; set; }

        public bool IsOrvexAnalyticInitOnce { get; set; }

        public bool EnableDebugAnalytics { get; set; }

        public DateTime LastReportRateDate { get; set; }
    }
}
