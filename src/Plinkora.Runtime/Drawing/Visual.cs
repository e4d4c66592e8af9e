namespace Plinkora.Runtime;

/// <summary>A component that draws. A node's visuals are drawn in the order added, behind its children.</summary>
public abstract class Visual : Component
{
    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of this visual alone; <see cref="Node.Alpha"/> also reaches the children.</summary>
    public float Alpha { get => Color.A; set => Color = Color with { A = value }; }

    /// <summary><paramref name="tint"/> is what the node and its ancestors multiply into every colour.</summary>
    protected internal abstract void Draw(ICanvas canvas, in Matrix3x2 transform, Color tint);
}
