using Orvex.LocalServices;
using Orvex.LocalServices.Journal;
using Orvex.Platform;
using Orvex.Sdk;
using Orvex.Sdk.Configuration;
using Tubix.Testing;

namespace Tubix.Tests.Sdk;

/// <summary>The stand-ins on a windowless host with the log switched on, ready for the SDK to be started without the game.</summary>
internal sealed class SdkHost : TestHost
{
    private readonly StandInSettings _settings;

    public SdkHost(StandInSettings? settings = null)
    {
        _settings = (settings ?? new StandInSettings { WritesLogs = false }) with { KeepsCalls = true };
        Launch();
    }

    public StandIns StandIns => Runtime.Services.Get<StandIns>();

    public ServiceJournal Journal => StandIns.Journal;

    /// <summary>A host on which the SDK has had the time to start everything but attribution, which takes five seconds.</summary>
    public static SdkHost Started(StandInSettings? settings = null, OrvexSDKInitConfig? config = null) =>
        new SdkHost(settings).Start(config).Wait(0.5);

    /// <summary>Calls <c>OrvexSDK.Init</c> and runs no frame.</summary>
    public SdkHost Start(OrvexSDKInitConfig? config = null)
    {
        config ??= new OrvexSDKInitConfig();
        config.StoreKeys = config.AppleRootCerts = [];
        OrvexSDK.Init(config);
        return this;
    }

    /// <summary>Runs until something has happened a number of times, and gives the whole seconds between each time and the next.</summary>
    public int[] GapsBetween(Func<int> occurrences, int gaps)
    {
        var times = new List<double>();
        while (times.Count <= gaps)
        {
            var seen = occurrences();
            this.WaitUntil(() => occurrences() > seen, atMost: 100);
            times.Add(Clock.Time);
        }

        return [.. times.Zip(times.Skip(1), (earlier, later) => (int)Math.Round(later - earlier))];
    }

    public int TimesLogged(string text) => Logged.Count(entry => entry.Message.Contains(text));

    protected override void Launch()
    {
        Log.Enabled = true;
        StandIns.Install(_settings);
    }
}
