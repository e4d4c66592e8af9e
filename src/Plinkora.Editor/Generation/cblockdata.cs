/*
 * WeightedPick raises these counters through AddAll for each empty, plain or triangle cell it
 * places, and resets one through SpendItem when that kind is placed.
 */
namespace Plinkora.Editor;

/// <summary>The pressure on each rare kind: how many ordinary cells have been picked since it last was.</summary>
internal sealed class @cblockdata
{
    public float Item { get; private set; }
    public float BrickItem { get; private set; }
    public float DefaultFix { get; private set; }
    public float TriangleFix { get; private set; }

    /// <summary>
    /// Fixed kinds weigh 100 times their counter: 0 right after a placement, 300 three ordinary
    /// cells later.
    /// </summary>
    public void AddAll()
    {
        Item++;
        BrickItem++;
        DefaultFix++;
        TriangleFix++;
    }

    public void SpendItem(BlockCode kind)
    {
        // Bonus bricks also arrive here and change nothing.
        switch (kind)
        {
            case BlockCode.Item:
                Item = 0;
                break;
            case BlockCode.Bomb:
                BrickItem = 0;
                break;
            case BlockCode.FixedBrick:
                DefaultFix = 0;
                break;
            case BlockCode.FixedTriangle:
                TriangleFix = 0;
                break;
        }
    }
}
