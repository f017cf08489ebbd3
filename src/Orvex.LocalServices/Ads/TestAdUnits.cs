/*
 * Holds the load cycle that banners and full-screen ads share. Load counts the request and lets
 * StandIns.Answer time the reply, and AnswerLoad then raises either LoadFailed or Loaded. A
 * subclass keeps the ad it gets in OnFilled, decides in Show what to do with it, and reports back
 * through Click and Pay.
 */
using Orvex.Platform.Services.Ads;

namespace Orvex.LocalServices.Ads;

/// <summary>What the test ads of every format share: loading by <see cref="Behaviour"/>, clicks and revenue.</summary>
internal abstract class TestAdUnits(AdFormat format, StandIns standIns) : IAdUnits
{
    private const int NoFillCode = 204;
    private const string Waterfall = "Test waterfall";

    /// <summary>
    /// Keyed by unit and name together, so two units can use the same key. Setting a pair again
    /// replaces its value.
    /// </summary>
    private readonly Dictionary<(string UnitId, string Key), object> _parameters = [];

    public event Action<AdInfo>? Loaded;

    public event Action<AdError>? LoadFailed;

    public event Action<AdInfo>? Clicked;

    public event Action<AdInfo>? RevenuePaid;

    public AdFormat Format => format;

    /// <summary>This format's entry in the stand-ins' settings.</summary>
    public ServiceBehaviour Behaviour
    {
        get => format switch
        {
            AdFormat.Banner => standIns.Settings.BannerAds,
            AdFormat.Interstitial => standIns.Settings.InterstitialAds,
            _ => standIns.Settings.RewardedAds,
        };
        // Replaces the shared settings with a copy that differs in one entry, so whatever reads
        // StandIns.Settings afterwards sees the change. Rewarded is the last arm here and in the
        // getter.
        set => standIns.Settings = format switch
        {
            AdFormat.Banner => standIns.Settings with { BannerAds = value },
            AdFormat.Interstitial => standIns.Settings with { InterstitialAds = value },
            _ => standIns.Settings with { RewardedAds = value },
        };
    }

    /// <summary>How many loads have been asked for.</summary>
    public int Requests { get; private set; }

    /// <summary>
    /// Failing still counts as fill here: a full-screen ad then loads, and fails when it is shown.
    /// TestBanners overrides this to fail at loading.
    /// </summary>
    protected virtual bool HasFill => Behaviour != ServiceBehaviour.Empty;

    public virtual void Load(string unitId)
    {
        Requests++;
        // The behaviour passed here governs the answer, but AnswerLoad checks HasFill afresh. A
        // load asked for under Normal fails if the format is switched to Empty before the answer
        // runs.
        standIns.Answer(Behaviour, () => AnswerLoad(unitId));
    }

    public abstract void Show(string unitId, string placement = "");

    public void SetLocalExtraParameter(string unitId, string key, object value) => _parameters[(unitId, key)] = value;

    public object? ParameterOf(string unitId, string key) => _parameters.GetValueOrDefault((unitId, key));

    protected static AdError Error(string unitId, int code, string message) =>
        new(unitId, code, message) { LoadFailureInfo = "The test ads were told to fail.", WaterfallName = Waterfall };

    protected abstract void OnFilled(AdInfo ad);

    protected void Click(AdInfo ad) => Clicked?.Invoke(ad);

    protected void Pay(AdInfo ad) => RevenuePaid?.Invoke(ad);

    private void AnswerLoad(string unitId)
    {
        if (!HasFill)
        {
            LoadFailed?.Invoke(Error(unitId, NoFillCode, "No fill"));
        }
        else
        {
            var ad = Serve(unitId);
            // The subclass stores the ad before Loaded is raised, so a handler can call Show at
            // once and find it.
            OnFilled(ad);
            Loaded?.Invoke(ad);
        }
    }

    private AdInfo Serve(string unitId) => new(unitId, format)
    {
        NetworkName = "Test network",
        NetworkPlacement = $"test_{format.ToString().ToLowerInvariant()}",
        CreativeId = "balloon",
        WaterfallName = Waterfall,
        Revenue = format switch
        {
            AdFormat.Banner => 0.0005,
            AdFormat.Interstitial => 0.008,
            _ => 0.015,
        },
    };
}
