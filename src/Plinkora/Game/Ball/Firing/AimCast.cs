namespace Plinkora.Gameplay;

/// <summary>Foresees a shot's first bounce, by the same seam and corner rules as the flight.</summary>
public static class AimCast
{
    private const float MAX_MUZZLE_DISTANCE = 2;

    // The shot sees bricks and walls, the line after its bounce only walls.
    private const int muzzleCollisionLayerMask = 1 << Layers.UI | 1 << Layers.Wall;
    private const int muzzleCollisionLayerMask2 = 1 << Layers.Wall;

    public static AimLine? CheckFireControl(Collisions collisions, Vector2 muzzle_position, Vector2 direction, BallSize size)
    {
        var radius = size.BALL_RADIUS;
        using var hits = collisions.CircleCast(muzzle_position, radius, direction, MAX_MUZZLE_DISTANCE, muzzleCollisionLayerMask);
        var contacts = CombineCast.OfAim(hits.Span, radius);
        if (contacts.Count == 0)
            return null;

        var first = contacts.First;
        var ruling = contacts.Resolve(direction, size);
        var firstcheck_hitnormal = first.brick is null ? null : FirstFaceNormal(hits.Span, radius);
        var isOverruled = ruling.hitorder >= 1 || ruling.use_combine_case_three;
        var normal = isOverruled ? ruling.newhitnormal : firstcheck_hitnormal ?? first.info.Normal;

        var ghost = first.info.Centroid + normal * (radius * 0.01f);
        var bounce = Reflection.Off(normal, direction);
        using var walls = collisions.CircleCast(
            ghost + bounce * radius, radius, bounce, MAX_MUZZLE_DISTANCE, muzzleCollisionLayerMask2);
        return new AimLine(ghost, bounce, walls.Count == 0 ? MAX_MUZZLE_DISTANCE : Vector2.Distance(ghost, walls[0].Centroid));
    }

    /// <summary>The normal of the first face, as opposed to a corner, within a radius of the first contact.</summary>
    private static Vector2? FirstFaceNormal(ReadOnlySpan<CastHit> hits, float radius)
    {
        foreach (ref readonly var hit in hits)
        {
            if (hit.Distance - hits[0].Distance > radius)
                break;
            var isTriangle = Contact.Of(hit).Shape != 0;
            if (IsOfAFace(hit.Normal.X, isTriangle) || IsOfAFace(hit.Normal.Y, isTriangle))
                return hit.Normal;
        }
        return null;
    }

    private static bool IsOfAFace(float component, bool isTriangle) =>
        Math.Round(Math.Abs((double)component), 6) is var size && (size is 0 or 1 || (isTriangle && size == 0.707107));
}
