/*
 * Adds the monkey's draws to SeededDice, built on its Next and NextDouble, so that the seed
 * decides them too.
 */
namespace Tubix.Tools.Monkey;

/// <summary>The kinds of choice that the monkey makes.</summary>
internal static class Chance
{
    extension(SeededDice dice)
    {
        public bool OneIn(int times) => dice.Next(times) == 0;

        public bool Toss() => dice.OneIn(2);

        // Needs at least one choice; one listed twice is twice as likely.
        public T Pick<T>(params IReadOnlyList<T> choices) => choices[dice.Next(choices.Count)];

        public float Between(float least, float most) => float.Lerp(least, most, (float)dice.NextDouble());
    }
}
