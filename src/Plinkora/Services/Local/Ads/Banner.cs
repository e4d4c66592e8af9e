/*
 * Builds a hidden strip on the world's root and changes its tip for as long as it rotates. Create
 * only assembles the nodes; switching the node on runs OnSwitchedOn, which fades the strip in and
 * starts Rotate. Rotate picks a tip, fades it in, holds it and fades it out.
 */
using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>The strip at the top of the screen. It shows another tip every few seconds.</summary>
public sealed class Banner : Component
{
    private const float TipSeconds = 15;

    /// <summary>
    /// Sits on the Tip child, so it fades the icon and text alone; the strip's own tween fades the
    /// whole banner.
    /// </summary>
    private readonly AlphaTween fade = new(0, 1) { Duration = 0.3f, RealTime = true };

    /// <summary>A hidden banner that outlives scenes.</summary>
    public static Node Create(World world, string name)
    {
        var banner = new Banner();
        // The depth is -1000 + 100 = -900, which keeps the banner beneath the overlays at -1000.
        var node = world.Root.Add(new Node(name, 0, 590, Overlay.Depth + 100, active: false)
        {
            banner,
            new Sprite("ui_well", 640, 88),
            new HitArea(640, 88),
            new AlphaTween(0, 1) { RealTime = true },
            new Node("Tip")
            {
                banner.fade,
                new Node("Icon", -272) { new Sprite(null, 56, 56) },
                Kit.Paragraph("Label", null, 36, 0, 536, 72, Fonts.Note, Palette.Quiet),
            },
        });
        node.KeepAcrossScenes();
        return node;
    }

    public void Show(Tip tip)
    {
        // These paths must match the node names given in Create.
        Node.Get<Sprite>("Tip/Icon").PictureName = tip.Picture;
        Node.Get<Label>("Tip/Label").Key = tip.Key;
    }

    protected override void OnSwitchedOn()
    {
        Node.Get<AlphaTween>().PlayForward();
        Run(Rotate());
    }

    private IEnumerable<Wait> Rotate()
    {
        while (true)
        {
            Show(Tip.Pick(World));
            fade.PlayForward();
            yield return Wait.RealSeconds(TipSeconds);
            fade.PlayBackward();
            // Waits out the 0.3 s fade, so the next tip replaces this one while it can't be seen.
            yield return Wait.RealSeconds(fade.Duration);
        }
    }
}
