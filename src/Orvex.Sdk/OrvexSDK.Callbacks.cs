/*
 * Holds the events a game can subscribe to, grouped by subject, and the internal methods with
 * which the SDK raises them. Each public event has no storage of its own: its add and remove
 * accessors change a delegate in the one Handlers object, which comes from the current runtime,
 * and the matching Raise method invokes that delegate. Handlers run at once, on the thread that
 * raises the event. A new event therefore needs three things that agree on their types: a property
 * in Handlers, the accessor pair and a Raise method.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Cloud;

namespace Orvex.Sdk;

public sealed partial class OrvexSDK
{
    /// <summary>
    /// Everything the SDK tells the game. Nothing is replayed, so subscribe before <see cref="Init(Action{bool})"/>.
    /// </summary>
    public static class Callbacks
    {
        /// <summary>
        /// Looked up at every use instead of being kept in a static field, so the subscribers
        /// belong to the runtime and not to this class.
        /// </summary>
        private static Handlers Subscribed => Runtime.Current.Singleton<Handlers>();

        /// <summary>The application going to the background, coming back and quitting.</summary>
        public static class App
        {
            /// <summary>Raised for pause and for focus alike, so the same value may come twice in a row.</summary>
            public static event Action<bool>? OnAppPaused
            {
                // The first handler finds null and becomes the whole delegate; later ones are
                // appended and run in the order they were added. A handler added twice runs twice.
                // The ad service also subscribes here, from StartAdService.
                add => Subscribed.AppPaused += value;
                // Takes out one occurrence, the last that matches. Removing a handler that was
                // never added does nothing, but a lambda must be kept in a variable to be removed,
                // since writing it again makes a different delegate.
                remove => Subscribed.AppPaused -= value;
            }

            public static event Action? OnAppQuit
            {
                add => Subscribed.AppQuit += value;
                remove => Subscribed.AppQuit -= value;
            }

            /// <summary>
            /// With no subscribers the delegate is null and the call is skipped. A handler that
            /// throws stops those after it, and the exception reaches the code that raised the
            /// event; this holds for all the Raise methods here.
            /// </summary>
            internal static void RaiseAppPaused(bool paused) => Subscribed.AppPaused?.Invoke(paused);

            internal static void RaiseAppQuit() => Subscribed.AppQuit?.Invoke();
        }

        /// <summary>The privacy-consent flow.</summary>
        public static class ConsentFlow
        {
            /// <summary>
            /// Gets the status from the consent flow unchanged. It is raised after the answer has
            /// been used to start the ads, and an ad start caused by the timeout does not raise it.
            /// </summary>
            public static event Action<int>? OnConsentResult
            {
                add => Subscribed.ConsentResult += value;
                remove => Subscribed.ConsentResult -= value;
            }

            internal static void RaiseConsentResult(int status) => Subscribed.ConsentResult?.Invoke(status);
        }

        /// <summary>The ad service and its loads. A load that starts names its ad unit.</summary>
        public static class Ads
        {
            /// <summary>
            /// Raised at the end of OnAdsInitComplete, when IsAdsReady is already true, so a
            /// handler can load ads straight away.
            /// </summary>
            public static event Action? OnAdsInitComplete
            {
                add => Subscribed.AdsInitComplete += value;
                remove => Subscribed.AdsInitComplete -= value;
            }

            public static event Action<string>? OnBannerADStartLoad
            {
                add => Subscribed.BannerADStartLoad += value;
                remove => Subscribed.BannerADStartLoad -= value;
            }

            /// <summary>
            /// For banners the game hears of a load's start and its success only; unlike the other
            /// two formats there is no failed or closed event.
            /// </summary>
            public static event Action? OnBannerADLoaded
            {
                add => Subscribed.BannerADLoaded += value;
                remove => Subscribed.BannerADLoaded -= value;
            }

            public static event Action<string>? OnInterstitialADStartLoad
            {
                add => Subscribed.InterstitialADStartLoad += value;
                remove => Subscribed.InterstitialADStartLoad -= value;
            }

            public static event Action? OnInterstitialADLoaded
            {
                add => Subscribed.InterstitialADLoaded += value;
                remove => Subscribed.InterstitialADLoaded -= value;
            }

            /// <summary>
            /// Carries no argument, so a handler learns neither the ad unit nor the reason.
            /// </summary>
            public static event Action? OnInterstitialADFailed
            {
                add => Subscribed.InterstitialADFailed += value;
                remove => Subscribed.InterstitialADFailed -= value;
            }

            /// <summary>
            /// Reaches every subscriber, whichever call showed the ad, while the onDismissed action
            /// of ShowInterstitialAd belongs to a single call.
            /// </summary>
            public static event Action? OnInterstitialADClosed
            {
                add => Subscribed.InterstitialADClosed += value;
                remove => Subscribed.InterstitialADClosed -= value;
            }

            /// <summary>
            /// The four events for this format are spelled in two ways: start and loaded say
            /// Rewarded, failed and closed say Reward. The properties in Handlers follow the same
            /// spelling.
            /// </summary>
            public static event Action<string>? OnRewardedADStartLoad
            {
                add => Subscribed.RewardedADStartLoad += value;
                remove => Subscribed.RewardedADStartLoad -= value;
            }

            public static event Action? OnRewardedADLoaded
            {
                add => Subscribed.RewardedADLoaded += value;
                remove => Subscribed.RewardedADLoaded -= value;
            }

            public static event Action? OnRewardADFailed
            {
                add => Subscribed.RewardADFailed += value;
                remove => Subscribed.RewardADFailed -= value;
            }

            /// <summary>
            /// Tells only that the ad has closed. Give the reward from the onRewarded action of
            /// ShowRewardAd, not from here.
            /// </summary>
            public static event Action? OnRewardADClosed
            {
                add => Subscribed.RewardADClosed += value;
                remove => Subscribed.RewardADClosed -= value;
            }

            internal static void RaiseAdsInitComplete() => Subscribed.AdsInitComplete?.Invoke();

            /// <summary>
            /// ForwardLoadEvents attaches this method and the other load methods directly to the ad
            /// service's events, so their parameters must keep matching those events' delegate
            /// types.
            /// </summary>
            internal static void RaiseBannerADStartLoad(string unitId) => Subscribed.BannerADStartLoad?.Invoke(unitId);

            internal static void RaiseBannerADLoaded() => Subscribed.BannerADLoaded?.Invoke();

            internal static void RaiseInterstitialADStartLoad(string unitId) => Subscribed.InterstitialADStartLoad?.Invoke(unitId);

            internal static void RaiseInterstitialADLoaded() => Subscribed.InterstitialADLoaded?.Invoke();

            internal static void RaiseInterstitialADFailed() => Subscribed.InterstitialADFailed?.Invoke();

            internal static void RaiseInterstitialADClosed() => Subscribed.InterstitialADClosed?.Invoke();

            internal static void RaiseRewardedADStartLoad(string unitId) => Subscribed.RewardedADStartLoad?.Invoke(unitId);

            internal static void RaiseRewardedADLoaded() => Subscribed.RewardedADLoaded?.Invoke();

            internal static void RaiseRewardADFailed() => Subscribed.RewardADFailed?.Invoke();

            internal static void RaiseRewardADClosed() => Subscribed.RewardADClosed?.Invoke();
        }

        /// <summary>The remote configuration.</summary>
        public static class Remote
        {
            /// <summary>Raised after every fetch, with whether it succeeded.</summary>
            public static event Action<bool>? OnRemoteFetchComplete
            {
                add => Subscribed.RemoteFetchComplete += value;
                remove => Subscribed.RemoteFetchComplete -= value;
            }

            /// <summary>
            /// Called for failure as well as success, so handlers have to look at the argument
            /// before they rely on new values.
            /// </summary>
            internal static void RaiseRemoteFetchComplete(bool success) => Subscribed.RemoteFetchComplete?.Invoke(success);
        }

        /// <summary>The purchase service. Products are named as the game names them.</summary>
        public static class IAP
        {
            /// <summary>
            /// Marks the start only; the outcome comes separately through OnIAPInitComplete.
            /// </summary>
            public static event Action? OnIAPInitStart
            {
                add => Subscribed.IAPInitStart += value;
                remove => Subscribed.IAPInitStart -= value;
            }

            public static event Action<bool>? OnIAPInitComplete
            {
                add => Subscribed.IAPInitComplete += value;
                remove => Subscribed.IAPInitComplete -= value;
            }

            public static event Action<string>? OnPurchaseStart
            {
                add => Subscribed.PurchaseStart += value;
                remove => Subscribed.PurchaseStart -= value;
            }

            /// <summary>
            /// Gets the product's name and then whether the purchase succeeded, so this event alone
            /// does not mean that something was bought.
            /// </summary>
            public static event Action<string, bool>? OnPurchaseEnd
            {
                add => Subscribed.PurchaseEnd += value;
                remove => Subscribed.PurchaseEnd -= value;
            }

            /// <summary>
            /// Gets the product's name first and the reason second. Both are strings, so the
            /// compiler will not notice if a handler swaps them.
            /// </summary>
            public static event Action<string, string>? OnPurchaseFailed
            {
                add => Subscribed.PurchaseFailed += value;
                remove => Subscribed.PurchaseFailed -= value;
            }

            /// <summary>
            /// The success flag comes first here and the text second, the reverse of OnPurchaseEnd.
            /// The text is a message, not a product's name.
            /// </summary>
            public static event Action<bool, string>? OnIAPRestored
            {
                add => Subscribed.IAPRestored += value;
                remove => Subscribed.IAPRestored -= value;
            }

            internal static void RaiseIAPInitStart() => Subscribed.IAPInitStart?.Invoke();

            internal static void RaiseIAPInitComplete(bool success) => Subscribed.IAPInitComplete?.Invoke(success);

            internal static void RaisePurchaseStart(string productName) => Subscribed.PurchaseStart?.Invoke(productName);

            internal static void RaisePurchaseEnd(string productName, bool success) =>
                Subscribed.PurchaseEnd?.Invoke(productName, success);

            internal static void RaisePurchaseFailed(string productName, string reason) =>
                Subscribed.PurchaseFailed?.Invoke(productName, reason);

            internal static void RaiseIAPRestored(bool success, string message) => Subscribed.IAPRestored?.Invoke(success, message);
        }

        /// <summary>The SDK's own start-up and the player's sign-in.</summary>
        public static class SDK
        {
            /// <summary>The first event of the start-up: the cloud platform's dependency check has ended.</summary>
            public static event Action<bool>? OnCloudReady
            {
                add => Subscribed.CloudReady += value;
                remove => Subscribed.CloudReady -= value;
            }

            public static event Action? OnOrvexServiceReady
            {
                add => Subscribed.OrvexServiceReady += value;
                remove => Subscribed.OrvexServiceReady -= value;
            }

            /// <summary>The login to the maker's server has ended.</summary>
            public static event Action<bool>? OnUserAuthResult
            {
                add => Subscribed.UserAuthResult += value;
                remove => Subscribed.UserAuthResult -= value;
            }

            /// <summary>
            /// The user may be null, and nothing in the types ties it to the flag, so a handler
            /// should check it before use.
            /// </summary>
            public static event Action<bool, CloudUser?>? OnCloudUserAuthResult
            {
                add => Subscribed.CloudUserAuthResult += value;
                remove => Subscribed.CloudUserAuthResult -= value;
            }

            /// <summary>
            /// CreateDebugger sends true once the panel has its rows, and OnDebuggerClosed sends
            /// false.
            /// </summary>
            public static event Action<bool>? OnDebuggerDisplayed
            {
                add => Subscribed.DebuggerDisplayed += value;
                remove => Subscribed.DebuggerDisplayed -= value;
            }

            public static event Action<string>? OnDeeplinkCallback
            {
                add => Subscribed.DeeplinkCallback += value;
                remove => Subscribed.DeeplinkCallback -= value;
            }

            /// <summary>
            /// The Raise methods are internal while the events are public, so a game can listen but
            /// cannot raise an event itself.
            /// </summary>
            internal static void RaiseCloudReady(bool success) => Subscribed.CloudReady?.Invoke(success);

            internal static void RaiseOrvexServiceReady() => Subscribed.OrvexServiceReady?.Invoke();

            internal static void RaiseUserAuthResult(bool success) => Subscribed.UserAuthResult?.Invoke(success);

            internal static void RaiseCloudUserAuthResult(bool success, CloudUser? user) =>
                Subscribed.CloudUserAuthResult?.Invoke(success, user);

            internal static void RaiseDebuggerDisplayed(bool shown) => Subscribed.DebuggerDisplayed?.Invoke(shown);
        }

        /// <summary>
        /// Uses plain delegate properties instead of events, because C# lets only the declaring
        /// type invoke an event, and here the nested classes outside Handlers must both combine and
        /// invoke. Each property is null until someone subscribes and becomes null again when the
        /// last handler is removed.
        /// </summary>
        private sealed class Handlers
        {
            public Action<bool>? AppPaused { get; set; }

            public Action? AppQuit { get; set; }

            public Action<int>? ConsentResult { get; set; }

            public Action? AdsInitComplete { get; set; }

            public Action<string>? BannerADStartLoad { get; set; }

            public Action? BannerADLoaded { get; set; }

            public Action<string>? InterstitialADStartLoad { get; set; }

            public Action? InterstitialADLoaded { get; set; }

            public Action? InterstitialADFailed { get; set; }

            public Action? InterstitialADClosed { get; set; }

            public Action<string>? RewardedADStartLoad { get; set; }

            public Action? RewardedADLoaded { get; set; }

            public Action? RewardADFailed { get; set; }

            public Action? RewardADClosed { get; set; }

            public Action<bool>? RemoteFetchComplete { get; set; }

            public Action? IAPInitStart { get; set; }

            public Action<bool>? IAPInitComplete { get; set; }

            public Action<string>? PurchaseStart { get; set; }

            public Action<string, bool>? PurchaseEnd { get; set; }

            public Action<string, string>? PurchaseFailed { get; set; }

            public Action<bool, string>? IAPRestored { get; set; }

            public Action<bool>? CloudReady { get; set; }

            public Action? OrvexServiceReady { get; set; }

            public Action<bool>? UserAuthResult { get; set; }

            /// <summary>
            /// The nullable user must stay the same in this type, in the event and in
            /// RaiseCloudUserAuthResult.
            /// </summary>
            public Action<bool, CloudUser?>? CloudUserAuthResult { get; set; }

            public Action<bool>? DebuggerDisplayed { get; set; }

            public Action<string>? DeeplinkCallback { get; set; }
        }
    }
}
