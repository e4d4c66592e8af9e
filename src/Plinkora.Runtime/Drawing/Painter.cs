/*
 * Draws the node tree depth first, each node's visuals before its children. Transform, tint and
 * clip travel down as arguments, so one branch cannot disturb the next. The canvas itself holds
 * the current clip, so each call that changes it puts it back.
 */
namespace Plinkora.Runtime;

/// <summary>Draws a tree from back to front.</summary>
internal static class Painter
{
    public static void Paint(Node root, ICanvas canvas) => Paint(root, canvas, Matrix3x2.Identity, Color.White, clip: null);

    private static void Paint(Node node, ICanvas canvas, in Matrix3x2 parentTransform, Color tint, Rect? clip)
    {
        tint = tint.Faded(node.Alpha);
        // Alpha multiplies downwards, so a node faded to nothing hides its whole subtree.
        if (tint.A <= 0)
            return;
        var transform = node.ToParent * parentTransform;
        if (node.TryGet<Button>() is { } button)
            button.Emphasise(ref transform, ref tint);

        // The node's own visuals keep the outer clip; the narrowed one reaches the canvas just for
        // the children.
        var innerClip = clip;
        foreach (var component in node.Components)
        {
            if (component is Visual { IsOn: true } visual)
                visual.Draw(canvas, transform, tint);
            else if (component is HitArea { ClipsChildren: true } area)
                innerClip = Narrow(clip, area.Bounds.Transformed(transform));
        }

        if (innerClip != clip)
            canvas.SetClip(innerClip);
        foreach (var child in node.BackToFront)
            Paint(child, canvas, transform, tint, innerClip);
        if (innerClip != clip)
            canvas.SetClip(clip);
    }

    private static Rect Narrow(Rect? clip, Rect area) => clip?.Intersect(area) ?? area;
}
