/*
 * Registers, under one template name, a factory that builds a node with four particle layers. The
 * first layer lives for Fuse seconds and the other three start after the same delay, so changing
 * that constant moves the gathering and the burst together.
 */
using Plinkora.Gameplay;

namespace Plinkora.UI;

/// <summary>The pooled effect of a star being won: light gathers, and bursts as the star lands.</summary>
internal static class StarBurst
{
    public const string Template = "Star_01_Anim_03";

    /// <summary>Seconds from the start of the effect to its burst.</summary>
    public const float Fuse = 0.2f;

    /// <summary>
    /// The sparks' negative speed draws them inward: 560 a second over 0.2 seconds is 112 units,
    /// close to their starting radius of 110 to 150.
    /// </summary>
    public static void Register(ResourceStore resources) =>
        resources.RegisterEffect(Template, () => new Node(Template)
        {
            new VisualEffect(),
            Light(new("fx_spark", 12) { Lifetime = Fuse, Radius = (110, 150), Speed = -560, Size = (20, 34), Fade = (0.6f, 0) }),
            Light(new("fx_glow", 1) { StartDelay = Fuse, Lifetime = 0.4f, Size = 260, Growth = 1.5f, Fade = (0, 1) }),
            Light(new("fx_ring", 1) { StartDelay = Fuse, Lifetime = 0.45f, Size = 110, Growth = 3.2f, Fade = (0, 0.9f) }),
            Light(new("fx_star", 16)
            {
                StartDelay = Fuse,
                Lifetime = (0.5f, 0.9f),
                Radius = 40,
                Speed = (350, 750),
                Drag = 4,
                Gravity = new Vector2(0, -220),
                Size = (18, 38),
                Growth = 0.5f,
                Spin = (-300, 300),
            }),
        });

    /// <summary>
    /// Overwrites any blend that the passed style sets.
    /// </summary>
    private static Particles Light(ParticleStyle style) =>
        new(style with { Blend = Blend.Additive }) { Color = Palette.Gold, SecondColor = Palette.DeepGold, RealTime = true };
}
