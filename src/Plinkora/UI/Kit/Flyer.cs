namespace Plinkora.UI;

/// <summary>The first airplane as an ornament, with its propeller turning and its exhaust burning on real time.</summary>
public static class Flyer
{
    public static Node Build(float x, float y) => new("Airplane", x, y)
    {
        new Node("Flame", 0, -44)
        {
            new Sprite("boost_flame") { Pivot = Pivots.Top, Blend = Blend.Additive },
            Flicker(new(0.9f, 0.7f), 0.09f),
        },
        new Node("Body") { new Sprite("airplane_1") },
        new Node("Propeller", 0, 48) { new Sprite("propeller"), Flicker(new(0.2f, 1), 0.05f) },
    };

    private static ScaleTween Flicker(Vector2 smallest, float seconds) =>
        new(Vector2.One, smallest) { Duration = seconds, Style = TweenStyle.PingPong, RealTime = true };
}
