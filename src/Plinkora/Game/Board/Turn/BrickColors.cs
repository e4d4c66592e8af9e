using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>Colours the bricks of the lower lines by how strong each is compared with the others.</summary>
public sealed class BrickColors(BoardNodes nodes, BoardBricks bricks, GameMode mode)
{
    /// <summary>The limits last handed out.</summary>
    public ColorLimits newBLOCK { get; private set; }

    /// <summary>Turns played, with each extra line of a pass: every one brings another line into the colouring.</summary>
    public int turncount { get; set; }

    /// <param name="check_">Takes in the line that is about to come into view.</param>
    /// <param name="onlystart_">This is the colouring at the end of the intro.</param>
    /// <param name="imgchange">Shows the new tiers at once, not at each brick's next hit.</param>
    public void ChangeColorBlock(bool check_, bool onlystart_, bool imgchange)
    {
        var hidden = HidesAny(nodes.brickContainer) || HidesAny(nodes.wallContainer);
        if (mode == GameMode.Stage && check_ && !onlystart_ && !hidden)
            return;

        var lineLimit = turncount + (check_ ? 6 : 5);
        var limits = default(ColorLimits);
        foreach (var brick in bricks)
        {
            if (brick.GetCurrentLine() <= lineLimit && (brick.Kind.HasHitPoints || !brick.Kind.IsFixed))
                limits = limits.Including(brick.GetHP());
        }

        var noMinimum = !hidden && (mode == GameMode.HundredBall || onlystart_);
        newBLOCK = noMinimum ? limits with { Min = 0 } : limits;
        foreach (var brick in bricks)
        {
            if (brick.GetCurrentLine() <= lineLimit)
                brick.ChangeBlock(newBLOCK, imgchange);
        }
    }

    private static bool HidesAny(Node container) => container.Children.Any(unit => !unit.Active);
}
