namespace Plinkora.Runtime;

/// <summary>Turns the pointer's moves, presses and releases into hovers, clicks and drags on hit areas.</summary>
internal sealed class PointerRouter(Node root)
{
    /// <summary>How far, in screen units, a press may stray inside a drag area and still be a click.</summary>
    private const float DragThreshold = 12;

    private HitArea? hovered;
    private HitArea? pressed;
    private DragArea? dragArea;
    private bool dragging;
    private bool hoverStale;
    private Vector2 pressPoint;

    /// <summary>Off the screen until the pointer first moves.</summary>
    public Vector2 Pointer { get; private set; } = new(-10_000);

    public bool IsDown { get; private set; }

    public void InvalidateHover() => hoverStale = true;

    public void Move(Vector2 point)
    {
        var step = point - Pointer;
        Pointer = point;
        hoverStale |= step != Vector2.Zero;
        if (dragArea is not { IsOn: true })
            return;
        if (dragging)
        {
            dragArea.OnDrag(step);
        }
        else if (Vector2.Distance(point, pressPoint) > DragThreshold)
        {
            dragging = true;
            LetGo();
            dragArea.OnDrag(point - pressPoint);
        }
    }

    public void Press()
    {
        if (IsDown)
            return;
        IsDown = true;
        pressPoint = Pointer;
        pressed = HitTest.At(root, Pointer);
        dragArea = pressed?.Node.FindAbove<DragArea>() is { TakesDrags: true } area ? area : null;

        // A press that catches a moving list only stops it.
        dragging = dragArea?.OnGrab() ?? false;
        if (dragging)
            pressed = null;
        pressed?.SetPressed(true);
    }

    public void Release()
    {
        IsDown = false;
        hoverStale = true;
        dragArea?.OnLetGo();
        dragArea = null;
        if (LetGo() is { } area && HitTest.At(root, Pointer) == area)
            area.Click();
    }

    public void Wheel(float notches) => HitTest.At(root, Pointer)?.Node.FindAbove<DragArea>()?.OnWheel(notches);

    public void UpdateHover()
    {
        if (!hoverStale)
            return;
        hoverStale = false;
        var area = HitTest.At(root, Pointer);
        if (IsDown && area != pressed)
            area = null;
        if (area == hovered)
            return;
        hovered?.SetHovered(false);
        hovered = area;
        hovered?.SetHovered(true);
    }

    private HitArea? LetGo()
    {
        var area = pressed;
        pressed = null;
        if (area is { IsDestroyed: false })
            area.SetPressed(false);
        return area;
    }
}
