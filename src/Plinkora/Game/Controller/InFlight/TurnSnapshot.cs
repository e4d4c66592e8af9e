namespace Plinkora.Gameplay;

/// <summary>What a volley can take from the board: the bricks and ball pickups in view, and the count of bricks left.</summary>
public sealed class TurnSnapshot(Board board)
{
    private List<StateIn> saveddata_forreturn = [];
    private int before_blockcount;

    /// <summary>Makes the board as it is now the one that an undo goes back to.</summary>
    public void save_current_blockstate()
    {
        saveddata_forreturn = [.. board.Units.InView<BoardUnit>().Where(IsRecorded).Select(EntryOf)];
        before_blockcount = board.Count.blockcount;
    }

    public void RestoreCount() => board.Count.blockcount = before_blockcount;

    /// <summary>Heals the units that still stand, and makes the others again.</summary>
    public void RestoreUnits()
    {
        // A line rewind may have hidden the top row since the snapshot was taken.
        var standing = board.Units.All<BoardUnit>().FindAll(IsRecorded);
        foreach (var entry in saveddata_forreturn)
        {
            var unit = standing.Find(candidate => PlaceOf(EntryOf(candidate)) == PlaceOf(entry));
            if (unit is not null)
                standing.Remove(unit);
            if ((unit ?? Remake(entry)) is Brick brick)
                brick.Restore(entry.hp, entry.bricksprite_num);
        }
    }

    private static (BrickType, Vector2, bool) PlaceOf(StateIn entry) => (entry.bricktype, entry.brickpos, entry.belongwall);

    private static bool IsRecorded(BoardUnit unit) => unit is not Item item || item.GetItemType() == ItemType.Ball;

    // A sliding brick is recorded at its cell, wherever it is in its swing.
    private StateIn EntryOf(BoardUnit unit)
    {
        var belongwall = unit.Node.Parent == board.Nodes.wallContainer;
        if (unit is not Brick brick)
            return new StateIn(BrickType.ItemPlus1, 0, unit.Home) { belongwall = belongwall };
        return new StateIn(brick.GetBrickType(), brick.GetHP(), brick.Home)
        {
            belongwall = belongwall,
            currentline = brick.GetCurrentLine(),
            reverse_onoff = brick.changemode == brick.Kind.StartsClosed,
            bricksprite_num = brick.bricksprite_num,
        };
    }

    private BoardUnit? Remake(StateIn entry)
    {
        var unit = board.Units.Create(entry, startani_onoff: false);
        (unit as Brick)?.ChangeBlock(board.Colors.newBLOCK, imgchange: true);
        return unit;
    }
}
