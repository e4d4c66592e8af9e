/*
 * Adds weighted and other draws to Random, so that a seeded generator can repeat them.
 */
namespace Plinkora.Tools;

/// <summary>The random player's kinds of draw.</summary>
internal static class Dice
{
    extension(Random random)
    {
        public bool Chance(double probability) => random.NextDouble() < probability;

        public T Pick<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];

        public T Pick<T>(IReadOnlyList<T> choices, Func<T, double> weight)
        {
            var roll = random.NextDouble() * choices.Sum(weight);
            // Each weight is taken off the roll until it drops below 0. With weights 1 and 3, a
            // roll of 0.5 picks the first and 2 the last, which also catches rounding.
            return choices.SkipLast(1).FirstOrDefault(choice => (roll -= weight(choice)) < 0, choices[^1]);
        }

        public Vector2 PointIn(Rect area) => area.Min + area.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }
}
