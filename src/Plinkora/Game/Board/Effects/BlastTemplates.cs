/*
 * Builds the short effects that show what a bomb or a line pickup reaches. The surround blast is
 * put together directly, while blasts and beams pass their own lights and particles to AlongLine,
 * which creates the "Line" node, sizes it to the field and adds a clip that starts by itself. The
 * clips find their targets by node name, so names in tracks and builders must agree.
 */
namespace Plinkora.Gameplay;

/// <summary>The effects that show a range: the bombs' blasts and the line pickups' beams.</summary>
public static class BlastTemplates
{
    public const string Surround = "Bomb";
    public const string RowBlast = "Block_X";
    public const string ColumnBlast = "Block_Y";
    public const string RowBeam = "Item_X";
    public const string ColumnBeam = "Item_Y";

    /// <summary>The height, in world units, at which a column's effect is placed.</summary>
    public const float effect_XYAttack1_YPos = -0.05f;

    private static readonly Color Fire = Color.Hex(0xFF7A26);
    private static readonly Color Gold = Color.Hex(0xFFD24D);

    /// <summary>
    /// Only the light is scaled, flaring to 1.15 of its thickness and then thinning, so the flames
    /// beside it under "Line" keep their size.
    /// </summary>
    private static readonly Track[] Sweep =
    [
        Track.ScaleX("Line/Light", (0, 0.25f), (0.1f, 1, Ease.Out)),
        Track.ScaleY("Line/Light", (0, 0.5f), (0.1f, 1.15f, Ease.Out), (0.5f, 0.1f, Ease.In)),
        Track.Alpha("Line", (0.3f, 1), (0.6f, 0)),
    ];

    /// <summary>
    /// Scales "Line" itself, because a beam has no "Light" node; it is over in 0.2 s against 0.6 s
    /// for a blast.
    /// </summary>
    private static readonly Track[] Zap =
    [
        Track.ScaleY("Line", (0, 1), (0.2f, 0.15f, Ease.In)),
        Track.Alpha("Line", (0, 0.9f), (0.2f, 0)),
    ];

    private static readonly Clip Explode = new(
        "explode",
        Track.Scale("Fireball", (0, 0.25f), (0.16f, 1, Ease.Out), (0.4f, 1.08f)),
        Track.Alpha("Fireball", (0.14f, 1), (0.4f, 0)),
        Track.Scale("Wave", (0, 0.2f), (0.45f, 1, Ease.Out)),
        Track.Alpha("Wave", (0.1f, 1), (0.45f, 0)),
        Track.Alpha("", (0.5f, 1), (0.75f, 0)));

    /// <summary>
    /// A puff born as the delay ends lives until 0.73 s at most, just inside the 0.75 s of Explode.
    /// </summary>
    private static readonly ParticleStyle Smoke = new("fx_smoke", 9)
    {
        StartDelay = 0.08f,
        Lifetime = (0.45f, 0.65f),
        Radius = (30, 70),
        Speed = (60, 170),
        Drag = 3,
        Size = (60, 95),
        Growth = 1.5f,
        Spin = (-60, 60),
        Fade = (0.2f, 0.7f),
    };

    private static readonly ParticleStyle Cinders = new("fx_spark", 22)
    {
        Lifetime = (0.3f, 0.6f),
        Speed = (300, 800),
        Drag = 4.5f,
        Size = (18, 38),
        Growth = 0.3f,
        Blend = Blend.Additive,
    };

    /// <summary>
    /// Has no area of its own; BuildBlast sets one on a copy, so this shared style stays unchanged.
    /// </summary>
    private static readonly ParticleStyle Fireballs = new("fx_blast", 16)
    {
        Duration = 0.18f,
        Lifetime = (0.2f, 0.32f),
        Size = (36, 58),
        Growth = 1.9f,
        Spin = (-90, 90),
        Fade = (0, 0.55f),
    };

    public static Node BuildSurround() => new(Surround)
    {
        new NonVisualEffect(),
        new ClipPlayer(Explode) { AutoPlay = true },
        new Particles(Smoke) { Color = Color.Hex(0xFFB37A, 0.55f), SecondColor = Color.Hex(0x59608C, 0.6f) },
        new Node("Wave") { Glows.Light("fx_ring", 330, Gold) },
        new Node("Fireball") { Glows.Light("fx_glow", 460, Fire), new Sprite("fx_blast", 250, 250) },
        new Node("Cinders") { new Particles(Cinders) { Color = Gold, SecondColor = Color.White } },
    };

    public static Node BuildBlast(string name, bool upright) => AlongLine(name, upright, Sweep, (line, length) =>
    {
        // Keeps the flames 30 units short of either end: a row of 702 gets 642, a column of 858
        // gets 798.
        var area = new Vector2(length - 60, 24);
        // Both beams hang under "Light" so that Sweep stretches the wide orange one and its narrow
        // gold core together.
        line.Add(new Node("Light") { Glows.Light("fx_beam", length, 170, Fire), Glows.Light("fx_beam", length, 90, Gold) });
        line.Add(new Node("Flames")
        {
            new Particles(Fireballs with { Area = area }),
            new Particles(Cinders with { Area = area, Speed = (80, 360) }) { Color = Gold, SecondColor = Color.White },
        });
    });

    /// <summary>
    /// The result of With is dropped, so this counts on With adding the lights to the line it is
    /// called on.
    /// </summary>
    public static Node BuildBeam(string name, bool upright) => AlongLine(name, upright, Zap, (line, length) =>
        line.With(Glows.Light("fx_beam", length, 110, Fire.Faded(0.6f)), Glows.Light("fx_beam", length, 30, Gold)));

    /// <summary>An effect with a node "Line" whose x axis runs from wall to wall, or from floor to ceiling.</summary>
    private static Node AlongLine(string name, bool upright, Track[] tracks, Action<Node, float> dress)
    {
        var field = BoardTemplate.Field;
        // A column's effect is placed at effect_XYAttack1_YPos, so that height is taken off again
        // to centre the line on the field, at screen height 69 + (322 - 536) / 2 = -38. A row's
        // line has no offset and takes its height from wherever the effect is placed.
        var line = upright
            ? new Node("Line", 0, field.Centre.Y - effect_XYAttack1_YPos * Units.ScreenPerWorld).Rotated(90)
            : new Node("Line");
        // The length runs along the line's own x axis even when it is upright, so the dressing
        // code needs no case for direction.
        dress(line, upright ? field.Size.Y : field.Size.X);
        return new Node(name) { new NonVisualEffect(), new ClipPlayer(new Clip(name, tracks)) { AutoPlay = true }, line };
    }
}
