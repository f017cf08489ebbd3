namespace Tubix.Tools.Bench;

/// <summary>One measured value, and the most that it may be if it has a target.</summary>
internal sealed record Figure(string Name, double Value, string Unit, double? Limit = null, string Detail = "")
{
    public bool IsMissed => Value > Limit;

    /// <summary>A time as a multiple of another.</summary>
    public static Figure Ratio(string name, double milliseconds, double against, double? limit = null) =>
        new(name, milliseconds / against, "times", limit, $"{milliseconds:0.00} ms against {against:0.00} ms");

    public override string ToString()
    {
        var verdict = Limit is null ? "" : $"{(IsMissed ? "MISSED" : "within")} {Limit}";
        return $"{Name,-56} {Value,7:0.##} {Unit,-6} {verdict,-11} {Detail}".TrimEnd();
    }
}
