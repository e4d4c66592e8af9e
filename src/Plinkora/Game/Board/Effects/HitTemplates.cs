using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>The small effects of a ball's hit. Hundreds play at once, so they are brief and leave the numbers readable.</summary>
public static class HitTemplates
{
    public const string WallSpark = "bricks_hit_01";
    public const string Shatter = "bricks_shatter";

    /// <summary>The burst of a damaged brick, by shape code.</summary>
    public static readonly IReadOnlyList<string> Bursts =
        [.. Enumerable.Range(0, GameUnitFactory.BRICK_SHAPE_COUNT).Select(shape => $"brick{shape}_hit_0")];

    private static readonly ParticleStyle Glint = new("fx_flare", 1)
    {
        Lifetime = 0.16f,
        Size = 44,
        Growth = 0.5f,
        Fade = (0, 0.8f),
    };

    private static readonly ParticleStyle Sparks = new("fx_spark", 3)
    {
        Lifetime = (0.15f, 0.28f),
        Speed = (110, 260),
        Drag = 6,
        Size = (10, 18),
        Growth = 0.4f,
    };

    private static readonly ParticleStyle Chips = new("fx_shard", 6)
    {
        Lifetime = (0.25f, 0.42f),
        Radius = (30, 40),
        Speed = (90, 230),
        Drag = 5,
        Gravity = new Vector2(0, -420),
        Size = (14, 24),
        Growth = 0.5f,
        Spin = (-400, 400),
    };

    private static readonly ParticleStyle Embers = Sparks with { Radius = (30, 42), Size = (16, 28), Blend = Blend.Additive };

    private static readonly ParticleStyle Flash = new("fx_glow", 1)
    {
        Lifetime = 0.25f,
        Size = 130,
        Growth = 1.5f,
        Fade = (0, 0.9f),
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Wave = new("fx_ring", 1)
    {
        Lifetime = 0.3f,
        Size = 50,
        Growth = 2.4f,
        Fade = (0, 0.9f),
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Debris = new("fx_shard", 9)
    {
        Lifetime = (0.4f, 0.7f),
        Area = new Vector2(48),
        Speed = (90, 340),
        Drag = 3,
        Gravity = new Vector2(0, -750),
        Size = (20, 42),
        Growth = 0.5f,
        Spin = (-500, 500),
        Fade = (0, 0.35f),
    };

    /// <summary>A brick flies apart. It is not part of the score popup, so that no debris covers a neighbour's points.</summary>
    public static Node BuildShatter() => new(Shatter)
    {
        new VisualEffect(),
        new Particles(Flash) { Alpha = 0.7f },
        new Particles(Wave) { Alpha = 0.7f },
        new Particles(Debris),
    };

    /// <summary>Not drawn as added light: a stream of balls strikes one spot, which would burn out to white.</summary>
    public static Node BuildWallSpark() => new(WallSpark)
    {
        new VisualEffect(),
        new Particles(Glint) { Color = Palette.Carat.Faded(0.55f) },
        new Particles(Sparks) { Color = Color.Hex(0x2BB8F5), SecondColor = Palette.Carat },
    };

    /// <summary>A triangle's burst comes from the half of the cell that it fills.</summary>
    public static Node BuildBurst(int shape)
    {
        var burst = new Node(Bursts[shape]) { new VisualEffect() };
        var centre = Normals.Slant(shape) * -14;
        var source = shape == 0 ? burst : burst.Add(new Node(Bursts[shape], centre.X, centre.Y).Scaled(0.85f));
        source.Add(new Particles(Chips));
        source.Add(new Particles(Embers));
        return burst;
    }
}
