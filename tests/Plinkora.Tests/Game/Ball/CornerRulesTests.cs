/*
 * Checks which of two diagonal bricks a ball hits near the corner they share, and with what
 * normal. Meet builds one of eight pockets from a number and asks CornerRules for a ruling. The
 * expected answer comes from a table of cases together with SideTest and SameShapeTest, which
 * restate the rules in plain comparisons. A last test covers how CombineCast sorts three contacts
 * before such a pair is judged.
 */
using Plinkora.Gameplay;
using static Plinkora.Tests.Cells;

namespace Plinkora.Tests;

public sealed class CornerRulesTests
{
    private const float E = 0.015625f;

    /// <summary>
    /// The values lie on both sides of each limit: 0.01 and 0.021 enclose E, and 0.021 alone on an
    /// axis falls between the two corner radii, 0.0203125 and 0.021875. Zero tests the strict
    /// comparisons.
    /// </summary>
    private static readonly float[] Offsets = [-0.03f, -0.021f, -0.01f, 0, 0.01f, 0.021f, 0.03f];

    // A pocket, the shapes of its two ends, the side test with the coordinates it reads (none when both ends slope),
    // and the angle of the corner's normal from the x axis.
    [Theory]
    [InlineData(1, "023", "4", 1, "xxy", 112.5f)]
    [InlineData(1, "4", "012", 2, "xyx", 157.5f)]
    [InlineData(1, "4", "4", 1, "", 135)]
    [InlineData(2, "034", "2", 1, "yxx", 337.5f)]
    [InlineData(2, "2", "014", 2, "xxy", 292.5f)]
    [InlineData(2, "2", "2", 1, "", 315)]
    [InlineData(3, "014", "3", 3, "xxy", 247.5f)]
    [InlineData(3, "3", "012", 6, "xyx", 202.5f)]
    [InlineData(3, "3", "3", 3, "", 225)]
    [InlineData(4, "034", "1", 10, "yxx", 22.5f)]
    [InlineData(4, "1", "023", 4, "xxy", 67.5f)]
    [InlineData(4, "1", "1", 3, "", 45)]
    [InlineData(5, "023", "1", 10, "xxy", 67.5f)]
    [InlineData(5, "1", "034", 11, "xyx", 22.5f)]
    [InlineData(5, "1", "1", 4, "", 45)]
    [InlineData(6, "012", "3", 5, "yxx", 202.5f)]
    [InlineData(6, "3", "014", 7, "xxy", 247.5f)]
    [InlineData(6, "3", "3", 4, "", 225)]
    [InlineData(7, "014", "2", 8, "xxy", 292.5f)]
    [InlineData(7, "2", "034", 9, "xyx", 337.5f)]
    [InlineData(7, "2", "2", 2, "", 315)]
    [InlineData(8, "012", "4", 8, "yxx", 157.5f)]
    [InlineData(8, "4", "023", 9, "xxy", 112.5f)]
    [InlineData(8, "4", "4", 2, "", 135)]
    public void NearTheCornerBothEndsActAsOneAndElsewhereTheSideDecides(
        int pocket, string shapes1, string shapes2, int test, string reads, float degrees)
    {
        foreach (var (shape1, shape2, ball) in
            from a in shapes1 from b in shapes2 from x in Offsets from y in Offsets select (a - '0', b - '0', new Vector2(x, y)))
        {
            // Each letter picks a coordinate, since axis - 'x' is 0 for x and 1 for y. For test 1
            // with "xxy", a ball at (0, 0.03) passes the first two checks and gets slot 2 because
            // 0.03 > E; at (0, -0.03) it gets slot 0.
            var slot = reads == "" ? SameShapeTest(test, ball) : SideTest(test, [.. reads.Select(axis => ball[axis - 'x'])]);
            var inCorner = ball.Length() < (reads == "" ? 0.0203125f : 0.021875f);
            // Inside the corner one shared normal replaces both. Elsewhere the slot picks it: none
            // for 0, the first brick's for 1, the second's for 2. The 90 is taken off because
            // Motion counts from straight up and the table from the x axis.
            var normal = inCorner ? Motion.Direction(degrees - 90) : new[] { default, FirstNormal, SecondNormal }[slot];

            // Direction (-1, -1) has rules in all eight pockets, as the next test shows, so no
            // case here is left without one.
            var ruling = Meet(pocket, shape1, shape2, ball, new(-1, -1));
            // The slot is reported even inside the corner, where it no longer chooses the normal.
            // The ball is on both sides only to appear in a failure message.
            Assert.Equal((ball, slot, inCorner), (ball, ruling.hitorder, ruling.use_combine_case_three));
            Assert.InRange(Vector2.Distance(normal, ruling.newhitnormal), 0, 1e-6f);
        }
    }

    // Seven pairs of shapes have a rule in each pocket that the direction can reach.
    [Theory]
    [InlineData(1, 1, "77700777")]
    [InlineData(1, -1, "70777777")]
    [InlineData(-1, 1, "07777777")]
    [InlineData(-1, -1, "77777777")]
    [InlineData(1, 0, "00000000")]
    [InlineData(0, 1, "00000000")]
    public void NoOtherShapesOrDirectionsHaveARule(float x, float y, string rulesByPocket) => Assert.Equal(
        rulesByPocket,
        string.Concat(Enumerable.Range(1, 8).Select(pocket =>
            Enumerable.Range(0, 25).Count(shapes => Meet(pocket, shapes / 5, shapes % 5, default, new(x, y)) != default))));

    // The L is A above B, and C right of B; D stands right of C and Z far away.
    [Theory]
    [InlineData("ABC", 0.70f, 0.68f, "AC", 3)]
    [InlineData("ACB", 0.70f, 0.68f, "AC", 3)]
    [InlineData("BAC", 0.70f, 0.68f, "AC", 3)]
    [InlineData("BCD", 0.60f, 0.68f, "B", 1)]
    [InlineData("ZAC", 0.70f, 0.68f, "ZA", 2)]
    public void AThirdBrickPutsTheEndsOfAnLInFront(string order, float x, float y, string slots, int count)
    {
        Dictionary<char, Vector2> cells = new()
        {
            ['A'] = new(0, 1),
            ['B'] = new(0, 0),
            ['C'] = new(1, 0),
            ['D'] = new(2, 0),
            ['Z'] = new(5, 5),
        };
        CombineCast contacts = default;
        foreach (var name in order)
            contacts.Add(At(cells[name]), new Vector2(x, y) * BoardGrid.Pitch);

        // The ends A and C come first whatever the order of arrival. Three in a row leave just B,
        // and with a far brick first the two earliest stay, so C is not counted.
        Assert.Equal(count, contacts.Count);
        Assert.Equal(slots.Select(name => At(cells[name])), new[] { contacts.First, contacts.Second }.Take(count));
    }

    private static Ruling Meet(int pocket, int shape1, int shape2, Vector2 ball, Vector2 direction)
    {
        // Pockets 1 to 4 have the second brick on the right, and 1, 2, 5 and 6 have it above. The
        // middle brick is beside the first in odd pockets and above or below it in even ones:
        // pocket 6 has its second brick at (-1, 1) and its middle at (0, 1).
        var cell = new Vector2(pocket <= 4 ? 1 : -1, (pocket - 1) % 4 < 2 ? 1 : -1);
        var middle = pocket % 2 == 1 ? cell with { Y = 0 } : cell with { X = 0 };
        return CornerRules.BallGroupCheck_Part0(
            At(default, shape1, cell * HalfCell + ball, FirstNormal), At(cell, shape2, default, SecondNormal), At(middle).pos,
            direction, Size);
    }

    private static int SameShapeTest(int test, Vector2 ball) =>
        (test, ball.X, ball.Y) is (1, > 0, > 0) or (2, < 0, < 0) or (3, > 0, < 0) or (4, < 0, > 0) ? 2 : 1;

    private static int SideTest(int test, float[] reads)
    {
        var (h1, h2, h3) = (reads[0], reads[1], reads[2]);
        // The order of the checks matters: the sign of h1 settles slot 1 before the others are
        // looked at, and a value of exactly 0 falls through to the next check.
        return test switch
        {
            1 => h1 < 0 ? 1 : h2 > 0 ? 2 : h3 > E ? 2 : 0,
            2 => h1 < 0 ? 1 : h3 < -E ? 1 : h2 > 0 ? 2 : 0,
            3 => h1 < 0 ? 1 : h2 > 0 ? 2 : h3 < -E ? 2 : 0,
            4 => h1 < 0 ? 1 : h3 > E ? 1 : h2 > 0 ? 2 : 0,
            5 => h1 < 0 ? 1 : h2 < 0 ? 2 : h3 < -E ? 2 : 0,
            6 => h1 < 0 ? 1 : h3 < -E ? 1 : h2 < 0 ? 2 : 0,
            7 => h1 > 0 ? 1 : h3 < -E ? 1 : h2 < 0 ? 2 : 0,
            8 => h1 > 0 ? 1 : h2 < 0 ? 2 : h3 < -E ? 2 : 0,
            9 => h1 > 0 ? 1 : h3 > E ? 1 : h2 < 0 ? 2 : 0,
            10 => h1 > 0 ? 1 : h2 > 0 ? 2 : h3 > E ? 2 : 0,
            _ => h1 > 0 ? 1 : h3 > E ? 1 : h2 > 0 ? 2 : 0,
        };
    }
}
