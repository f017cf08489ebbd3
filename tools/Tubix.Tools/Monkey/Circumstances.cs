/*
 * Draws the situation that a game starts in, and later changes to it, from one SeededDice.
 * StartGame combines a device, varied remote records, troubled services and a player's progress
 * into a TestGame. DrawWindow, DrawRemoteValue and Trouble can then be called again while the game
 * runs. Records and Services are the shared tables that these draws pick from, and
 * HasTroubledServices stays set once Trouble has been called.
 */
using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Nodes;
using Orvex.LocalServices;
using Orvex.Platform.Services.Store;
using Tubix.Game;
using Tubix.Game.Foundation.Configuration;
using Tubix.Game.Foundation.Configuration.Records;
using Tubix.Game.Foundation.Player;
using Tubix.Game.Foundation.Storage;
using Tubix.Testing;

namespace Tubix.Tools.Monkey;

/// <summary>Draws what the game has no say in: the device, the player's progress, the remote switches and the services' health.</summary>
internal sealed class Circumstances(SeededDice dice)
{
    private const int MinutesInFourYears = 4 * 365 * 24 * 60;
    private const int ShortFusedLevels = 30;

    /// <summary>
    /// Only defaults that are strings are kept, because Vary parses each as a JSON object.
    /// </summary>
    private static readonly ImmutableArray<(string Key, string Json)> Records =
    [
        .. from builtIn in new RemoteConfigData().CreateDefaults()
           where builtIn.Value is string
           select (builtIn.Key, (string)builtIn.Value),
    ];

    /// <summary>
    /// Trouble picks an entry evenly. Interstitial and rewarded ads have an entry each and one
    /// together, so they can also fail as a pair. PurchaseRefusal isn't a behaviour, so anything
    /// but Normal becomes a declined payment.
    /// </summary>
    private static readonly ImmutableArray<Func<StandInSettings, ServiceBehaviour, StandInSettings>> Services =
    [
        (all, how) => all with { Cloud = how },
        (all, how) => all with { RemoteConfig = how },
        (all, how) => all with { InstanceId = how },
        (all, how) => all with { SignIn = how },
        (all, how) => all with { PushToken = how },
        (all, how) => all with { Attribution = how },
        (all, how) => all with { Social = how },
        (all, how) => all with { NativeBridge = how },
        (all, how) => all with { MakerServer = how },
        (all, how) => all with { Mediation = how },
        (all, how) => all with { Bidders = how },
        (all, how) => all with { BannerAds = how },
        (all, how) => all with { InterstitialAds = how },
        (all, how) => all with { RewardedAds = how },
        (all, how) => all with { InterstitialAds = how, RewardedAds = how },
        (all, how) => all with { Store = how },
        (all, how) => all with { PurchaseRefusal = how == ServiceBehaviour.Normal ? null : PurchaseFailure.PaymentDeclined },
        (all, how) => all with { Consent = how },
        (all, how) => all with { Review = how },
    ];

    /// <summary>Whether a service has been made to misbehave, which excuses the game's complaints about services.</summary>
    public bool HasTroubledServices { get; private set; }

    /// <summary>
    /// One game in ten starts fresh. For the others the range is drawn before the level, which
    /// favours low ones: a range of 10 gives levels 2 to 11, and 3000 gives 2 to 3001.
    /// </summary>
    public TestGame StartGame()
    {
        var setup = DrawSetup();
        if (dice.OneIn(10))
        {
            return TestGame.Fresh(setup);
        }

        // Most features make their entrance in the first levels, which are also the quickest to win.
        var level = 2 + dice.Next(dice.Pick(10, 30, 60, 120, 3000));
        // A limit of 1 can only give 0, so at least a third of these players have no coins.
        var coins = dice.Next(dice.Pick(1, 300, 5000));
        if (dice.OneIn(4))
        {
            // An earlier version's record, which has no other members.
            var record = $$"""{"Coins":{{coins}}}""";
            setup = setup with { Profile = _ => StorageTool.SetString(nameof(UserData) + StorageTool.FileTag, record) };
        }

        return TestGame.AtHome(level, setup, undos: dice.Next(7), tubes: dice.Next(4), coins);
    }

    /// <summary>
    /// The last choice draws each side from 0 to 1199, so a window may have no width or height. Its
    /// two draws are made on every call, even when a named size is picked.
    /// </summary>
    public (int Width, int Height) DrawWindow() => dice.Pick(
        HostSettings.Phone,
        HostSettings.TallPhone,
        HostSettings.TabletPortrait,
        HostSettings.TabletLandscape,
        (dice.Next(1200), dice.Next(1200)));

    public (string Key, string Json) DrawRemoteValue() => Vary(dice.Pick(Records));

    /// <summary>Makes one service slow, silent, empty, failing or well again.</summary>
    public StandInSettings Trouble(StandInSettings services)
    {
        // Set whatever behaviour is drawn, Normal included.
        HasTroubledServices = true;
        return dice.Pick(Services)(services, dice.Pick(Enum.GetValues<ServiceBehaviour>()));
    }

    private GameSetup DrawSetup()
    {
        // The clock starts at a random minute within 1460 days of the default, seen from an offset
        // of -12 to 12 hours. ToOffset changes the local time but not the instant.
        var setup = new GameSetup
        {
            Seed = dice.Next(int.MaxValue / 2),
            Edition = dice.Pick(Edition.Full, Edition.Ads),
            Language = dice.Pick("en", "en", "zh", "ar"),
            IsTablet = dice.OneIn(3),
            Window = DrawWindow(),
            Now = new HostSettings().Now.AddMinutes(dice.Next(MinutesInFourYears)).ToOffset(TimeSpan.FromHours(dice.Next(25) - 12)),
        };
        // About two thirds of the records are varied, and the rest keep their built-in values.
        foreach (var (key, json) in Records.Where(_ => !dice.OneIn(3)).Select(Vary))
        {
            setup = setup.With(key, json);
        }

        // Two thirds of the games start with no trouble, and one in nine is troubled at least
        // twice. A later draw for the same service replaces the earlier one.
        while (dice.OneIn(3))
        {
            setup = setup with { StandIns = Trouble(setup.StandIns) };
        }

        return setup;
    }

    // Small numbers make features recur often and run into each other.
    private (string Key, string Json) Vary((string Key, string Json) builtIn)
    {
        var record = JsonNode.Parse(builtIn.Json)!.AsObject();
        // Runs over a copy of the members, because the loop assigns to the record itself.
        foreach (var (name, value) in record.ToList())
        {
            // Switches are drawn anew, on three times in four whatever they were, and half the
            // numbers become 0 to 3. Values that stay are cloned, since a JsonNode that has a
            // parent can't be given another.
            record[name] = value?.GetValueKind() switch
            {
                JsonValueKind.True or JsonValueKind.False => !dice.OneIn(4),
                JsonValueKind.Number when dice.Toss() => dice.Next(4),
                JsonValueKind.String when name == nameof(BoomConfig.guide_step) && dice.Toss() => ShortFuses(),
                _ => value?.DeepClone(),
            };
        }

        return (builtIn.Key, record.ToJsonString());
    }

    /// <summary>
    /// Gives text such as "1-7,2-3,3-12": a pair for each level from 1 to 30, its second number
    /// drawn from 1 to 12.
    /// </summary>
    private string ShortFuses() => string.Join(',', Enumerable.Range(1, ShortFusedLevels).Select(level => $"{level}-{1 + dice.Next(12)}"));
}
