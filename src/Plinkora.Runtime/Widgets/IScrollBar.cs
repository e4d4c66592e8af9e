namespace Plinkora.Runtime;

/// <summary>The base of the rows of a <see cref="RecycledList"/>. One row object shows many list rows in turn.</summary>
public abstract class IScrollBar : Component
{
    /// <summary>The list row shown, or -1 before the first.</summary>
    public int MemIndex { get; private set; } = -1;

    public virtual void UpdateData(int idx_) => MemIndex = idx_;
}
