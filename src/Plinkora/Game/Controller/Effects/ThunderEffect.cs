/*
 * Builds the storm for a strike on the whole field. The Storm clip drives the nodes made in Build:
 * the gloom, the clouds, the flash and the bolts in "First", "Second" and "Strike". Rain, sparks
 * and crackle are particles that run on their own delays. Two shorter flickers lead up to
 * StrikeTime, where the main bolts, the flash, the strike sound and the sparks meet.
 */
using Plinkora.UI;
using static Plinkora.App.SoundManager.EffectType;

namespace Plinkora.Gameplay;

/// <summary>A storm gathers over the field and flickers, strikes all of it at once, and crackles away.</summary>
public static class ThunderEffect
{
    public const string Name = "item_whole_atk";
    public const float StrikeTime = 2.05f;

    private const float FirstFlicker = 0.85f;
    private const float SecondFlicker = 1.45f;
    private const float EndTime = 3.7f;

    private static readonly Color Violet = Color.Hex(0x9A6BFA);

    /// <summary>
    /// The charge in the clouds peaks with each lightning, higher each time: 0.7 at 0.85 s, 0.85 at
    /// 1.45 s and 1 at 2.05 s. Tracks find their targets by path, with "Clouds/Back" reaching a
    /// child, so a node renamed in Build must be renamed here too.
    /// </summary>
    private static readonly Clip Storm = new(
        Name,
        Track.Alpha("Gloom", (0, 0), (1.6f, 1, Ease.Out), (2.8f, 1), (EndTime, 0)),
        Track.Y("Clouds", (0, 600), (1, 448, Ease.Out), (2.9f, 440), (EndTime, 600, Ease.In)),
        Track.X("Clouds/Back", (0, 40), (EndTime, -40)),
        Track.X("Clouds/Front", (0, -40), (EndTime, 40)),
        Track.Alpha("Clouds/Charge", (0.3f, 0), (FirstFlicker, 0.7f), (1.1f, 0.2f), (SecondFlicker, 0.85f), (1.7f, 0.3f),
            (StrikeTime, 1), (2.9f, 0)),
        Flicker("First", FirstFlicker, 0.25f),
        Flicker("Second", SecondFlicker, 0.25f),
        Flicker("Strike", StrikeTime, 0.7f),
        Track.Alpha("Flash", (StrikeTime - 0.02f, 0), (StrikeTime, 1), (StrikeTime + 0.45f, 0, Ease.Out)));

    private static readonly ParticleStyle Rain = new("wind_streak", 150)
    {
        StartDelay = 0.3f,
        Duration = 2.7f,
        Lifetime = 0.3f,
        Area = new Vector2(700, 480),
        Angle = 172,
        Speed = (1000, 1200),
        Size = (3, 5),
        Fade = (0.3f, 0.4f),
    };

    /// <summary>
    /// Starts at 2.15 s and is emitted for 1 s; with lives of up to 0.22 s it is over by 3.37 s,
    /// before the clip ends at 3.7.
    /// </summary>
    private static readonly ParticleStyle Crackle = new("fx_bolt", 40)
    {
        StartDelay = StrikeTime + 0.1f,
        Duration = 1,
        Lifetime = (0.1f, 0.22f),
        Area = new Vector2(620, 520),
        Size = (22, 44),
        Blend = Blend.Additive,
    };

    /// <summary>
    /// Reads Crackle.Area while the static fields are being set, which happens in the order they
    /// are written, so Crackle must stay above.
    /// </summary>
    private static readonly ParticleStyle Sparks =
        EffectParts.Sparks with { Count = 70, StartDelay = StrikeTime, Duration = 0.3f, Area = Crackle.Area };

    public static Node Build() => EffectParts.Root(Name, Storm)
        .With(new SoundCue(sound_plane_change_1), new SoundCue(sound_item_whole_atk, StrikeTime))
        .With(new SoundCue(sound_Item_X, FirstFlicker), new SoundCue(sound_Item_X, SecondFlicker))
        .With(
            EffectParts.Wash("Gloom", Color.Hex(0x0A0524, 0.55f)),
            new Node("Rain", 0, 120) { new Particles(Rain) { Color = Palette.Quiet.Faded(0.6f) } },
            new Node("First") { Bolt(-190, 0.4f, 0.45f) },
            new Node("Second") { Bolt(200, -0.5f, 0.55f), Bolt(-20, 0.35f, 0.4f) },
            new Node("Strike")
            {
                Bolt(-270, 0.8f, 0.8f), Bolt(-130, -1, 1), Bolt(10, 1.1f, 0.9f), Bolt(150, 1, 1), Bolt(275, -0.8f, 0.75f),
            },
            new Node("Crackle", 0, 40)
            {
                new Particles(Crackle) { Color = Palette.Gold, SecondColor = Violet },
                new Particles(Sparks) { Color = Palette.Gold },
            },
            new Node("Clouds")
            {
                new Node("Back", 0, -36) { new Sprite("fx_storm_cloud") { Color = Color.Hex(0x8A86B8) } }.Scaled(-1, 1),
                new Node("Front") { new Sprite("fx_storm_cloud") },
                new Node("Charge", 0, -70) { Glows.Light("fx_glow", 1100, 300, Violet) },
            },
            EffectParts.Wash("Flash", Color.Hex(0xCDB8FF, 0.5f), Blend.Additive));

    /// <summary>
    /// Gives two beats: up within 0.02 s, a dip to 0.45 after a quarter of the length, full again
    /// at 0.4 of it, then out. For the first flicker, with time 0.85 and seconds 0.25, the keys
    /// fall at 0.83, 0.85, 0.9125, 0.95 and 1.1 s.
    /// </summary>
    private static Track Flicker(string path, float time, float seconds) => Track.Alpha(
        path, (time - 0.02f, 0), (time, 1), (time + 0.25f * seconds, 0.45f), (time + 0.4f * seconds, 1), (time + seconds, 0));

    /// <summary>Hangs from the clouds. A negative width mirrors it.</summary>
    private static Node Bolt(float x, float width, float length) =>
        new Node("Bolt", x, 380) { new Sprite("fx_lightning") { Pivot = Pivots.Top } }.Scaled(width, length);
}
