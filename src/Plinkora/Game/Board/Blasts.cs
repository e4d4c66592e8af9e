using static Plinkora.Gameplay.BoardGrid;

namespace Plinkora.Gameplay;

/// <summary>Damage to whole rows, columns and neighbourhoods. Positions are world units.</summary>
public sealed class Blasts(World world, Vector2 brickPosition, TurnEffects effects)
{
    /// <summary>Too little to pass a closed gate.</summary>
    private const int SurroundAttack = 999;

    /// <summary>Applies a dying bomb's range. A bomb within it goes off in turn, before this one's range is finished.</summary>
    public void OnBrickDestroyRange(Brick d_brick)
    {
        var at = d_brick.Node.WorldPosition;
        var type = d_brick.GetBrickType();
        if (type is BrickType.HorizontalBomb or BrickType.HoriVerticalBomb)
        {
            StrikeRow(at.Y, Brick.Lethal);
            effects.PlayRowBlast(at.Y);
        }

        if (type is BrickType.VerticalBomb or BrickType.HoriVerticalBomb)
        {
            StrikeColumn(at.X, Brick.Lethal);
            effects.PlayColumnBlast(at.X);
        }

        if (type is BrickType.SurroundBomb)
        {
            Strike(world.Collisions.OverlapCircle(at, Pitch), SurroundAttack);
            effects.PlaySurroundBlast(at);
        }
    }

    /// <summary>True when a brick took damage.</summary>
    public bool StrikeRow(float y, int attack) => Strike(CastRow(y), attack);

    /// <summary>True when a brick took damage.</summary>
    public bool StrikeColumn(float x, int attack) => Strike(
        world.Collisions.LineCast(new Vector2(x, brickPosition.Y), new Vector2(x, brickPosition.Y - BOARD_ROW_COUNT * Pitch)),
        attack);

    /// <summary>Destroys every brick of a row that can be destroyed, each with a burst.</summary>
    public void ClearRow(float y)
    {
        foreach (var brick in BricksInRow(y))
        {
            effects.PlayDamageEffect(brick);
            brick.Damage(Brick.Lethal);
        }
    }

    /// <summary>From left to right.</summary>
    public List<Brick> BricksInRow(float y)
    {
        List<Brick> bricks = [];
        using var hits = CastRow(y);
        foreach (var hit in hits)
        {
            if (hit.Node.TryGet<Brick>() is { } brick)
                bricks.Add(brick);
        }
        return bricks;
    }

    private CastHits CastRow(float y)
    {
        var start = new Vector2(brickPosition.X - Pitch, y);
        return world.Collisions.LineCast(start, start + new Vector2(BOARD_COLUMN_COUNT_BOMB * Pitch, 0));
    }

    private bool Strike(CastHits reached, int attack)
    {
        using var hits = reached;
        var damaged = false;
        foreach (var hit in hits)
        {
            if (hit.Node.TryGet<Brick>() is not { } brick)
                continue;
            damaged |= brick.Damage(attack);
            if (!brick.IsDead())
                effects.PlayDamageEffect(brick);
        }

        return damaged;
    }
}
