namespace Plinkora.UI;

/// <summary>The thin bar at the side of a list that shows how much of it is in view, and where.</summary>
public sealed class ScrollMark(float travel) : Component
{
    /// <summary>Add it to the list's node, after the content.</summary>
    public static Node Build(float x, float travel) =>
        new("ScrollMark", x) { new ScrollMark(travel), new Sprite("ui_gauge_blue", 6, 0) { Alpha = 0.7f } };

    protected override void OnAfterFrame()
    {
        var list = Node.Parent!.Get<ScrollView>();
        if (list.MaxScroll == 0)
            return;
        var length = Node.Get<Sprite>().Height = travel * list.Size.Y / list.ContentHeight;
        Node.Y = (travel - length) * (0.5f - Math.Clamp(list.Scroll / list.MaxScroll, 0, 1));
    }
}
