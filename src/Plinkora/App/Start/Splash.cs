/*
 * Builds the loading splash as a node tree with one clip that plays by itself. The clip's tracks
 * find their targets by path, so the node names must match them. The logo also serves the consent
 * screen, at another height.
 */
using Plinkora.UI;

namespace Plinkora.App;

/// <summary>What shows while the game loads: the logo, an airplane climbing in, and bricks that line up one by one.</summary>
internal static class Splash
{
    /// <summary>
    /// Sets the tracks, the icons and the well's width, 8 * 48 + 24 = 408. The 4.5 in Build is the
    /// middle of 1 to 8 and must follow a change.
    /// </summary>
    private const int Bricks = 8;

    private static readonly Clip Entrance = new(
        "entrance",
        [
            Track.Scale("Logo", (0.1f, 0.6f), (0.6f, 1, Ease.OutBack)),
            Track.Alpha("Logo", (0.1f, 0), (0.35f, 1)),
            Track.Y("Airplane", (0.1f, -820), (1, -170, Ease.Out), (1.7f, -150, Ease.InOut), (2.4f, 60, Ease.In)),
            .. Enumerable.Range(1, Bricks).Select(PopIn),
        ]);

    public static Node Build() => new("Splash")
    {
        new ClipPlayer(Entrance) { AutoPlay = true },
        StreamBG.Build(),
        Flyer.Build(0, 0).Scaled(1.7f),
        Logo(220),
        new Node("Bricks", 0, -500)
        {
            new Sprite("ui_well", Bricks * 48 + 24, 68),
            Enumerable.Range(1, Bricks).Select(tier =>
                Kit.Icon(Numerals.Plain[tier], $"brick_{Numerals.Plain[tier]}", (tier - 4.5f) * 48, 0, 44)),
        },
    };

    public static Node Logo(float y) => new("Logo", 0, y)
    {
        Kit.Rays("Rays", 0, 0, 860, Palette.Accent),
        new Node("Picture") { new Sprite("logo") },
    };

    /// <summary>
    /// Brick 1 grows from 0.45 to 0.7 and brick 8 from 1.5 to 1.75, so neighbours overlap.
    /// </summary>
    private static Track PopIn(int tier) =>
        Track.Scale($"Bricks/{Numerals.Plain[tier]}", (0.3f + tier * 0.15f, 0), (0.55f + tier * 0.15f, 1, Ease.OutBack));
}
