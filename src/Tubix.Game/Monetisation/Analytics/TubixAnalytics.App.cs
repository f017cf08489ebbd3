/*
 * Reports screens, orientation, the app's lifetime and diagnostic clicks. OnAppStart has to run
 * before OnAppQuit, which measures the session from the date stored there.
 */
using Orvex.Platform;
using Orvex.Sdk;
using Orvex.Sdk.Tracking;

namespace Tubix.Game.Monetisation.Analytics;

internal static partial class TubixAnalytics
{
    public static void ShowHomePage() => OrvexSDK.SetScreen("home", "MainView");

    public static void ShowGamePage() => OrvexSDK.SetScreen("game", "GameView");

    public static void ShowSuccessPage() => OrvexSDK.SetScreen("success", "SuccessView");

    public static void ShowRatingPage() => OrvexSDK.SetScreen("rating", "RateView");

    public static void ShowSettingPage() => OrvexSDK.SetScreen("settings", "SettingView");

    public static void LandscapeLaunchEvent() => Send("landscape_launch");

    public static void LandscapeSwitchEvent() => Send("landscape_switch");

    public static void OnAppStart() => Current.AppStartDate = Clock.LocalNow;

    public static void OnAppQuit()
    {
        // The span is plain clock time since the start, so time spent paused is included. Unlike
        // pauses and clicks, this event is sent without asking EnableDetail.
        Send(Details.OnAppQuit, ("life_time", (Clock.LocalNow - Current.AppStartDate).TotalSeconds));
        CrashReportAgent.Log(Details.OnAppQuit);
    }

    public static void OnAppPause(bool paused)
    {
        // With details off, neither pausing nor resuming sends an event.
        if (EnableDetail)
        {
            Send(paused ? Details.OnAppPause : Details.OnAppUnpause);
        }
    }

    public static void OnClickEvent(string key)
    {
        if (EnableDetail)
        {
            Send(Details.ClickEvent, ("clk", key));
        }
    }
}
