using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.Sdk.Ads.Channels;

/// <summary>Loads one ad of a given unit for a tester and shows it as soon as it arrives; one load per format at a time.</summary>
/// <param name="network">Goes into the placement names, which keeps these ads apart from the game's in reports.</param>
/// <param name="prepare">Runs on the unit just before its load.</param>
/// <param name="toast">Tells the tester how the load is going.</param>
public sealed class TesterAdLoader(string network, Action<AdFormat, string>? prepare = null, Action<string>? toast = null)
{
    private readonly HashSet<AdFormat> _loading = [];

    public void Load(AdFormat format, string unitId)
    {
        if (!_loading.Add(format))
        {
            return;
        }

        var (started, loaded, failed, placement) = TextsOf(format);
        var units = AdUnits.Mediation.UnitsOf(format);
        prepare?.Invoke(format, unitId);
        units.Loaded += OnLoaded;
        units.LoadFailed += OnFailed;
        units.Load(unitId);
        toast?.Invoke(started + unitId);

        void OnLoaded(AdInfo ad)
        {
            if (ad.UnitId == unitId)
            {
                Finish($"loaded, revenue: {ad.Revenue}");
                units.Show(unitId, placement);
                toast?.Invoke(loaded + unitId);
            }
        }

        void OnFailed(AdError error)
        {
            if (error.UnitId == unitId)
            {
                Finish($"failed, waterfall: {error.WaterfallName}");
                toast?.Invoke(failed + unitId);
            }
        }

        void Finish(string outcome)
        {
            units.Loaded -= OnLoaded;
            units.LoadFailed -= OnFailed;
            _loading.Remove(format);
            Log.Info($"[Ads] --- {network} {unitId} {outcome}");
        }
    }

    private (string Started, string Loaded, string Failed, string Placement) TextsOf(AdFormat format) => format switch
    {
        AdFormat.Banner => ("Load Banner: ", "Banner Loaded: ", "Banner Load fail: ", ""),
        AdFormat.Interstitial => ("Load Interstitial: ", "Load IV Success: ", "Load IV Fail: ", $"{network}_test_iv"),
        _ => ("Load RV: ", "Load RV Success: ", "Load RV Fail: ", $"{network}_test_rv"),
    };
}
