namespace Plinkora.Runtime;

/// <summary>One contact found by a collision query, in world units.</summary>
/// <param name="Centroid">The circle's centre at the moment of contact.</param>
/// <param name="Point">Where it touches the collider.</param>
/// <param name="Normal">The unit vector out of the collider there.</param>
/// <param name="Fraction">The distance as a share of the cast's length.</param>
public readonly record struct CastHit(
    Collider Collider, Vector2 Centroid, Vector2 Point, Vector2 Normal, float Distance, float Fraction)
{
    public Node Node => Collider.Node;
}
