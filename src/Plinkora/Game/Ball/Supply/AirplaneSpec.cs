namespace Plinkora.Gameplay;

/// <summary>Everything that differs between the six airplanes. Lengths are screen units, angles degrees.</summary>
/// <param name="m_ballmaxcount">The most balls in a volley; a higher count makes them stronger.</param>
/// <param name="SupplyFactor">Its ball count as a multiple of the first airplane's.</param>
/// <param name="WEAPON_MUZZLE_ANGLE_LIMIT">How far it can aim to either side.</param>
/// <param name="BarAngle">The aim at either end of the aiming bar.</param>
/// <param name="checkvalue">How far from the middle a ball can land.</param>
/// <param name="movemax">How far from the middle it can stand.</param>
/// <param name="plane_y">The model's height in its holder.</param>
/// <param name="moveplane_y">The holder's height while the launch point is being moved.</param>
/// <param name="Price">The carats that a change to it costs.</param>
/// <param name="Chance">Its share of <see cref="AllChances"/> in a random change.</param>
public sealed record AirplaneSpec(
    int Kind, string Label, int Price, int Chance, int m_ballmaxcount, float SupplyFactor,
    float WEAPON_MUZZLE_ANGLE_LIMIT, float BarAngle, float checkvalue, float movemax, float plane_y, float moveplane_y,
    MuzzleSpec[] Muzzles)
{
    public static IReadOnlyList<AirplaneSpec> All { get; } =
    [
        new(1, "", 0, 0, 100, 1, 83, 85, 328, 328, -4, -18, [new(0, 0)]),
        new(2, "FSU FLYING PANCAKE", 50, 3500, 130, 1.5f, 76, 80, 316, 328, 17, -24, [new(0, -7), new(0, 7)]),
        new(3, "FOCKE-WOLF TA152", 100, 3500, 130, 1.5f, 83, 85, 328, 316, -20, -9, [new(-12, 0), new(12, 0)]),
        new(4, "K184 HAYATE", 150, 1400, 162, 2, 76, 80, 304, 328, -29, -8, [new(0, 0), new(0, -7), new(0, 7)]),
        new(5, "J7W SHINDEN", 200, 1400, 162, 2, 82, 80, 328, 304, 25, -26, [new(-24, 0), new(0, 0), new(24, 0)]),
        new(6, "DH98 MOSQUITO", 300, 200, 200, 2.5f, 81, 80, 292, 292, -29, -9,
            [new(-36, 0), new(-12, 0), new(12, 0), new(36, 0)]),
    ];

    public static int AllChances { get; } = All.Sum(airplane => airplane.Chance);

    /// <summary>The name of its template and of its picture.</summary>
    public string Model { get; } = $"airplane_{Kind}";

    /// <summary>The picture of its ticket. These are numbered in an order of their own.</summary>
    public string TicketPicture { get; } = $"m_missile_{Kind switch { 2 => 3, 3 => 2, 4 => 5, 5 => 4, _ => Kind }}";

    public static AirplaneSpec Of(int kind) => All[kind - 1];

    /// <summary>The most balls that a muzzle, counted from 0, fires of a volley. The first ones take the remainder.</summary>
    public int Quota(int muzzle, int ballCount)
    {
        if (muzzle >= Muzzles.Length)
            return 0;

        // At the cap the first of three guns is allowed one ball more than its share.
        var places = ballCount < m_ballmaxcount ? ballCount : m_ballmaxcount + (Muzzles.Length == 3 ? 1 : 0);
        return places / Muzzles.Length + (muzzle < places % Muzzles.Length ? 1 : 0);
    }
}
