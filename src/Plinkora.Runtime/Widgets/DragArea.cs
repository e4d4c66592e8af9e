namespace Plinkora.Runtime;

/// <summary>A hit area that takes drags and the wheel from every area below it. A drag never counts as a click.</summary>
public abstract class DragArea(float width, float height) : HitArea(width, height)
{
    /// <summary>Cleared, it takes only the wheel, and a press that strays is still a click.</summary>
    public bool TakesDrags { get; set; } = true;

    /// <summary>A press has begun. Answer true to make it a drag from the start.</summary>
    protected internal virtual bool OnGrab() => false;

    /// <summary>The pointer has moved by <paramref name="step"/> screen units.</summary>
    protected internal abstract void OnDrag(Vector2 step);

    protected internal virtual void OnLetGo() { }

    protected internal abstract void OnWheel(float notches);
}
