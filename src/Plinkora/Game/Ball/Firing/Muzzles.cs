namespace Plinkora.Gameplay;

/// <summary>The muzzle nodes on the weapon, counted from 0. A shot leaves where its muzzle is and as it is turned.</summary>
public sealed class Muzzles(Node weapon)
{
    private readonly Node[] nodes = [.. Names.Select(name => weapon[name])];

    public static IReadOnlyList<string> Names { get; } = ["Muzzle", "Muzzle1", "Muzzle2", "Muzzle3"];

    /// <summary>How many the airplane uses. The others are switched off.</summary>
    public int Count { get; private set; }

    public Node this[int muzzle] => nodes[muzzle];

    public Vector2 Direction(int muzzle) => Motion.Direction(nodes[muzzle].WorldRotation);

    public void Arrange(AirplaneSpec airplane)
    {
        Count = airplane.Muzzles.Length;
        for (var i = 0; i < nodes.Length; i++)
        {
            nodes[i].Active = i < Count;
            if (i < Count)
                (nodes[i].Position, nodes[i].Rotation) = (new Vector2(airplane.Muzzles[i].X, 0), airplane.Muzzles[i].Angle);
        }
    }
}
