namespace Plinkora.Gameplay;

/// <summary>A pickup's animations. Each sets every animated value, so any may follow any other.</summary>
/// <param name="Body">The child node that they move.</param>
/// <param name="Touch">What a ball sets off.</param>
public sealed record ItemClips(string Body, Clip Rest, Clip Appear, Clip Touch)
{
    private const string BallBody = "Item_Ball";
    private const string OtherBody = "Body";

    private static readonly Key[] Zero = [(0, 0)];
    private static readonly Key[] One = [(0, 1)];

    private static readonly ItemClips OfBall = new(
        BallBody,
        Pose("rest", BallBody),
        Pose("itemappear2", BallBody, alpha: [(0, 0), (0.2f, 1)], y: [(0, 30), (0.3f, 0, Ease.OutBack)]),
        Pose(
            "Item_Ball",
            BallBody,
            scale: [(0, 1), (0.15f, 1.45f, Ease.Out), (0.5f, 1.1f)],
            alpha: [(0.25f, 1), (0.5f, 0)],
            y: [(0, 0), (0.5f, 56, Ease.Out)],
            ring: [(0, 1), (0.35f, 0)]));

    private static readonly ItemClips OfOthers = new(
        OtherBody,
        Pose("rest", OtherBody),
        Pose("itemappear", OtherBody, scale: [(0, 0), (0.3f, 1, Ease.OutBack)]),
        Pose("pulse", OtherBody, scale: [(0, 1.3f), (0.15f, 1, Ease.Out)], ring: [(0, 0.8f), (0.15f, 0)]));

    public static ItemClips Of(ItemType type) => type == ItemType.Ball ? OfBall : OfOthers;

    /// <param name="ring">The alpha of the ring, which widens as it fades.</param>
    private static Clip Pose(
        string name, string body, Key[]? scale = null, Key[]? alpha = null, Key[]? y = null, Key[]? ring = null) => new(
        name,
        Track.Scale(body, scale ?? One),
        Track.Alpha(body, alpha ?? One),
        Track.Y(body, y ?? Zero),
        Track.Alpha("Ring", ring ?? Zero),
        Track.Scale("Ring", [.. (ring ?? Zero).Select(key => key with { Value = 2 - key.Value })]));
}
