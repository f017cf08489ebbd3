using Tubix.Game.Foundation;

namespace Tubix.Game.Puzzle.Controller;

/// <summary>The move budget of a bomb level: what it starts with, and the shrinking grants of its revives.</summary>
/// <param name="guideSteps">Items of level and steps, such as "1-28,2-25".</param>
/// <param name="steps">Items of colours, slots and steps, such as "4-6-25,5-8-30".</param>
internal sealed class BoomStepData(string guideSteps, string steps)
{
    private const int ShrinkPerRevive = 5;
    private const int LargestSmallBudget = 34;
    private const int SmallBudgetShrinks = 3;
    private const int LargeBudgetShrinks = 4;

    private int _maxStep;
    private int _playTimes;

    public IReadOnlyList<BoomGuideStep> GuideSteps { get; } = [.. Items(guideSteps).Select(n => new BoomGuideStep(n[0], n[1]))];

    public IReadOnlyList<BoomStep> BoomSteps { get; } = [.. Items(steps).Select(n => new BoomStep(n[0], n[1], n[2]))];

    /// <summary>The last grant, which undos never exceed.</summary>
    public int CurrentStep { get; private set; }

    /// <summary>Looks up the level's budget and makes its first grant.</summary>
    public int GetDefaultStep(int level, int colours, int sections)
    {
        _maxStep = GuideSteps.FirstOrDefault(guide => guide.Level == level)?.Step ?? StepsForShape(colours, sections);
        return Restart();
    }

    /// <summary>Forgets the revives and grants the full budget again.</summary>
    public int Restart()
    {
        _playTimes = 0;
        return GetPlaySteps();
    }

    /// <summary>The next grant. The start and the first revive get the full budget; later ones shrink to a floor.</summary>
    public int GetPlaySteps()
    {
        var shrinks = Math.Clamp(_playTimes - 1, 0, _maxStep > LargestSmallBudget ? LargeBudgetShrinks : SmallBudgetShrinks);
        _playTimes++;

        // With no move to make the board would be locked for good, however small a budget is configured.
        CurrentStep = Math.Max(_maxStep - shrinks * ShrinkPerRevive, 1);
        return CurrentStep;
    }

    private static IEnumerable<int[]> Items(string text) => text.Split(',').Select(item => item.Split('-').Select(int.Parse).ToArray());

    private int StepsForShape(int colours, int sections)
    {
        if (BoomSteps.FirstOrDefault(rule => rule.Color == colours && rule.Section == sections) is { } match)
        {
            return match.Step;
        }

        Debuger.LogError($"没有对应步数设置:Color {colours} - Sections {sections}");
        return BoomSteps[^1].Step;
    }
}
