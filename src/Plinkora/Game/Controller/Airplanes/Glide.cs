namespace Plinkora.Gameplay;

/// <summary>The smooth slide along the floor that the first landed ball and the airplane make.</summary>
public static class Glide
{
    private const float SmoothingFrames = 10;
    private const float SnapDistance = 0.001f * Units.ScreenPerWorld;

    /// <summary>Takes its first step at once, and ends exactly on the screen point.</summary>
    public static IEnumerable<Wait> To(Node node, Vector2 target)
    {
        var _Velocity = Vector2.Zero;
        while (true)
        {
            var delta = node.World.Clock.Delta;
            node.ScreenPosition = Motion.SmoothDamp(node.ScreenPosition, target, ref _Velocity, SmoothingFrames * delta, delta);
            if (Vector2.Distance(node.ScreenPosition, target) <= SnapDistance)
                break;
            yield return Wait.Frame;
        }

        node.ScreenPosition = target;
    }
}
