namespace Plinkora.Editor;

/// <summary>For each rare kind, how many ordinary cells have been picked since it last was.</summary>
internal sealed class @cblockdata
{
    private readonly Dictionary<BlockCode, int> spentAt = [];
    private int ordinaryCells;

    public float this[BlockCode kind] => ordinaryCells - spentAt.GetValueOrDefault(kind);

    public void AddAll() => ordinaryCells++;

    public void SpendItem(BlockCode kind) => spentAt[kind] = ordinaryCells;
}
