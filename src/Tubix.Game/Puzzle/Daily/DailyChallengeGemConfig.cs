using Orvex.Platform.Rendering;

namespace Tubix.Game.Puzzle.Daily;

/// <summary>The gems in the calendar's crown, January first.</summary>
internal sealed record DailyChallengeGemConfig
{
    /// <summary>The art path of each gem.</summary>
    public List<string> Gems { get; set; } = [];

    public Sprite? Item(int index) => Gems.Count == 0 ? null : Sprite.Load(Gems[Math.Clamp(index, 0, Gems.Count - 1)]);
}
