namespace Plinkora.Gameplay;

/// <summary>A pickup's animations. Each sets every animated value, so any may follow any other.</summary>
public static class ItemClips
{
    private static readonly Key[] Zero = [(0, 0)];
    private static readonly Key[] One = [(0, 1)];

    public static readonly Clip Rest = Pose("rest", One, One, Zero, Zero);

    public static readonly Clip Appear = Pose("itemappear", [(0, 0), (0.3f, 1, Ease.OutBack)], One, Zero, Zero);

    public static readonly Clip AppearBall =
        Pose("itemappear2", One, [(0, 0), (0.2f, 1)], [(0, 30), (0.3f, 0, Ease.OutBack)], Zero);

    public static readonly Clip Pulse = Pose("pulse", [(0, 1.3f), (0.15f, 1, Ease.Out)], One, Zero, [(0, 0.8f), (0.15f, 0)]);

    public static readonly Clip Collect = Pose(
        "Item_Ball",
        scale: [(0, 1), (0.15f, 1.45f, Ease.Out), (0.5f, 1.1f)],
        alpha: [(0.25f, 1), (0.5f, 0)],
        y: [(0, 0), (0.5f, 56, Ease.Out)],
        ring: [(0, 1), (0.35f, 0)]);

    /// <param name="ring">The alpha of the ring, which widens as it fades.</param>
    private static Clip Pose(string name, Key[] scale, Key[] alpha, Key[] y, Key[] ring) => new(
        name,
        Track.Scale("Body", scale),
        Track.Alpha("Body", alpha),
        Track.Y("Body", y),
        Track.Alpha("Ring", ring),
        Track.Scale("Ring", [.. ring.Select(key => key with { Value = 2 - key.Value })]));
}
