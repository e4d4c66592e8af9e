/*
 * Builds the light and sound for pushing the bricks up the field. Build puts the particles on the
 * root and the "Draught" and "Wave" nodes under it, and the Lift clip drives those two by name.
 * The draught swells until just after PushTime, while the wave hovers near the floor and then
 * shoots up through that moment. Heights are relative to Place.
 */
using Plinkora.UI;
using static Plinkora.App.SoundManager.EffectType;

namespace Plinkora.Gameplay;

/// <summary>An updraught builds over the floor, and then a wave of light runs up the field and lifts the bricks.</summary>
public static class LineRewindEffect
{
    public const string Name = "item_1line_up";
    public const float PushTime = 1;

    private const float EndTime = 2.1f;

    public static readonly Vector2 Place = new(0, -400);

    /// <summary>
    /// The field's lower edge as seen from Place: a Min.Y of -500 would give -100. Static fields
    /// are set in the order they are written, so Place must stay above this line, and Floor and
    /// Width above the clip and the style that use them.
    /// </summary>
    private static readonly float Floor = BoardTemplate.Field.Min.Y - Place.Y;
    private static readonly float Width = BoardTemplate.Field.Size.X;

    private static readonly Clip Lift = new(
        Name,
        Track.Alpha("Draught", (0, 0), (0.3f, 1), (1.4f, 1), (EndTime, 0)),
        Track.ScaleY("Draught", (0, 0.2f), (0.8f, 0.6f), (PushTime + 0.2f, 1.3f, Ease.Out)),
        Track.Y("Wave", (0, Floor), (0.6f, Floor + 70, Ease.Out), (0.85f, Floor + 30, Ease.InOut), (1.1f, 380, Ease.In),
            (1.6f, 780, Ease.Out)),
        Track.Alpha("Wave", (0, 0), (0.25f, 1), (1.3f, 1), (1.6f, 0)));

    private static readonly ParticleStyle Arrows = new("fx_chevron", 46)
    {
        Duration = 1.4f,
        Lifetime = (0.5f, 0.7f),
        Area = new Vector2(Width - 64, 60),
        Angle = 0,
        Speed = (200, 520),
        Gravity = new Vector2(0, 1100),
        Size = (26, 54),
        Fade = (0.2f, 0.6f),
        Blend = Blend.Additive,
    };

    /// <summary>
    /// The draught's glow is 480 high and sits 240 up, so its foot is at the node's origin and the
    /// ScaleY track makes it grow upward from the floor. The five chevrons of the wave stand from
    /// -280 to 280 in steps of 140.
    /// </summary>
    public static Node Build() => EffectParts.Root(Name, Lift)
        .With(new SoundCue(sound_ingame_ui), new SoundCue(sound_item_1line_up, PushTime - 0.2f))
        .With(new Particles(Arrows) { Color = Palette.DeepGold, SecondColor = Palette.Gold })
        .With(
            new Node("Draught", 0, Floor)
            {
                new Node("Glow", 0, 240) { Glows.Light("fx_fade", Width, 480, Palette.DeepGold.Faded(0.5f)) },
            },
            new Node("Wave")
            {
                Glows.Light("fx_beam", Width, 150, Palette.DeepGold),
                Glows.Light("fx_beam", Width, 44, Palette.Gold),
                Enumerable.Range(-2, 5).Select(place => Kit.Image("Arrow", "fx_chevron", place * 140, 48, 84, 56, Palette.Gold)),
            });
}
