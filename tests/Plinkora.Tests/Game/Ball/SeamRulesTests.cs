/*
 * Checks how SeamRules settles a ball that meets the long side formed by two neighbouring bricks.
 * Face.All lists the two long sides of pair codes 1 to 100, and Face.Meet turns an offset, a
 * direction and a lag into the call under test. The tests compare the returned Ruling with the
 * Kinds table or with predictions built on it. Looped assertions carry the face in both tuples, so
 * a failure names the pair and side through ToString.
 */
using Plinkora.Gameplay;
using static Plinkora.Tests.Cells;

namespace Plinkora.Tests;

public sealed class SeamRulesTests
{
    // Every pair code in order: the rule of its right or top face, then of its left or bottom face.
    // F is a flat face, S has one slope, D two, and - has no rule.
    private static readonly string[] Kinds = """
        FF SF -F F- FS   FF -F SF FS F-   FF SF FS F- -F   FF -F F- FS SF
        -F -F -F -- -S   SF -F DF SS S-   -F -F -S -- -F   SF -F S- SS DF
        SF DF -F S- SS   -F -F -F -S --   F- S- F- F- --   FS -S F- FD SS
        FS SS -S F- FD   F- -- S- F- F-   FS SS FD F- -S   F- -- F- F- S-
        F- S- -- F- F-   FS -S SS FD F-   SF DF SS S- -F   -F -F -- -S -F
        """.Split([' ', '\n'], StringSplitOptions.RemoveEmptyEntries);

    private static readonly float[] Signs = [-1, 0, 1];

    [Fact]
    public void EveryFaceOfEveryPairHasItsKindOfRule()
    {
        foreach (var face in Face.All())
        {
            // The kind is read back from behaviour alone. An approach that gives the default
            // ruling is '-', and one that gives the face's own normal is 'F'. The rest are told
            // apart by leaving the face both ways along it: two slopes take a hit each way, one
            // slope only one way.
            var near = face.Meet(offset: 0.002f, along: 1, away: -1);
            var kind = near == default ? '-'
                : near.newhitnormal == face.Side.Normal ? 'F'
                : face.Meet(0.002f, 1, away: 1).hitorder != 0 && face.Meet(0.002f, -1, away: 1).hitorder != 0 ? 'D'
                : 'S';
            Assert.Equal((face, face.Kind), (face, kind));
        }
    }

    [Fact]
    public void TheLeadFollowsTheCentreAndTheDirection()
    {
        foreach (var (face, offset, along, away) in
            from face in Face.All()
            from offset in Signs
            from along in Signs
            from away in Signs
            select (face, offset, along, away))
        {
            // -1 is the low brick and 1 the high one.
            var lead = (face.Kind, away) switch
            {
                _ when along == 0 => 0,
                ('S', < 0) when offset == 0 => (face.Code, face.Side) switch
                {
                    (5 or 63, Side.Left) or (12 or 36 or 91, Side.Top) => along,
                    (57, Side.Bottom) => 0,
                    _ => -along,
                },
                (not '-', < 0) => offset,
                ('S', > 0) when face.SlopedEnd == -along => -along,
                ('D', > 0) => -along,
                _ => 0,
            };
            // The lead is a side on the axis and the slot is a brick, so the pair's direction
            // decides the mapping. When the second brick lies below, SecondEnd is -1 and a lead of
            // 1 means the first brick, slot 1. A flat face gives its normal even in slot 0.
            var slot = lead == 0 ? 0 : lead == face.SecondEnd ? 2 : 1;
            var normal = face.Kind == 'F' ? face.Side.Normal : new[] { default, FirstNormal, SecondNormal }[slot];

            var ruling = face.Meet(offset * 0.01f, along, away);
            Assert.Equal(
                (face, offset, along, away, slot, normal), (face, offset, along, away, ruling.hitorder, ruling.newhitnormal));
        }
    }

    [Fact]
    public void BothBricksAreHitInTheWindowOrOnSlopesWhenMetAtOnce()
    {
        foreach (var (face, end) in from face in Face.All() from end in new[] { -1, 1 } select (face, end))
        {
            var wideOnTheSlope = face.Side is Side.Left or Side.Top;
            // The comparison runs left to right: whether this end is the sloped one must equal
            // wideOnTheSlope. Left and top faces so have the wide window at their slope, right and
            // bottom faces at their straight end.
            var wide = face.Kind == 'F' || (face.Kind == 'S' && end == face.SlopedEnd == wideOnTheSlope);
            Assert.Equal(
                (face, face.Kind != '-', wide, false, face.Kind is 'S' or 'D'),
                (face, Merged(0.0029f), Merged(0.0031f) && Merged(0.0059f), Merged(0.0061f), Merged(0.0061f, 0.005f)));

            bool Merged(float distance, float lag = 0.02f) => face.Meet(end * distance, 1, -1, lag).use_combine_case;
        }
    }

    [Theory]
    [InlineData(0.08f, 0.19f)]
    [InlineData(0.08f, -0.07f)]
    [InlineData(0.05f, 0.06f)]
    public void ACentreThatIsNotOverALongFaceIsLeftAlone(float x, float y) => Assert.Equal(
        default,
        SeamRules.BallGroupCheck_Part(new(0, Side.Top, 0), At(default, 0, new(x, y)), At(new(0, 1)), new(-1, -1), Size));

    [Theory]
    [InlineData(0, 1, 0, 0, 1)]
    [InlineData(1, 0, 0, 0, 11)]
    [InlineData(0, -1, 1, 2, 28)]
    [InlineData(-1, 0, 4, 3, 99)]
    [InlineData(1, 1, 0, 0, null)]
    [InlineData(0, 0, 0, 0, null)]
    public void OnlyNeighboursHaveAPairCode(int x, int y, int shape1, int shape2, int? code) =>
        Assert.Equal(code, PairCode.CheckDistance(At(default, shape1), At(new(x, y), shape2))?.Code);

    /// <summary>One long face of a pair whose first brick stands at the origin.</summary>
    private sealed record Face(int Code, Side Side)
    {
        /// <summary>
        /// Undoes code = shape1 * 20 + side * 5 + shape2 + 1. Code 28 leaves 27, hence shape 1,
        /// side 1 and shape 2.
        /// </summary>
        private PairCode Pair => new((Code - 1) / 20, (Side)((Code - 1) % 20 / 5), (Code - 1) % 5);

        public char Kind => Kinds[Code - 1][Side is Side.Right or Side.Top ? 0 : 1];

        public int SecondEnd => Pair.Side is Side.Top or Side.Right ? 1 : -1;

        public int SlopedEnd => Side.IsStraightOn(Pair.Shape1) ? SecondEnd : -SecondEnd;

        public static IEnumerable<Face> All() =>
            from code in Enumerable.Range(1, 100)
            from side in (code - 1) % 20 < 10 ? new[] { Side.Right, Side.Left } : [Side.Top, Side.Bottom]
            select new Face(code, side);

        public Ruling Meet(float offset, float along, float away, float lag = 0.02f)
        {
            // Multiplying by SecondEnd makes this point up or right whichever brick comes first,
            // so the signs of offset and along mean the same for each pair.
            var upward = Pair.Side.Normal * SecondEnd;
            // Starts at the seam, shifts along the side and ends 0.02 outside the face.
            var centre = Pair.Side.Normal * HalfCell + upward * offset + Side.Normal * (HalfCell + 0.02f);
            return SeamRules.BallGroupCheck_Part(
                Pair, At(default, Pair.Shape1, centre, FirstNormal),
                At(Pair.Side.Normal, Pair.Shape2, default, SecondNormal, lag),
                upward * along + Side.Normal * away, Size);
        }

        public override string ToString() => $"{Side} face of pair {Code}";
    }
}
