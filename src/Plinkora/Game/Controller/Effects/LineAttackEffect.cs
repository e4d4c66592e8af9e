/*
 * Builds two things for an attack on a row: a marker node that lights the row up, and the missile
 * effect itself. Build hangs a "dummy" node and one Blast per column under a common root, and the
 * Sweep clip moves "dummy" by that name. Each Blast works out its own start from Reach and
 * FlightTime, so the fire follows the missile by timing alone.
 */
using Plinkora.UI;
using static Plinkora.App.SoundManager.EffectType;

namespace Plinkora.Gameplay;

/// <summary>A missile, the child "dummy", crosses a marked row from right to left and leaves fire behind it.</summary>
public static class LineAttackEffect
{
    public const string Name = "item_final_line";

    /// <summary>The board's node that marks the row.</summary>
    public const string Marker = "LineAttack";

    /// <summary>How far from the middle the missile starts and ends.</summary>
    public const float Reach = 520;

    private const float FlightTime = 0.85f;

    private static readonly Color Ember = Color.Hex(0xFFB37A, 0.5f);
    private static readonly Color Soot = Color.Hex(0x59608C, 0.6f);

    /// <summary>
    /// Blast's delays assume an even speed along this path, 1040 units in 0.85 s. An ease on the
    /// second key would put the fire out of step with the missile.
    /// </summary>
    private static readonly Clip Sweep = new(Name, Track.X("dummy", (0, Reach), (FlightTime, -Reach)));

    private static readonly Clip LockOn = new(
        "lock_on", Track.ScaleY("", (0, 2.2f), (0.16f, 1, Ease.Out)), Track.Alpha("", (0, 0), (0.12f, 1), (0.7f, 1), (1, 0)));

    private static readonly ParticleStyle Fire = new("fx_blast", 2)
    {
        Duration = 0.1f,
        Lifetime = (0.25f, 0.35f),
        Area = new Vector2(36),
        Size = (56, 76),
        Growth = 1.9f,
        Spin = (-90, 90),
    };

    private static readonly ParticleStyle Smoke = new("fx_smoke", 3)
    {
        Lifetime = (0.5f, 0.7f),
        Area = new Vector2(60, 24),
        Speed = (20, 70),
        Size = (56, 80),
        Growth = 1.6f,
        Fade = (0.25f, 0.7f),
    };

    public static Node BuildMarker() => new(Marker, active: false)
    {
        new ClipPlayer(LockOn) { AutoPlay = true },
        Sprite.Solid(BoardTemplate.Field.Size.X, BoardGrid.BRICK_HEIGHT, Palette.Danger.Faded(0.3f)),
        Tape(44),
        Tape(-44),
    };

    /// <summary>
    /// The range starts at -4, so the blasts lie evenly about the middle when there are nine
    /// columns, -4 to 4.
    /// </summary>
    public static Node Build() => EffectParts.Root(Name, Sweep).With(new SoundCue(sound_item_final_line)).With(
        new Node("Wake") { Enumerable.Range(-4, BoardGrid.BOARD_COLUMN_COUNT).Select(Blast) },
        new Node("dummy")
        {
            new Node("Glow", 90) { Glows.Light("fx_glow", 360, 170, Palette.DeepGold) },
            Kit.Image("Missile", "fx_missile", 0, 0, 168, 56).Rotated(180),
        });

    private static Node Tape(float y) =>
        new("Tape", 0, y) { new Sprite("fx_hazard", BoardTemplate.Field.Size.X, 10) { Tile = new Vector2(27, 10) } };

    /// <summary>Goes off as the missile's tail passes.</summary>
    private static Node Blast(int columnFromMiddle)
    {
        var x = columnFromMiddle * BoardGrid.BRICK_WIDTH;
        // The share of the path flown when the missile reaches x, times the flight time, plus 0.03
        // s in which it gets some 37 units further. The middle column, x = 0, goes off at 520 /
        // 1040 * 0.85 + 0.03 = 0.455 s.
        var delay = (Reach - x) / (2 * Reach) * FlightTime + 0.03f;
        return new Node("Blast", x)
        {
            new Particles(Smoke with { StartDelay = delay }) { Color = Ember, SecondColor = Soot },
            new Particles(Fire with { StartDelay = delay }),
            new Particles(EffectParts.Sparks with { Count = 5, StartDelay = delay }) { Color = Palette.Gold },
        };
    }
}
