namespace Plinkora.Runtime;

/// <summary>A value at a time in seconds, reached from the previous key along <paramref name="Ease"/>.</summary>
public readonly record struct Key(float Time, float Value, Ease Ease = Ease.Linear)
{
    public static implicit operator Key((float Time, float Value) key) => new(key.Time, key.Value);

    public static implicit operator Key((float Time, float Value, Ease Ease) key) => new(key.Time, key.Value, key.Ease);
}

/// <summary>One animated value of a clip, on the node at a path below the player; "" is the player's own node.</summary>
public sealed class Track(string path, Action<Node, float> apply, params Key[] keys)
{
    public string Path => path;
    public float Length => keys[^1].Time;

    public static Track X(string path, params Key[] keys) => new(path, static (node, x) => node.X = x, keys);

    public static Track Y(string path, params Key[] keys) => new(path, static (node, y) => node.Y = y, keys);

    public static Track Alpha(string path, params Key[] keys) => new(path, static (node, alpha) => node.Alpha = alpha, keys);

    public static Track Rotation(string path, params Key[] keys) =>
        new(path, static (node, degrees) => node.Rotation = degrees, keys);

    public static Track Scale(string path, params Key[] keys) =>
        new(path, static (node, scale) => node.Scale = new Vector2(scale), keys);

    public static Track ScaleX(string path, params Key[] keys) =>
        new(path, static (node, scale) => node.Scale = node.Scale with { X = scale }, keys);

    public static Track ScaleY(string path, params Key[] keys) =>
        new(path, static (node, scale) => node.Scale = node.Scale with { Y = scale }, keys);

    /// <summary>Keeps a node switched off until a time, which sets off its particles, clips and sounds.</summary>
    public static Track ShowAt(string path, float time) =>
        new(path, static (node, shown) => node.Active = shown >= 1, (0, 0), (time, 1));

    internal void Show(Node node, float time) => apply(node, ValueAt(time));

    private float ValueAt(float time)
    {
        var next = 0;
        while (next < keys.Length && keys[next].Time <= time)
            next++;
        if (next == 0 || next == keys.Length)
            return keys[Math.Max(next - 1, 0)].Value;
        var (from, to) = (keys[next - 1], keys[next]);
        return float.Lerp(from.Value, to.Value, to.Ease.Apply((time - from.Time) / (to.Time - from.Time)));
    }
}
