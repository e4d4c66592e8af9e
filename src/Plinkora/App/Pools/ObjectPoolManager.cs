using Microsoft.Extensions.Logging;

namespace Plinkora.App;

/// <summary>
/// Ready copies of templates, so that play creates nothing. A copy is idle when switched off and off the board.
/// </summary>
public sealed class ObjectPoolManager : Singleton<ObjectPoolManager>
{
    public const int DEFAULT_POOL_SIZE = 10;

    private readonly Dictionary<(string Folder, string Name), ObjectPool> objectPools = [];

    /// <summary>Adds copies to a pool, making it if need be. False when the template is missing.</summary>
    public bool CreatePool(string filePath, string fileName, int size)
    {
        if (!objectPools.TryGetValue((filePath, fileName), out var pool))
        {
            var source = World.ResourceManager.Load<Template>(filePath, fileName);
            objectPools[(filePath, fileName)] = pool = new ObjectPool(source, Node.Add(new Node("Shelf", active: false)));
        }
        return pool.Grow(size);
    }

    /// <summary>Hands out a copy, switched on, at a position that is local to the parent or else in world units.</summary>
    public Node? GetObject(string filePath, string fileName, Vector2 position, bool pos_local, Node? parent)
    {
        if (Take(filePath, fileName) is not { } copy)
            return null;
        (parent ?? World.Root).Add(copy);
        if (pos_local)
            copy.Position = position;
        else
            copy.WorldPosition = position;
        copy.Active = true;
        return copy;
    }

    /// <summary>
    /// For a copy to return itself; its holder reaches it through a <see cref="Lease{T}"/>. A node of no pool is destroyed.
    /// </summary>
    public void ReleaseObject(Node instance)
    {
        if (instance.TryGet<PooledObject>() is { IsDestroyed: false } copy)
            copy.Pool.Shelve(copy);
        else
            instance.Destroy();
    }

    public void ChangeParent() => Node.KeepAcrossScenes();

    private Node? Take(string filePath, string fileName)
    {
        var fullPath = (filePath, fileName);
        if (!objectPools.ContainsKey(fullPath) && !CreatePool(filePath, fileName, DEFAULT_POOL_SIZE))
            return null;
        var pool = objectPools[fullPath];
        if (pool.Take() is { } copy)
            return copy;
        World.Log.LogWarning("ObjectPoolManager.GetObject > CreatePool {Folder}/{Name}", filePath, fileName);
        return pool.Grow(DEFAULT_POOL_SIZE) ? pool.Take() : null;
    }
}
