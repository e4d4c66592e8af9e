using Plinkora.App;

namespace Plinkora.Gameplay;

/// <summary>Puts bricks and pickups on the board, each in its container, and takes them off it.</summary>
public sealed class BoardUnits(World world, BoardNodes nodes, Action<Brick> onBrickScore, Action<Brick> onBrickDestroyRange)
{
    private readonly BrickCallbacks callbacks = new(onBrickScore, onBrickDestroyRange);

    /// <summary>
    /// Makes the unit of an entry whose position is local to its container; null for a type that makes nothing.
    /// </summary>
    public BoardUnit? Create(StateIn entry, bool _active = true, bool startani_onoff = true)
    {
        var factory = world.GameUnitFactory;
        if (Item.TypeOf(entry.bricktype) is not ItemType.None and var itemType)
            return factory.CreateItem(itemType, entry.brickpos, ContainerOf(entry, nodes.itemContainer), _active);
        return factory.CreateRandomBrick(entry, ContainerOf(entry, nodes.brickContainer), callbacks, startani_onoff, _active);
    }

    /// <summary>The units of one kind, those of the moving layer first, in a list that stays as it is while they leave.</summary>
    public List<T> All<T>() where T : BoardUnit =>
        [.. ((Node[])[nodes.itemContainer, nodes.brickContainer, nodes.wallContainer]).SelectMany(BoardUnit.In<T>)];

    /// <summary>Leaves out those that wait above the start line.</summary>
    public List<T> InView<T>() where T : BoardUnit => All<T>().FindAll(unit => unit.Node.Active);

    /// <summary>Removes the pickups that have crossed the dead line, and returns how many balls they give.</summary>
    public int CollectPickups()
    {
        var collected = BoardUnit.In<Item>(nodes.itemContainer).FindAll(item => item.IsBelow(nodes.lastline_tf));
        var balls = collected.Count(item => item.GetItemType() == ItemType.Ball && !item._aniplay);
        collected.ForEach(item => item.Destroy());
        return balls;
    }

    /// <summary>Obstacles cannot be destroyed, so at the dead line they leave the board and do not end the game.</summary>
    public void DropPassedObstacles()
    {
        foreach (var brick in BoardUnit.In<Brick>(nodes.brickContainer))
        {
            if (!brick.Kind.HasHitPoints && brick.IsBelow(nodes.lastline_tf))
                brick.Destroy2();
        }
    }

    /// <summary>Silently returns everything to its pool.</summary>
    public void ReleaseAll()
    {
        foreach (var container in (Node[])[nodes.itemContainer, nodes.wallContainer, nodes.brickContainer])
        {
            foreach (var unit in BoardUnit.In<BoardUnit>(container))
                unit.Destroy2();
        }
    }

    private Node ContainerOf(StateIn entry, Node moving) =>
        entry.belongwall || BrickKind.Of(entry.bricktype) is { IsFixed: true } ? nodes.wallContainer : moving;
}
