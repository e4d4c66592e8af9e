/*
 * Holds the keyframes that BrickLook starts by clip name. Track paths begin at the node that owns
 * the player, the brick's root for the body clips and Sprite_Body_D for the shutters, so they must
 * match the node names in BrickTemplates.
 */
namespace Plinkora.Gameplay;

/// <summary>The animations that all bricks share.</summary>
public static class BrickClips
{
    private const string Body = "Sprite_Body";
    /// <summary>
    /// Open shutters keep a fifth of their width, so a strip of each still shows at its side.
    /// </summary>
    private const float OpenWidth = 0.2f;

    public static readonly Clip Appear = new(
        "blockappear",
        Track.Alpha(Body, (0, 0), (0.2f, 1)),
        Track.Scale(Body, (0, 0.5f), (0.3f, 1, Ease.OutBack)));

    /// <summary>Only fades: the shutters are about to move.</summary>
    public static readonly Clip AppearGate = new("blockappear2", Track.Alpha(Body, (0, 0), (0.25f, 1)));

    public static readonly Clip Damage = new(
        "BrickDamage_2",
        Track.Alpha($"{Body}/Sprite_Body_ani/img", (0, 0.75f), (0.2f, 0, Ease.Out)),
        Track.Scale(Body, (0, 1), (0.04f, 0.9f), (0.14f, 1.03f, Ease.Out), (0.3f, 1)));

    public static readonly Clip Close = Shutters("close", OpenWidth, 1, Ease.In);

    public static readonly Clip Open = Shutters("open", 1, OpenWidth, Ease.Out);

    private static Clip Shutters(string name, float from, float to, Ease ease) => new(
        name,
        Track.ScaleX("Sprite_Body_D1", (0, from), (0.25f, to, ease)),
        Track.ScaleX("Sprite_Body_D2", (0, from), (0.25f, to, ease)));
}
