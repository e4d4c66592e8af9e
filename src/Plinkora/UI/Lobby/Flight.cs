using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>Decoration that suggests flying: streaks of wind, and a sway for an airplane.</summary>
internal static class Flight
{
    /// <summary>An airplane cruising in a framed piece of sky.</summary>
    public static Node InWindow(string name, float y, float width, float height) => new(name, 0, y)
    {
        new Sprite("ui_sky", width, height),
        new Node("View")
        {
            new HitArea(width - 24, height - 8) { ClipsChildren = true },
            Wind(width, height),
            Swaying(AirplaneTemplates.Body(AirplaneSpec.Of(1))).Scaled(1.4f),
        },
    };

    /// <summary>Streaks that rush down through an area of this size.</summary>
    public static Node Wind(float width, float height) => new("Wind")
    {
        new Particles(new ParticleStyle("wind_streak", (int)(width * height / 40_000) + 8)
        {
            Loops = true,
            Lifetime = (0.5f, 0.8f),
            Area = new Vector2(width, height),
            Radius = -240,
            Angle = 180,
            Speed = (560, 900),
            Size = (2, 5),
            Fade = (0.3f, 0.4f),
        })
        { Color = Color.White.Faded(0.3f) },
    };

    public static Node Swaying(Node airplane) => new("Sway")
    {
        new PositionTween(new(-20, 0), new(20, 0)) { Duration = 1.7f, Style = TweenStyle.PingPong, Ease = Ease.InOut },
        new RotationTween(-4, 4) { Duration = 1.7f, Style = TweenStyle.PingPong, Ease = Ease.InOut },
        airplane,
    };
}
