namespace Plinkora.Gameplay;

/// <summary>The aim for a pointer: degrees counterclockwise from straight up, 0 to 360, within the airplane's limit.</summary>
public static class AimAngle
{
    /// <param name="offset">From the launch point to the pointer.</param>
    public static float Pointing(Vector2 offset, AirplaneSpec airplane) => Limit(Motion.Angle(offset), airplane);

    /// <param name="x">The pointer along the aiming bar: -1 at its left end, 1 at its right.</param>
    public static float Sliding(float x, AirplaneSpec airplane)
    {
        var lean = Math.Abs(x) <= 1 ? Math.Abs(x) * airplane.BarAngle : airplane.WEAPON_MUZZLE_ANGLE_LIMIT;
        return Limit(x <= 0 ? lean : 360 - lean, airplane);
    }

    private static float Limit(float angle, AirplaneSpec airplane) => angle < 180
        ? Math.Min(angle, airplane.WEAPON_MUZZLE_ANGLE_LIMIT)
        : Math.Max(angle, 360 - airplane.WEAPON_MUZZLE_ANGLE_LIMIT);
}
