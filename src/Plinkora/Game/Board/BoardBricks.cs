namespace Plinkora.Gameplay;

/// <summary>The bricks on the board, hidden ones too, and what their places mean for the game.</summary>
public sealed class BoardBricks(BoardNodes nodes)
{
    /// <summary>No brick that must be destroyed is left.</summary>
    public bool IsCleared
    {
        get
        {
            foreach (var brick in this)
            {
                if (brick.Kind.MustBeDestroyed)
                    return false;
            }

            return true;
        }
    }

    public bool HasPassedDeadline => GetBlockChildFirst()?.IsBelow(nodes.lastline_tf) == true;

    /// <summary>The lowest brick that can end the game.</summary>
    public Brick? GetBlockChildFirst() => Find(highest: false, brick => brick.Kind is { IsFixed: false, HasHitPoints: true });

    /// <summary>The highest (<paramref name="updown"/>) or lowest brick of any kind.</summary>
    public Brick? GetBlockChildFirst2(bool updown, bool hiddenOnly = false) =>
        Find(updown, hiddenOnly ? brick => !brick.Node.Active : _ => true);

    /// <summary>The lowest brick that can be destroyed.</summary>
    public Brick? GetBlockChildFirst_lineattack() => Find(highest: false, brick => brick.Kind.HasHitPoints);

    /// <summary>Walks the moving container, then the fixed one. No brick may join or leave meanwhile.</summary>
    public Enumerator GetEnumerator() => new(nodes.brickContainer.Children, nodes.wallContainer.Children);

    private Brick? Find(bool highest, Func<Brick, bool> isCandidate)
    {
        Brick? best = null;
        var bestHeight = float.NegativeInfinity;
        foreach (var brick in this)
        {
            var height = highest ? brick.Node.ScreenPosition.Y : -brick.Node.ScreenPosition.Y;
            if (height > bestHeight && isCandidate(brick))
                (best, bestHeight) = (brick, height);
        }

        return best;
    }

    /// <summary>A struct, because the clear test runs every frame and must leave no garbage.</summary>
    public struct Enumerator(IReadOnlyList<Node> moving, IReadOnlyList<Node> standing)
    {
        private int next;

        public Brick Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < moving.Count + standing.Count)
            {
                var node = next < moving.Count ? moving[next] : standing[next - moving.Count];
                next++;
                if (node.TryGet<Brick>() is not { } brick)
                    continue;
                Current = brick;
                return true;
            }

            return false;
        }
    }
}
