/*
 * Builds and speeds up the effect of a line pass, driven by one clip and five particle systems
 * that share the same timeline. Sparks, rings and glow are drawn to a core that grows until
 * DiveStart, then the whole charge falls and bursts at Impact. Build nests everything under the
 * Charge node, so the clip moves the particle sources by moving that one node. TurnEffects takes a
 * pooled copy, places it at Height above the airplane and then calls ChangeTime.
 */
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>The effect of a line pass: a charge gathers over the field and dives into the airplane, which gains balls.</summary>
public sealed class BrickMissilePlusManager : VisualEffect
{
    public const string TemplateName = "brick_missileplus";

    /// <summary>Where on the board the charge gathers.</summary>
    public const float Height = -60;

    private const string Charge = "Particle pang_01";
    private const string Casting = "Particle casting_01";
    private const float DiveStart = 0.85f;
    private const float Impact = 1.2f;

    /// <summary>
    /// Keys are seconds and values are relative to the effect's root. The root stands at Height, so
    /// the fall of -520 - (-60) = -460 ends at -520 on the board. The paths must match the node
    /// names nested in Build.
    /// </summary>
    private static readonly Clip Dive = new(
        TemplateName,
        Track.Y(Charge, (DiveStart, 0), (Impact, -520 - Height, Ease.In)),
        Track.Scale($"{Charge}/{Casting}/Core", (0, 0), (DiveStart, 1.2f, Ease.Out), (Impact, 0.8f), (Impact + 0.15f, 0)),
        Track.Rotation($"{Charge}/{Casting}/Core", (0, 0), (Impact, 135)));

    private static readonly ParticleStyle Pang = new("fx_spark", 22)
    {
        StartDelay = Impact,
        Lifetime = (0.35f, 0.65f),
        Speed = (250, 750),
        Drag = 4,
        Size = (22, 46),
        Growth = 0.3f,
        Blend = Blend.Additive,
    };

    /// <summary>
    /// Negative speed pulls the sparks inward: 480 * 0.35 s = 168 units, which from a radius of 170
    /// to 190 ends close to the core.
    /// </summary>
    private static readonly ParticleStyle Gathering = new("fx_spark", 36)
    {
        Duration = 0.6f,
        Lifetime = 0.35f,
        Radius = (170, 190),
        Speed = -480,
        Size = (18, 36),
        Fade = (0.4f, 0.15f),
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Halo = new("fx_glow", 7)
    {
        Duration = Impact,
        Lifetime = 0.45f,
        Size = 170,
        Growth = 1.5f,
        Fade = (0.4f, 0.5f),
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Rings = new("fx_ring", 3)
    {
        Duration = 0.6f,
        Lifetime = 0.45f,
        Size = 360,
        Growth = 0.15f,
        Fade = (0.3f, 0.4f),
        Blend = Blend.Additive,
    };

    private static readonly ParticleStyle Glints = new("fx_spark", 14)
    {
        Duration = 0.6f,
        Lifetime = 0.35f,
        Radius = 230,
        Speed = -520,
        Size = 52,
        Fade = (0.4f, 0.3f),
        Blend = Blend.Additive,
    };

    public static Node Build() => new(TemplateName)
    {
        new BrickMissilePlusManager(),
        new ClipPlayer(Dive) { AutoPlay = true },
        new Node(Charge)
        {
            new Particles(Pang) { Color = Palette.Gold, SecondColor = Palette.Carat },
            new Node(Casting)
            {
                new Particles(Gathering) { Color = Color.White, SecondColor = Palette.Carat },
                new Node("Particle glow_01") { new Particles(Halo) { Color = Color.Hex(0x2BB8F5) } },
                new Node("Particle ring_01") { new Particles(Rings) { Color = Palette.Carat.Faded(0.7f) } },
                new Node("Particle linein_01") { new Particles(Glints) { Color = Palette.Gold } },
                new Node("Core") { Glows.Light("fx_flare", 190, Color.White) },
            },
        },
    };

    /// <summary>Plays the effect faster by this share.</summary>
    public void ChangeTime(float _value)
    {
        // Clip and particles need the same factor, or the burst's start delay would miss the
        // landing. Three lines give 0.6, so speed 1.6 and an impact after 1.2 / 1.6 = 0.75 s. The
        // value is set, not multiplied, so a reused pooled copy keeps nothing of its last speed.
        Node.Get<ClipPlayer>().Speed = 1 + _value;
        foreach (var system in particles)
            system.Speed = 1 + _value;
    }
}
