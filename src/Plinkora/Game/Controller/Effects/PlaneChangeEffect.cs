/*
 * Builds the effect that covers a change of airplane. Build places "Wheel", "Light" and "Glory"
 * under one root, and the Whirl clip moves them by those names. The parts are timed from SwapTime:
 * by then the wheel has shrunk into the airplane and vanished and the light is at its fullest, and
 * the burst and the stars begin.
 */
using Plinkora.UI;
using static Plinkora.App.SoundManager.EffectType;

namespace Plinkora.Gameplay;

/// <summary>The five tickets whirl in on the airplane, which is swapped while their light hides it.</summary>
public static class PlaneChangeEffect
{
    public const string Name = "fx_plane_change";
    /// <summary>
    /// The light is fully opaque from 1.01 to 1.21 s, and the swap belongs in that span. The
    /// gathering sparks are emitted for SwapTime - 0.4 s and live 0.4 s, so the last go out just at
    /// this time.
    /// </summary>
    public const float SwapTime = 1.11f;

    /// <summary>
    /// The second track feeds LeanToMiddle a share that goes from 0 to 0.5 and back. With the
    /// airplane at a screen X of 300, the half share moves the wheel by -150, and at SwapTime it is
    /// back on the airplane.
    /// </summary>
    private static readonly Clip Whirl = new(
        Name,
        Track.Alpha("Wheel", (0, 0), (0.2f, 1), (SwapTime - 0.1f, 1), (SwapTime, 0)),
        new Track("Wheel", LeanToMiddle, (0, 0), (0.3f, 0.5f, Ease.Out), (0.7f, 0.5f), (SwapTime, 0, Ease.In)),
        Track.Y("Wheel", (0, 120), (0.3f, 230, Ease.Out), (0.7f, 230), (SwapTime, 0, Ease.In)),
        Track.Scale("Wheel", (0, 0.3f), (0.3f, 1, Ease.OutBack), (0.7f, 1), (SwapTime, 0.2f, Ease.In)),
        Track.Rotation("Wheel", (0, 0), (SwapTime, -620, Ease.In)),
        Track.Scale("Light", (0, 0.3f), (SwapTime, 1, Ease.In)),
        Track.Alpha("Light", (0, 0), (SwapTime - 0.1f, 1, Ease.In), (SwapTime + 0.1f, 1), (1.6f, 0)),
        Track.Alpha("Glory", (SwapTime - 0.02f, 0), (SwapTime, 1), (1.7f, 1), (2.1f, 0)));

    private static readonly ParticleStyle Stars = new("fx_star", 16)
    {
        StartDelay = SwapTime,
        Lifetime = (0.6f, 1),
        Angle = (-70, 70),
        Speed = (500, 1100),
        Drag = 3,
        Gravity = new Vector2(0, -300),
        Size = (22, 44),
        Spin = (-300, 300),
    };

    public static Node Build() => EffectParts.Root(Name, Whirl)
        .With(new SoundCue(sound_start_1, SwapTime - 0.4f))
        .With(new Particles(EffectParts.Gathering with { Duration = SwapTime - 0.4f }) { Color = Palette.Gold })
        .With(
            new Node("Glory") { Glows.Light("fx_rays", 460, Palette.DeepGold.Faded(0.6f)) },
            new Node("Wheel")
            {
                Glows.Light("fx_glow", 420, Palette.DeepGold.Faded(0.6f)),
                AirplaneSpec.All.Skip(1).Select(Ticket),
            },
            new Node("Light") { Glows.Light("fx_glow", 460, Palette.Gold), new Sprite("fx_smoke", 280, 260) },
            EffectParts.Burst(SwapTime, Palette.Gold).With(new Particles(Stars) { Color = Palette.Gold }));

    /// <summary>Keeps the wheel on the screen when the airplane stands by a wall.</summary>
    private static void LeanToMiddle(Node wheel, float share) => wheel.X = -wheel.Parent!.ScreenPosition.X * share;

    private static Node Ticket(AirplaneSpec airplane, int place)
    {
        // The place counts from 0 after the first airplane is skipped. Steps of 72 degrees fill
        // the circle with five tickets; a sixth, at 360, would land on the first.
        var angle = place * 72;
        var at = Motion.Direction(angle) * 112;
        return Kit.Icon("Ticket", airplane.TicketPicture, at.X, at.Y, 112).Rotated(angle);
    }
}
