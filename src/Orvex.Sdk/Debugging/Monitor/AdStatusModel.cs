/*
 * Holds the text on display and a running tally per ad type, which Count updates.
 */
namespace Orvex.Sdk.Debugging.Monitor;

/// <summary>The monitor's text, and how each format's attempts have gone.</summary>
internal sealed class AdStatusModel
{
    private readonly Dictionary<AdType, Tally> _tallies = [];

    public string monitorInfo { get; set; } = "ads is on loading...";

    /// <summary>
    /// A type not yet counted gives a tally of zeros.
    /// </summary>
    public Tally CountsOf(AdType type) => _tallies.GetValueOrDefault(type);

    public void Count(AdStatusInfo info)
    {
        var tally = CountsOf(info.adType);
        // Loaded followed by DisplayFailed makes one success and one failure, so Total is 2 for
        // one ad; Clicked changes nothing.
        _tallies[info.adType] = info.status switch
        {
            AdStatusType.Loaded => tally with { Success = tally.Success + 1 },
            AdStatusType.LoadFailed or AdStatusType.DisplayFailed => tally with { Failure = tally.Failure + 1 },
            _ => tally,
        };
    }

    public readonly record struct Tally(int Success, int Failure)
    {
        public int Total => Success + Failure;
    }
}
