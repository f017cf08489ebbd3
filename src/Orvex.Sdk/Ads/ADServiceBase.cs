/*
 * Starts the ad service and holds what the formats share: the init spec, the saved model, the
 * retry timing and the logging. StartService subscribes to the mediation's events and then calls
 * the subclass's InitService. When the mediation reports that it is initialized, the formats
 * chosen in the spec are requested, and after that the starter's callback runs. From then on each
 * format's handlers keep it loaded through Retry and Reload.
 */
using Orvex.Platform;
using Orvex.Platform.Services.Ads;
using Orvex.Sdk.Threading;

namespace Orvex.Sdk.Ads;

/// <summary>
/// The one owner of the ad mediation: starts it, keeps each format loaded, and reports every callback and all revenue.
/// How a load is placed is up to <typeparamref name="T"/>.
/// </summary>
public abstract partial class ADServiceBase<T>
    where T : ADServiceBase<T>, new()
{
    /// <summary>The largest exponent of the retry delay, which therefore never exceeds 64 seconds.</summary>
    public const int MAX_ADS_RELOAD_INTERVAL = 6;

    protected const string Tag = "[SDK][ADS]";
    private const float ReloadDelay = 2f;

    private bool _isServiceStarted;
    private Action? _onSdkInitReady;

    public static T Instance => Runtime.Current.Singleton<T>();

    /// <summary>
    /// True from the moment StartService passes its check, which is before the mediation has
    /// finished initializing.
    /// </summary>
    public bool IsInitialized => _isServiceStarted || Mediation.IsInitialized;

    /// <summary>
    /// Only stores the flag. StartService doesn't read it, so a start without banners and
    /// interstitials needs a spec that says so.
    /// </summary>
    public bool IsBuyNoAds
    {
        get => Model.buyNoAds;
        set => Model.buyNoAds = value;
    }

    protected AdsInitSpec InitSpec { get; private set; } = AdsInitSpec.BuildDefault();

    private static IAdMediation Mediation => AdUnits.Mediation;

    private AdsModel Model => field ??= AdsModelStorage.Load();

    /// <summary>Starts the mediation; only the first call acts.</summary>
    public virtual void StartService(Action? onSdkInitReady = null, AdsInitSpec? spec = null)
    {
        // A call that ends here drops its callback and its spec: neither is stored, and the
        // callback is not run later.
        if (IsInitialized)
        {
            return;
        }

        InitSpec = spec ?? AdsInitSpec.BuildDefault();
        _isServiceStarted = true;
        _onSdkInitReady = onSdkInitReady;
        // Loads the saved model and attaches its storage now, rather than at the first payment.
        _ = Model;
        Log.Info($"{Tag} AD SDK Start Init");

        // All handlers are attached before InitService, so that no event raised during
        // initialization is missed.
        Mediation.Initialized += OnMediationInitialized;
        ListenToBanners();
        ListenToInterstitials();
        ListenToRewardedAds();
        Mediation.SetExtraParameter("enable_black_screen_fixes", "true");
        InitService();
    }

    public void ShowMediationDebugPanel()
    {
        if (IsInitialized)
        {
            Mediation.ShowDebugger();
        }
    }

    protected abstract void InitService();

    protected virtual void OnMediationSdkReady()
    {
        if (InitSpec.loadBanner)
        {
            RequestBannerAD();
        }

        if (InitSpec.loadInterstitial)
        {
            RequestInterstitialAD();
        }

        if (InitSpec.loadRewarded)
        {
            RequestRewardedAD();
        }
    }

    private void OnMediationInitialized()
    {
        Log.Info($"{Tag} AD SDK Init Success");
        Mediation.SetMuted(false);
        // Without autoLoad nothing is requested here, but the starter's callback still runs and
        // can place the first requests.
        if (InitSpec.autoLoad)
        {
            OnMediationSdkReady();
        }

        _onSdkInitReady?.Invoke();
    }

    /// <summary>
    /// Waits two to the power of the attempt, in seconds: attempt 3 gives 8, and 6 or more gives
    /// 64. The cap also keeps the shift valid, since an int shifted by 32 would wrap round to a
    /// delay of 1.
    /// </summary>
    private static void Retry(int attempt, Action request) =>
        CoroutineHelper.Instance.StartDelayed(1 << Math.Min(MAX_ADS_RELOAD_INTERVAL, attempt), request);

    private static void Reload(Action request) => CoroutineHelper.Instance.StartDelayed(ReloadDelay, request);

    private static void LogLoaded(AdInfo ad) =>
        Log.Info($"{Tag} Loaded {ad.UnitId}  revenue: {ad.Revenue}  format: {ad.FormatName}  creative: {ad.CreativeId}");

    private static void LogFailure(string callback, AdError error) =>
        Log.Error($"{Tag} {callback} AdLoadFailureInfo:{error.LoadFailureInfo}, Message:{error.Message}");
}
