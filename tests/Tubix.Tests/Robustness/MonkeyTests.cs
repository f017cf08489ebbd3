/*
 * Plays four seeded lives at random, one after another; none may fail, and at least one has to
 * pass a level.
 */
using Tubix.Tools.Monkey;

namespace Tubix.Tests.Robustness;

public sealed class MonkeyTests
{
    [Fact]
    public void A_short_spell_of_random_play_passes_levels_and_breaks_nothing()
    {
        var lives = Enumerable.Range(0, 4).Select(number => new Life(seed: 1, number).Live()).ToList();

        Assert.All(lives, life => Assert.True(life.Failure is null, life.Failure));
        Assert.Contains(lives, life => life.LevelsPassed > 0);
    }
}
