namespace Plinkora.UI;

/// <summary>Particles for good news. They start when they are switched on, and run through a pause.</summary>
public static class Celebration
{
    private static readonly ParticleStyle Paper = new("fx_confetti", 26)
    {
        Lifetime = (1.2f, 2),
        Angle = (-80, 80),
        Speed = (400, 1200),
        Drag = 3,
        Gravity = new Vector2(0, -380),
        Size = (10, 17),
        Spin = (-540, 540),
        Fade = (0, 0.3f),
    };

    /// <summary>One burst, thrown upward.</summary>
    public static Node Confetti(float x, float y) => new("Confetti", x, y)
    {
        new Particles(Paper) { Color = Palette.Gold, SecondColor = Palette.Danger, RealTime = true },
        new Particles(Paper) { Color = Palette.Carat, SecondColor = Palette.Success, RealTime = true },
    };

    /// <summary>Glints that come and go within a box.</summary>
    public static Node Twinkles(float x, float y, float width, float height) => new("Twinkles", x, y)
    {
        new Particles(new ParticleStyle("fx_flare", 7)
        {
            Loops = true,
            Lifetime = (0.8f, 1.5f),
            Area = new Vector2(width, height),
            Angle = 0,
            Size = (28, 64),
            Fade = (0.5f, 0.5f),
            Blend = Blend.Additive,
        })
        {
            SecondColor = Palette.Gold,
            RealTime = true,
        },
    };
}
