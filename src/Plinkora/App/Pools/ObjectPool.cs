namespace Plinkora.App;

/// <summary>The copies of one template, in the order made. Released ones wait on the pool's shelf.</summary>
internal sealed class ObjectPool(Template? source, Node shelf)
{
    private static readonly Vector2 INITIAL_POSITION = new Vector2(1000) * Units.ScreenPerWorld;

    private readonly List<PooledObject> instances = [];
    private (float Rotation, Vector2 Scale) pose;

    /// <summary>False when the template is missing.</summary>
    public bool Grow(int count)
    {
        if (source is null)
            return false;
        for (var i = 0; i < count; i++)
        {
            var copy = source.Build().Hidden();
            pose = (copy.Rotation, copy.Scale);
            copy.Position = INITIAL_POSITION;
            instances.Add(copy.Add(new PooledObject(this)));
            shelf.Add(copy);
        }
        return true;
    }

    /// <summary>The first idle copy, still switched off and back in its template's pose, or null.</summary>
    public Node? Take()
    {
        for (var i = 0; i < instances.Count; i++)
        {
            var copy = instances[i];
            if (copy.IsDestroyed)
            {
                instances.RemoveAt(i--);
            }
            else if (!copy.Node.Active && !IsOnBoard(copy.Node))
            {
                copy.Tenure++;
                (copy.Node.Rotation, copy.Node.Scale) = pose;
                return copy.Node;
            }
        }
        return null;
    }

    public void Shelve(PooledObject copy)
    {
        copy.Tenure++;
        copy.Node.Active = false;
        if (copy.Node.Parent != shelf)
            shelf.Adopt(copy.Node);
    }

    // The board keeps the units above its start line switched off, but they are in use.
    private static bool IsOnBoard(Node copy) => copy.Parent?.Name is "BrickContainer" or "ItemContainer" or "WallContainer";
}
