namespace Plinkora.Gameplay;

/// <summary>How the airplane turns back, after a volley and after a cancelled aim.</summary>
public static class AimingPivot
{
    /// <summary>Degrees a second.</summary>
    private const float ROTATION_SPEED = 300;

    /// <summary>Turns it for one frame. True once it stands exactly upright.</summary>
    public static bool TurnUpright(Node airplaneAngle)
    {
        var angle = Motion.Turn(0, airplaneAngle.Rotation);
        var left = MathF.Abs(angle) - ROTATION_SPEED * airplaneAngle.World.Clock.Delta;
        var isUpright = left < 0.1f;
        airplaneAngle.Rotation = isUpright ? 0 : MathF.CopySign(left, angle);
        return isUpright;
    }
}
