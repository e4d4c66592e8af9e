/*
 * Builds the effect for extra balls in two phases, split at ChargeTime. Until then the Charge clip
 * swells the "Core" light, which it finds by name, while sparks and balls close in on the same
 * point; then the burst and the second sound go off. The particles keep step with the clip only
 * through delays and durations derived from ChargeTime.
 */
using Plinkora.UI;
using static Plinkora.App.SoundManager.EffectType;

namespace Plinkora.Gameplay;

/// <summary>Balls stream in from the sky to the launch point, which swells with light and bursts.</summary>
public static class PlusBallEffect
{
    public const string Name = "item_missileplus";
    public const float ChargeTime = 1.5f;

    private static readonly Clip Charge = new(
        Name,
        Track.Scale("Core", (0, 0.2f), (ChargeTime - 0.15f, 1), (ChargeTime, 0.5f, Ease.In)),
        Track.Alpha("Core", (0, 0), (0.3f, 1), (ChargeTime, 1), (ChargeTime + 0.1f, 0)),
        Track.Rotation("Core", (0, 0), (ChargeTime, -200, Ease.In)));

    /// <summary>
    /// Emission stops 0.55 s before ChargeTime and each ball lives 0.55 s, so the last arrive as
    /// the burst begins. At 820 a second a ball covers 451 units, which takes it from its starting
    /// radius to about the centre; change speed, lifetime and radius together.
    /// </summary>
    private static readonly ParticleStyle Stream = new("ball_1", 22)
    {
        Duration = ChargeTime - 0.55f,
        Lifetime = 0.55f,
        Angle = (-75, 75),
        Radius = (440, 470),
        Speed = -820,
        Size = (38, 52),
        Growth = 0.65f,
        Fade = (0.3f, 0.05f),
    };

    private static readonly ParticleStyle Rings = new("fx_ring", 4)
    {
        Duration = ChargeTime - 0.3f,
        Lifetime = 0.6f,
        Size = 460,
        Growth = 0.1f,
        Fade = (0.4f, 0.3f),
        Blend = Blend.Additive,
    };

    public static Node Build() => EffectParts.Root(Name, Charge)
        .With(new SoundCue(sound_item_missileplus, 0.3f), new SoundCue(sound_reward, ChargeTime))
        .With(
            new Node("Core") { Glows.Light("fx_rays", 440, Palette.Success), Glows.Light("fx_glow", 300, Palette.Success) },
            new Node("Stream")
            {
                new Particles(Rings) { Color = Palette.Success },
                new Particles(EffectParts.Gathering with { Duration = ChargeTime - 0.4f }) { Color = Palette.Success },
                new Particles(Stream),
                new Particles(Stream with { Picture = "ball_2" }),
            },
            EffectParts.Burst(ChargeTime, Palette.Success));
}
