namespace Tubix.Game.Foundation.Configuration.Records;

/// <summary>Which special levels hold a bomb, and how many steps they allow.</summary>
internal sealed record BoomConfig : ICheckedConfig
{
    public bool enable { get; init; }

    public int start { get; init; }

    public int offset { get; init; }

    /// <summary>Fixed budgets, as a comma-separated list of "level-steps".</summary>
    public string guide_step { get; init; } = "";

    /// <summary>The budgets of all other levels, as a comma-separated list of "colours-slots-steps".</summary>
    public string step { get; init; } = "";

    bool ICheckedConfig.IsUsable => IsNumberList(guide_step, numbersPerItem: 2) && IsNumberList(step, numbersPerItem: 3);

    private static bool IsNumberList(string? text, int numbersPerItem) =>
        text is not null && text.Split(',')
            .Select(item => item.Split('-'))
            .All(numbers => numbers.Length == numbersPerItem && numbers.All(number => int.TryParse(number, out _)));
}
