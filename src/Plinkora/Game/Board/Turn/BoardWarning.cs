namespace Plinkora.Gameplay;

/// <summary>Follows the board's moves: shows the rows that come into view, and warns when bricks near the dead line.</summary>
public sealed class BoardWarning(BoardNodes nodes, BoardBricks bricks, BrickColors colors)
{
    /// <summary>Tells, at every refresh, whether the lowest brick is close to the airplane.</summary>
    public event Action<bool>? AirplaneHint;

    /// <param name="_check">False just ends the warning and the hint.</param>
    /// <param name="addcheck">The board is about to advance, so the line above the start line is shown too.</param>
    /// <param name="onlysound">Leaves the rows as they are.</param>
    public void RefreshWarning(bool _check, bool addcheck = false, bool onlysound = false)
    {
        if (_check && !onlysound)
            ShowRowsUpTo(nodes.blockstartline.ScreenPosition.Y + (addcheck ? BoardGrid.BRICK_HEIGHT : 0));

        var lowest = _check ? bricks.GetBlockChildFirst() : null;
        nodes.WarningPosition.Active = lowest is not null
            && nodes.brickContainer.Children.Count > 0
            && lowest.IsBelow(nodes.warningline_tf)
            && lowest.Node.ScreenPosition.Y > nodes.lastline_tf.ScreenPosition.Y;
        AirplaneHint?.Invoke(lowest?.IsBelow(nodes.airplaneline_tf) == true);
    }

    private void ShowRowsUpTo(float height)
    {
        foreach (var container in (Node[])[nodes.brickContainer, nodes.itemContainer, nodes.wallContainer])
        {
            foreach (var unit in BoardUnit.In<BoardUnit>(container))
            {
                if (unit.ScreenHome.Y > height)
                    unit.DisAppear();
                else if (!unit.Node.Active && container != nodes.wallContainer)
                    Reveal(unit);
            }
        }
    }

    private void Reveal(BoardUnit unit)
    {
        // A pass brings lines into view before the colouring has reached them.
        if (unit is Brick { bricksprite_num: 0 } brick)
            brick.ChangeBlock(colors.newBLOCK, imgchange: true);
        unit.StartAppearAni();
    }
}
