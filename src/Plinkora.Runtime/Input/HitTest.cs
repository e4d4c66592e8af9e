/*
 * Both searches go depth first, last-drawn child first and children before their parent, and stop
 * at the first match. Inactive nodes are skipped because BackToFront leaves them out.
 */
namespace Plinkora.Runtime;

/// <summary>Finds hit areas from front to back, which is the reverse of the order of drawing.</summary>
internal static class HitTest
{
    public static HitArea? At(Node node, Vector2 point)
    {
        var area = node.TryGet<HitArea>();
        // Applies even when the area is off, matching how Painter clips.
        if (area is { ClipsChildren: true } && !area.Contains(point))
            return null;
        var children = node.BackToFront;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (At(children[i], point) is { } found)
                return found;
        }
        return area is { IsOn: true } && area.Contains(point) ? area : null;
    }

    /// <summary>
    /// Position and clipping play no part here, unlike in At.
    /// </summary>
    public static HitArea? BackTaker(Node node)
    {
        var children = node.BackToFront;
        for (var i = children.Length - 1; i >= 0; i--)
        {
            if (BackTaker(children[i]) is { } found)
                return found;
        }
        return node.TryGet<HitArea>() is { IsOn: true, Back: not null } area ? area : null;
    }
}
