namespace Plinkora.App;

/// <summary>One use of a pooled copy, for a holder that the copy may leave by itself. It ends with the copy's release.</summary>
public readonly struct Lease
{
    private readonly PooledObject? copy;
    private readonly int tenure;

    private Lease(PooledObject copy) => (this.copy, tenure) = (copy, copy.Tenure);

    /// <summary>The copy, until it is released or goes to its next user.</summary>
    public Node? Node => copy is { IsDestroyed: false } && copy.Tenure == tenure ? copy.Node : null;

    public bool IsHeld => Node is not null;

    public static Lease Of(Node copy) => new(copy.Get<PooledObject>());
}
