using System.Text.Json.Serialization;

namespace Orvex.Sdk.Ads;

/// <summary>What the ad service remembers between launches. Every change asks its storage for a write.</summary>
internal sealed class AdsModel
{
    public int radsRewardCount { get; set => Change(ref field, value); }

    /// <summary>Revenue gathered towards the first threshold event.</summary>
    public double tchAd001Value { get; set => Change(ref field, value); }

    /// <summary>Revenue gathered towards the second threshold event.</summary>
    public double tchAd02Value { get; set => Change(ref field, value); }

    public bool buyNoAds { get; set => Change(ref field, value); }

    [JsonIgnore]
    public AdsModelStorage? Storage { get; set; }

    private void Change<T>(ref T member, T value)
    {
        member = value;
        Storage?.Save();
    }
}
