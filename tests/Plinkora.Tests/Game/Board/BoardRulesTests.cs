/*
 * Checks board rules that need no running game, by calling them directly with hand-worked numbers:
 * cell snapping, batch sizes, colour limits, the score tally, classic rows and bounce normals. The
 * cases share no state, so each can be read alone. Where a rule has a threshold, the data often
 * stands just on both sides of it, and moving the threshold means moving those numbers too.
 */
using Plinkora.Gameplay;

namespace Plinkora.Tests;

public class BoardRulesTests
{
    /// <summary>
    /// The square root of one half, which is each component of a unit normal on a 45 degree slope.
    /// </summary>
    private const float D = 0.7071068f;

    [Theory]
    [InlineData(-0.4875f, -0.18125f, 22, -504)]
    [InlineData(0.4875f, 0.428125f, 646, -114)]
    [InlineData(0.01f, 0.54f, 334, -36)]
    public void A_map_position_snaps_to_its_cell(float x, float y, float localX, float localY)
    {
        var (column, line) = BoardGrid.CellAt(new Vector2(x, y));
        Assert.Equal(new Vector2(localX, localY), BoardGrid.CellPosition(column, line));
    }

    [Theory]
    [InlineData(9, 108, 153)]
    [InlineData(5, 60, 85)]
    [InlineData(10, 108, 150)]
    public void A_batch_ends_at_its_cap_of_entries_or_of_rows(int perRow, int firstEnd, int secondEnd)
    {
        var map = Enumerable.Range(0, 20 * perRow)
            .Select(i => new StateIn(BrickType.Normal, 1, new Vector2(0, i / perRow * BoardGrid.Pitch)))
            .ToList();
        // The first batch takes at most 108 entries or 12 rows, a later one 5 rows. With ten per
        // row the first stops at entry 108, inside row 10; the later one counts that partly used
        // row as its first and ends after row 14, at 150.
        Assert.Equal(firstEnd, StageBatch.First.End(map, 0));
        Assert.Equal(secondEnd, StageBatch.Later.End(map, firstEnd));
    }

    [Theory]
    [InlineData(new[] { 10, 90, 20 }, new[] { 20, 30, 40, 50, 60, 70, 80, 90 })]
    [InlineData(new[] { 12, 5 }, new[] { 5, 6, 7, 8, 9, 10, 11, 12 })]
    [InlineData(new[] { 1, 0, 16, 24 }, new[] { 17, 18, 19, 20, 21, 22, 23, 24 })]
    public void Colour_limits_cut_the_range_into_eighths(int[] points, int[] expected)
    {
        // A limit is the low point plus k eighths of the range, rounded down: for 5 to 12, k = 4
        // gives 5 + 3.5, so 8. In the last case the 1 and the 0 leave no mark and the range is 16
        // to 24.
        var limits = points.Aggregate(default(ColorLimits), (range, hp) => range.Including(hp));
        Assert.Equal(expected, Enumerable.Range(1, 8).Select(k => limits[k]));
    }

    [Theory]
    [InlineData(2000, 120, 1)]
    [InlineData(4000, 240, 1)]
    [InlineData(12000, 305, 2)]
    [InlineData(20000, 370, 2)]
    [InlineData(20010, 370, 3)]
    public void The_score_fills_the_star_gauge(int score, int width, int stars)
    {
        var tally = new ScoreTally(earnsStars: true);
        // One brick a turn is worth 10 points, so the loop stops exactly on the score and can tell
        // 20000 from 20010, where the third star comes.
        for (; tally.currentscore < score; tally.EndTurn())
            tally.AddBrick();
        Assert.InRange(tally.GaugeWidth, width - 1, width);
        Assert.Equal(stars, tally.starcount);
    }

    [Fact]
    public void Taking_a_turn_back_spares_the_points_that_were_kept()
    {
        var tally = new ScoreTally(earnsStars: true);
        Assert.Equal([10, 20], [tally.AddBrick(), tally.AddBrick()]);
        tally.KeepTurnScore();
        tally.AddBrick();
        tally.TakeBackTurn();
        Assert.Equal((30, 10), (tally.currentscore, tally.addscore));
    }

    [Theory]
    [InlineData(0, false, 0)]
    [InlineData(60, true, 0.3)]
    [InlineData(400, true, 0.7)]
    public void A_classic_row_has_its_pickups_and_its_share_of_triangles(int level, bool itemLine, double triangleShare)
    {
        // The fixed seed makes the draw repeatable. 2000 rows give 8000 to 10000 bricks, enough
        // for the share to settle within the tolerance.
        var random = new Random(1);
        var rows = Enumerable.Range(0, 2000).Select(_ => ClassicRow.Draw(random, level, itemLine)).ToList();
        Assert.All(rows, row =>
        {
            Assert.InRange(row.Count(type => BrickKind.Of(type) is not null), 4, 5);
            Assert.Single(row, BrickType.ItemPlus1);
            Assert.Equal(itemLine ? 1 : 0, row.Count(type => type is >= BrickType.HorizontalDamage and < BrickType.Spread));
        });
        var bricks = rows.SelectMany(row => row).Select(BrickKind.Of).OfType<BrickKind>();
        Assert.Equal(triangleShare, bricks.Average(kind => kind.Shape == 0 ? 0 : 1), tolerance: 0.015);
    }

    // The bounds run from (0, 0) to (1, 1).
    [Theory]
    [InlineData(0, 0, 1, 0, 0, 1, -1, -1, 1)]
    [InlineData(0, 0, 1, 0, 0, -1, -1, 0, 1)]
    [InlineData(0, 0, 1, 0, 0, 1, 1, -1, 0)]
    [InlineData(0, 1, 0, 0, 0, 1, 1, 0, -1)]
    [InlineData(0, 0.5f, 1, 0, 0, 1, 1, 0, 1)]
    [InlineData(0, 0.00004f, 0.5f, 0, 0, 1, 1, -1, 0)]
    [InlineData(0, 0.00006f, 0.5f, 0, 0, 1, 1, 0, 0)]
    [InlineData(1, 0.5f, 0.5f, D, D, 1, -1, D, D)]
    [InlineData(1, 0.5f, 0, 0, -1, 1, 1, 0, -1)]
    [InlineData(1, 0.5f, 0, 0, -1, -1, -1, D, D)]
    [InlineData(2, 1, 0.5f, 1, 0, -1, 1, 1, 0)]
    [InlineData(3, 0, 0.5f, -1, 0, 1, -1, 0, 1)]
    [InlineData(4, 0, 1, 1, 0, -1, 1, -D, D)]
    public void A_contact_is_answered_by_a_face_the_ball_can_have_met(
        int shape, float x, float y, float normalX, float normalY, float dx, float dy, float expectedX, float expectedY)
    {
        // At corner (0, 1) a ball going right and down can meet the left and top faces, so both
        // join in (-1, 1); going right and up it can meet only the left one. The margin for lying
        // on an edge is between 0.00004 and 0.00006. A reported normal that the ball moves along
        // with is replaced, as on the bottom of shape 1, where a falling ball gets the slope.
        var normal = BounceNormals.Choose(shape, Vector2.Zero, Vector2.One, new(x, y), new(normalX, normalY), new(dx, dy));
        Assert.Equal(new Vector2(expectedX, expectedY), normal);
    }
}
