namespace Plinkora.Gameplay;

/// <summary>Everything that differs between the five ball sizes. Lengths are world units unless said otherwise.</summary>
/// <param name="m_size">The ghost ball's diameter in screen units.</param>
/// <param name="BALL_RADIUS_Check_Part0">How near counts as in the corner between two slopes.</param>
/// <param name="BALL_RADIUS_Check_Part1">How near counts as in the corner between a slope and a straight face.</param>
/// <param name="BallGroupCheck_Range">The wide window around a seam.</param>
/// <param name="BallGroupCheck_Range2">The narrow window around a seam.</param>
/// <param name="BALL_FIRE_CYCLE">How far a ball travels before its muzzle releases the next one.</param>
/// <param name="m_container_y">The height on the board, in screen units, at which such a ball rests on the floor.</param>
/// <param name="m_scale">The scale of its picture.</param>
public sealed record BallSize(
    int m_size, float BALL_RADIUS, float BALL_RADIUS_Check_Part0, float BALL_RADIUS_Check_Part1,
    float BallGroupCheck_Range, float BallGroupCheck_Range2, float BALL_FIRE_CYCLE, float m_container_y, float m_scale)
{
    /// <summary>The distance that a ball of any size flies in one step.</summary>
    public const float BALL_SPEED = 0.035f;

    private static readonly BallSize[] Sizes =
    [
        new(20, 0.0171875f, 0.0140625f, 0.015625f, 0.0043f, 0.0021f, 0.08f, -526, 0.75f),
        new(24, 0.0203125f, 0.0171875f, 0.01875f, 0.0051f, 0.0025f, 0.09f, -523, 0.9f),
        new(28, 0.0234375f, 0.0203125f, 0.021875f, 0.006f, 0.003f, 0.1f, -520, 1.05f),
        new(32, 0.0265625f, 0.0234375f, 0.025f, 0.0068f, 0.0034f, 0.11f, -519, 1.2f),
        new(36, 0.0296875f, 0.0265625f, 0.028125f, 0.0076f, 0.0038f, 0.12f, -517, 1.35f),
    ];

    public static BallSize OfSkin(int skin) => Sizes[(skin - 1) / BallSkin.DesignCount];
}
