namespace Plinkora.Gameplay;

/// <summary>A cast hit, with the world position, box and shape code that its brick had at that moment.</summary>
public readonly record struct Contact(CastHit info, Vector2 pos, Bounds Box, int Shape, Brick? brick)
{
    /// <summary>False for a large brick and a long wall block, whose faces run on past their neighbours.</summary>
    public bool IsOneCell => Box.Max - Box.Min is { X: < 1.5f * BoardGrid.Pitch, Y: < 1.5f * BoardGrid.Pitch };

    public static Contact Of(in CastHit hit)
    {
        var brick = hit.Node.TryGet<Brick>();
        return new(hit, hit.Node.WorldPosition, hit.Collider.Bounds, brick?.GetBricktype_ByName() ?? 0, brick);
    }
}
