namespace Plinkora.App;

/// <summary>Marks a copy that belongs to a pool. The pool puts it on every copy it makes.</summary>
public sealed class PooledObject : Component
{
    internal PooledObject(ObjectPool pool) => Pool = pool;

    internal ObjectPool Pool { get; }

    /// <summary>Changes whenever the copy is handed out or taken back.</summary>
    internal int Tenure { get; set; }
}
