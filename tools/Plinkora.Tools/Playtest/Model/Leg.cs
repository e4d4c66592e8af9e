namespace Plinkora.Tools;

/// <summary>A straight stretch of a ball's path, up to what it meets. World units.</summary>
public struct Leg
{
    public const int Wall = -1;
    public const int Floor = -2;

    public Vector2 End;
    public Vector2 Direction;
    public Vector2 Normal;
    public float Length;

    /// <summary>A cell, <see cref="Wall"/> or <see cref="Floor"/>.</summary>
    public int Target;

    /// <summary>The neighbour that shares a hit on the seam, or the target itself.</summary>
    public int Neighbour;

    /// <summary>The <see cref="PathTree"/>'s legs after a bounce and after passing through; 0 until needed.</summary>
    public int Bounce, Onward;
}
