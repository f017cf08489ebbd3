using System.Collections.Immutable;
using Orvex.LocalServices;
using Tubix.Game;
using Tubix.Game.Foundation.Player;

namespace Tubix.Testing;

/// <summary>The device, the services and the saved profile that a <see cref="TestGame"/> starts from.</summary>
internal sealed record GameSetup : HostSettings
{
    public Edition Edition { get; init; } = Edition.Full;

    public StandInSettings StandIns { get; init; } = new() { WritesLogs = false };

    /// <summary>Remote values that lie over the packaged ones, as JSON by key.</summary>
    public ImmutableDictionary<string, string> Remote { get; init; } = ImmutableDictionary<string, string>.Empty;

    /// <summary>Whether calls to the services are kept for reading back, which takes more memory the longer a game runs.</summary>
    public bool KeepsCalls { get; init; } = true;

    /// <summary>Changes the saved profile before the first launch.</summary>
    public Action<GData>? Profile { get; init; }

    public static GameSetup AdsEdition => new() { Edition = Edition.Ads };

    /// <summary>No hidden colours, lucky coins or interstitials between levels: just tubes and balls.</summary>
    public static GameSetup Plain => new GameSetup()
        .Disabling("question_rule")
        .Disabling("luckycoins_config")
        .With("iads_config", """{"game_new":false,"game_replay":false}""");

    public GameSetup With(string key, string json) => this with { Remote = Remote.SetItem(key, json) };

    public GameSetup Enabling(string key) => With(key, """{"enable":true}""");

    public GameSetup Disabling(string key) => With(key, """{"enable":false}""");

    /// <summary>Neither rewarded ads nor interstitials have any fill.</summary>
    public GameSetup WithoutAds() =>
        this with { StandIns = StandIns with { RewardedAds = ServiceBehaviour.Empty, InterstitialAds = ServiceBehaviour.Empty } };

    public GameSetup OnTablet(bool landscape = false) =>
        this with { IsTablet = true, Window = landscape ? TabletLandscape : TabletPortrait };
}
