/*
 * Describes a short animation as a clip of tracks and builds the nodes that the clip moves.
 * Columns drives both sides: Column makes a brick, a ball and a burst for a number, while Stop and
 * Shot make the tracks for the same number. Tracks find their nodes by path, so names in Build and
 * Column must agree with those in the tracks.
 */
using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>The video's moving picture: an airplane flies along a row of bricks and shoots them down one by one.</summary>
internal static class VideoFilm
{
    private const int Bricks = 7;
    private const float Pitch = 76;
    private const float BrickY = 136;
    private const float AirplaneY = -96;

    // In seconds.
    private const float ShotInterval = 0.62f;
    private const float Flight = 0.28f;

    private static readonly ParticleStyle Burst =
        new("fx_shard", 12) { Speed = (160, 420), Drag = 3, Gravity = new(0, -500), Size = (14, 26), Spin = (-400, 400) };

    /// <summary>
    /// Column indexes this by column, so it needs at least as many colors as there are Bricks.
    /// </summary>
    private static readonly Color[] Tiers =
        [.. new[] { 0xF5D93B, 0xB5E335, 0x4FD65A, 0x2FDDA8, 0x2BB8F5, 0x9A6BFA, 0xE45DF0 }.Select(rgb => Color.Hex(rgb))];

    private static readonly Clip Film = new(
        "film",
        [
            Track.X("Airplane", [.. Columns.SelectMany(Stop)]),
            .. Columns.SelectMany(Shot),
        ]);

    private static IEnumerable<int> Columns => Enumerable.Range(0, Bricks);

    public static Node Build(float x, float y) => new("Film", x, y)
    {
        new Sprite("ui_sky", 576, 392),
        new HitArea(568, 384) { ClipsChildren = true },
        new ClipPlayer(Film) { AutoPlay = true, RealTime = true },
        Columns.Select(Column),
        Flyer.Build(0, AirplaneY).Scaled(0.9f),
    };

    /// <summary>
    /// Bricks / 2 is the integer 3, which centres the row: column 0 lies at -228, column 3 at 0 and
    /// column 6 at 228.
    /// </summary>
    private static float XOf(int column) => (column - Bricks / 2) * Pitch;

    /// <summary>
    /// Column 0 fires at 0.4 s and column 6 at 4.12 s. Its ball is gone at 4.68 s, inside the 5
    /// seconds of VideoCard; more bricks or a longer interval could overrun them.
    /// </summary>
    private static float FireTime(int column) => 0.4f + column * ShotInterval;

    private static Node Column(int column) => new(Numerals.Plain[column], XOf(column))
    {
        Kit.Icon("Brick", $"brick_{Numerals.Plain[column + 1]}", 0, BrickY, 72),
        Kit.Icon("Ball", "ball_1", 0, 0, 36),
        new Node("Burst", 0, BrickY, active: false) { new Particles(Burst) { Color = Tiers[column], RealTime = true } },
    };

    /// <summary>
    /// Two keys with the same x hold the airplane still from 0.05 s before the shot to 0.1 s after
    /// it, which leaves 0.47 s to reach the next column.
    /// </summary>
    private static Key[] Stop(int column) =>
        [(FireTime(column) - 0.05f, XOf(column), Ease.InOut), (FireTime(column) + 0.1f, XOf(column))];

    private static Track[] Shot(int column)
    {
        // The ball climbs from -56 to 88 in one Flight, then drops to 0 and fades in another. At
        // the hit the brick swells to 1.2, shrinks to nothing within 0.12 s, and the burst
        // appears.
        var (path, fired, hit) = (Numerals.Plain[column], FireTime(column), FireTime(column) + Flight);
        return
        [
            Track.Y($"{path}/Ball", (fired, AirplaneY + 40), (hit, BrickY - 48), (hit + Flight, 0)),
            Track.Alpha($"{path}/Ball", (fired, 0), (fired + 0.02f, 1), (hit, 1), (hit + Flight, 0)),
            Track.Scale($"{path}/Brick", (hit, 1), (hit + 0.04f, 1.2f), (hit + 0.12f, 0)),
            Track.ShowAt($"{path}/Burst", hit),
        ];
    }
}
