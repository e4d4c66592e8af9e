/*
 * Draws each cell as from a bag without replacement: Deal picks a type and lowers that type's
 * count, which shifts the odds for the next call. An instance therefore serves one pass over one
 * board, with one call per cell.
 */
using Plinkora.Gameplay;
using static Plinkora.Gameplay.BrickType;

namespace Plinkora.Editor;

/// <summary>Deals plain bricks and empty cells in proportion to what is left of each, and fixed kinds on lines 1 to 3.</summary>
internal sealed class DefaultLayout(MapXML_Schema stage, Random random)
{
    private static readonly float[] FixedShareByLine = [1, 0.3f, 0.1f];
    private static readonly BrickType[] FixedTriangles = [NMTriangle_LT, NMTriangle_RT, NMTriangle_RB, NMTriangle_LB];

    private readonly int[] triangleGroups = random.SplitInFour(stage.TriangleFix);
    private int cells = stage.Total;
    private int blanks = stage.Total - stage.Default - stage.DefaultFix - stage.TriangleFix;
    private int bricks = stage.Default;
    private int fixedBricks = stage.DefaultFix;
    private int fixedTriangles = stage.TriangleFix;

    /// <summary>What the next cell of the scan holds.</summary>
    public BrickType Deal(int line)
    {
        if (cells <= 0)
            return None;

        var type = line <= FixedShareByLine.Length
            ? DrawWithFixedKinds(FixedShareByLine[line - 1])
            : random.Next(100 * cells) <= 100 * blanks ? None : Normal;
        cells--;
        if (type == None)
            blanks--;
        else if (type == Normal)
            bricks--;
        else if (type == NMNormal)
            fixedBricks--;
        else
            fixedTriangles--;
        return type;
    }

    private BrickType DrawWithFixedKinds(float share)
    {
        var fixedFrom = (blanks + bricks) * 100;
        // x falls into stacked bands, 100 wide per piece left, the fixed ones narrowed by share.
        // With 2 blanks, 3 bricks, 4 fixed bricks and share 0.3 the limit is 620: empty up to 200,
        // plain up to 500, fixed above.
        var x = random.UpTo(End(fixedBricks + fixedTriangles));
        if (x <= 100 * blanks)
            return None;

        return (fixedBricks > 0, fixedTriangles > 0) switch
        {
            (true, true) when x >= fixedFrom => x <= End(fixedBricks) ? NMNormal : TriangleByGroup(),
            (true, false) when x > fixedFrom => NMNormal,
            (false, true) when x > fixedFrom => NMTriangle_LT,
            _ => Normal,
        };

        float End(int fixedCount) => fixedFrom + (share * fixedCount * 100);

        // The first group whose band ends above x wins, so an empty group is passed over; an x
        // beyond them all gives a plain brick.
        BrickType TriangleByGroup() =>
            FixedTriangles.Where((_, group) => x < End(fixedBricks + triangleGroups[..(group + 1)].Sum())).FirstOrDefault(Normal);
    }
}
