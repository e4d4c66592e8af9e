namespace Plinkora.Gameplay;

/// <summary>How many of a map's bricks are still to be destroyed. Classic mode has no map, so it stays at 0.</summary>
public sealed class BrickCount
{
    private const int StartWidth = 8;
    private const int FullWidth = 660;

    public event Action? Changed;

    public int maxblockcount { get; private set; }

    public int blockcount
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, maxblockcount);
            Changed?.Invoke();
        }
    }

    /// <summary>The width of the progress gauge in screen units.</summary>
    public int GaugeWidth =>
        blockcount == maxblockcount ? StartWidth : FullWidth - (int)((float)blockcount / maxblockcount * FullWidth);

    /// <summary>A map's entry that is built as a brick, and must be destroyed to clear the stage.</summary>
    /// <param name="sealedColumns">As <see cref="Reach.SealedColumns(IEnumerable{StateIn})"/> gives them for the map.</param>
    public static bool Counts(StateIn mapEntry, IReadOnlyDictionary<int, int> sealedColumns) =>
        BrickKind.Of(mapEntry.bricktype) is { MustBeDestroyed: true } && Reach.IsReachable(mapEntry, sealedColumns);

    public void Start(int bricks)
    {
        maxblockcount = bricks;
        blockcount = bricks;
    }
}
