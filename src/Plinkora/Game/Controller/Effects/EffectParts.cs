using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>Registers the effects of the power-ups, the undo and the airplane change, and holds the parts they share.</summary>
public static class EffectParts
{
    /// <summary>A burst where the airplane has taken its place.</summary>
    public const string Arrival = "fx_plane_arrival";

    public static ParticleStyle Sparks { get; } = new("fx_spark", 26)
    {
        Lifetime = (0.35f, 0.7f),
        Speed = (250, 750),
        Drag = 4,
        Size = (20, 44),
        Growth = 0.3f,
        Blend = Blend.Additive,
    };

    /// <summary>Sparks that are drawn in from all round; their duration is left to the user.</summary>
    public static ParticleStyle Gathering { get; } = new("fx_spark", 44)
    {
        Lifetime = 0.4f,
        Radius = (200, 240),
        Speed = -500,
        Size = (20, 38),
        Growth = 0.6f,
        Fade = (0.4f, 0.1f),
        Blend = Blend.Additive,
    };

    public static void Register(ResourceStore resources)
    {
        resources.RegisterEffect(ThunderEffect.Name, ThunderEffect.Build);
        resources.RegisterEffect(LineAttackEffect.Name, LineAttackEffect.Build);
        resources.RegisterEffect(PlusBallEffect.Name, PlusBallEffect.Build);
        resources.RegisterEffect(LineRewindEffect.Name, LineRewindEffect.Build);
        resources.RegisterEffect(UndoEffect.Name, UndoEffect.Build);
        resources.RegisterEffect(PlaneChangeEffect.Name, PlaneChangeEffect.Build);
        resources.RegisterEffect(Arrival, () => new Node(Arrival) { new VisualEffect(), Burst(0, Palette.Carat).Scaled(0.6f) });
    }

    /// <summary>An effect that lasts as long as its clip and its particles.</summary>
    public static Node Root(string name, Clip clip) => new(name) { new VisualEffect(), new ClipPlayer(clip) { AutoPlay = true } };

    /// <summary>A colour over the whole field, for an effect that stands at the screen's centre.</summary>
    public static Node Wash(string name, Color color, Blend blend = default)
    {
        var field = BoardTemplate.Field;
        return new Node(name, 0, field.Centre.Y) { new Sprite(null) { Size = field.Size, Color = color, Blend = blend } };
    }

    /// <summary>A flash, a widening ring and sparks, all after a delay.</summary>
    public static Node Burst(float delay, Color color)
    {
        var flash = new ParticleStyle("fx_glow", 1)
        {
            StartDelay = delay,
            Lifetime = 0.45f,
            Size = 420,
            Growth = 1.4f,
            Fade = (0, 0.9f),
            Blend = Blend.Additive,
        };
        return new Node("Burst")
        {
            new Particles(flash) { Color = color.Faded(0.7f) },
            new Particles(flash with { Picture = "fx_ring", Size = 100, Growth = 5 }) { Color = color },
            new Particles(flash with { Picture = "fx_flare", Lifetime = 0.3f, Angle = 0, Size = 280 }),
            new Particles(Sparks with { StartDelay = delay }) { Color = color, SecondColor = Color.White },
        };
    }
}
