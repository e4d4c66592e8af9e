namespace Plinkora.App;

/// <summary>
/// One use of a pooled copy. Whoever keeps a copy for later keeps it as a lease, which ends with the copy's release. So a
/// second release, by this holder or after anyone else's, finds nothing and cannot take the copy from its next user.
/// </summary>
public readonly record struct Lease<T> where T : Component
{
    private readonly T? part;
    private readonly PooledObject? marker;
    private readonly int tenure;

    /// <param name="part">A component of a copy that is in use, or null for no lease.</param>
    public Lease(T? part)
    {
        this.part = part;
        marker = part?.Node.Get<PooledObject>();
        tenure = marker?.Tenure ?? 0;
    }

    /// <summary>Null once the copy has been released or has gone to its next user.</summary>
    public T? Copy => marker is { IsDestroyed: false } && marker.Tenure == tenure ? part : null;
}
