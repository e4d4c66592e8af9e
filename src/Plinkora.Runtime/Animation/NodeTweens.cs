/*
 * Tweens that each write one property of their node, from the factor handed to OnUpdate.
 */
namespace Plinkora.Runtime;

public sealed class AlphaTween(float from, float to) : Tween<float>(from, to)
{
    /// <summary>
    /// Lerp also extrapolates, so the clamp keeps alpha in range when a factor passes 1, as
    /// Ease.OutBack can give.
    /// </summary>
    protected override void OnUpdate(float factor) => Node.Alpha = Math.Clamp(float.Lerp(From, To, factor), 0, 1);
}

public sealed class RotationTween(float from, float to) : Tween<float>(from, to)
{
    /// <summary>
    /// Blends plain numbers, so 350 to 10 turns back through 340 degrees.
    /// </summary>
    protected override void OnUpdate(float factor) => Node.Rotation = float.Lerp(From, To, factor);
}

public sealed class ScaleTween(Vector2 from, Vector2 to) : Tween<Vector2>(from, to)
{
    public ScaleTween(float from, float to) : this(new Vector2(from), new Vector2(to)) { }

    protected override void OnUpdate(float factor) => Node.Scale = Vector2.Lerp(From, To, factor);
}

public sealed class PositionTween(Vector2 from, Vector2 to) : Tween<Vector2>(from, to)
{
    // Not Vector2.Lerp: an axis on which both ends agree must keep its exact value.
    protected override void OnUpdate(float factor) => Node.Position = factor == 1 ? To : From + (To - From) * factor;
}
