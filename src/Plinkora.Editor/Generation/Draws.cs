namespace Plinkora.Editor;

/// <summary>The random draws that the generators share.</summary>
internal static class Draws
{
    extension(Random random)
    {
        /// <summary>0 to 9999: chances are written in hundredths of a per cent.</summary>
        public int Roll() => random.Next(10_000);

        public float UpTo(float limit) => random.NextSingle() * limit;

        /// <summary>Deals a number of pieces into four equally likely groups and gives the groups' sizes.</summary>
        public int[] SplitInFour(int count)
        {
            var groups = new int[4];
            for (var piece = 0; piece < count; piece++)
                groups[random.Roll() / 2500]++;
            return groups;
        }

        /// <summary>One step of the slow walk that bonus bricks' hit points take from line to line.</summary>
        public int NextBonus(int lineIndex, int bonus, int floor) => random.Roll() switch
        {
            _ when lineIndex == 0 => bonus,
            > 9700 => Math.Max(bonus - 1, floor),
            > 8800 => bonus + 1,
            _ => bonus,
        };
    }
}
