namespace Plinkora.Runtime;

/// <summary>
/// A rectangle that takes the pointer; a node has at most one. The frontmost area under a press takes it, so an area
/// without handlers blocks what lies behind. One that is not enabled lets presses through.
/// </summary>
public class HitArea(float width, float height) : Component
{
    public Vector2 Size { get; set; } = new(width, height);

    /// <summary>From the node to the area's centre.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>Called when a press that began here ends here, unless an <see cref="IClickGate"/> above is shut.</summary>
    public Action? Clicked { get; set; }

    /// <summary>Called with true when a press begins here and with false when it ends, wherever that is.</summary>
    public Action<bool>? Pressed { get; set; }

    /// <summary>When set, the frontmost such area takes the back key, and nothing else sees it.</summary>
    public Action? Back { get; set; }

    /// <summary>The node's children are drawn and pressed only inside this area.</summary>
    public bool ClipsChildren { get; init; }

    public bool IsHovered { get; private set; }
    public bool IsPressed { get; private set; }
    public Rect Bounds => Rect.Around(Offset, Size);

    /// <summary>On the screen.</summary>
    public Vector2 Centre => Vector2.Transform(Offset, Node.ToScreen);

    public bool Contains(Vector2 screenPoint) =>
        Matrix3x2.Invert(Node.ToScreen, out var inverse) && Bounds.Contains(Vector2.Transform(screenPoint, inverse));

    protected virtual void OnClick() => Clicked?.Invoke();

    /// <summary>The area has been hovered, left, pressed or released.</summary>
    protected virtual void OnPointerChanged() { }

    protected override void OnSwitchedOn() => World.Input.Router.InvalidateHover();

    protected override void OnSwitchedOff() => World.Input.Router.InvalidateHover();

    protected override void OnMoved() => World.Input.Router.InvalidateHover();

    internal void Click()
    {
        if (Node.FindAbove<IClickGate>() is not { IsOpen: false })
            OnClick();
    }

    internal void SetHovered(bool hovered)
    {
        IsHovered = hovered;
        OnPointerChanged();
    }

    internal void SetPressed(bool pressed)
    {
        IsPressed = pressed;
        OnPointerChanged();
        Pressed?.Invoke(pressed);
    }
}
