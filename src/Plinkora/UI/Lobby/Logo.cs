/*
 * Builds the logo in two layers: the outer node takes the caller's position and scale, while the
 * tween moves the inner one, so picture and glints drift together between -5 and 5 without
 * disturbing the placement.
 */
namespace Plinkora.UI;

/// <summary>The game's logo, afloat and glinting.</summary>
internal static class Logo
{
    private static readonly ParticleStyle Glints = new("fx_spark", 6)
    {
        Loops = true,
        Duration = 3,
        Lifetime = (0.7f, 1.1f),
        Area = new Vector2(520, 170),
        Angle = 0,
        Size = (24, 40),
        Spin = 90,
        Fade = (0.4f, 0.6f),
        Blend = Blend.Additive,
    };

    public static Node Build(float x, float y, float scale) => new Node("Logo", x, y)
    {
        new Node("Float")
        {
            new PositionTween(new(0, -5), new(0, 5)) { Duration = 1.6f, Style = TweenStyle.PingPong, Ease = Ease.InOut },
            new Sprite("logo"),
            new Particles(Glints),
        },
    }.Scaled(scale);
}
