using Orvex.Platform;
using Orvex.Platform.Services.Ads;

namespace Orvex.LocalServices.Ads;

/// <summary>The test interstitials, or the test rewarded ads.</summary>
internal sealed class TestFullScreenAds(AdFormat format, StandIns standIns) : TestAdUnits(format, standIns), IRewardedAds
{
    private const int DisplayFailedCode = -23;

    private readonly Dictionary<string, AdInfo> _ready = [];

    public event Action<AdInfo>? Displayed;

    public event Action<AdError>? DisplayFailed;

    public event Action<AdInfo>? Hidden;

    public event Action<AdInfo>? RewardReceived;

    /// <summary>The placement of every ad that reached the screen, oldest first.</summary>
    public List<string> Placements { get; } = [];

    /// <summary>An ad that is already loaded is held back while there is no fill.</summary>
    public bool IsReady(string unitId) => _ready.ContainsKey(unitId) && HasFill;

    public override void Show(string unitId, string placement = "")
    {
        var runtime = Runtime.Current;
        if (!_ready.Remove(unitId, out var ad) || Behaviour == ServiceBehaviour.Failing || TestAdScreen.IsOpen)
        {
            runtime.Post(() => DisplayFailed?.Invoke(Error(unitId, DisplayFailedCode, "The ad could not be shown")));
            return;
        }

        Placements.Add(placement);
        TestAdScreen.Open(Format, onClick: () => Click(ad), onClosed: rewarded => Close(ad, rewarded));
        runtime.Post(() => Displayed?.Invoke(ad));
        runtime.Post(() => Pay(ad));
    }

    protected override void OnFilled(AdInfo ad) => _ready[ad.UnitId] = ad;

    private void Close(AdInfo ad, bool rewarded)
    {
        if (rewarded)
        {
            Runtime.Current.Post(() => RewardReceived?.Invoke(ad));
        }

        Runtime.Current.Post(() => Hidden?.Invoke(ad));
    }
}
