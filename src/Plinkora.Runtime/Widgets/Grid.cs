namespace Plinkora.Runtime;

/// <summary>Lays the active children out in rows, centred on the node, the first row at its height and the rest below.</summary>
public sealed class Grid(float cellWidth, float cellHeight, int columns = int.MaxValue) : Component
{
    /// <summary>Call it again after showing or hiding a child.</summary>
    public void Arrange()
    {
        var cells = Node.Children.Where(child => child.Active).ToList();
        var middle = (Math.Min(columns, cells.Count) - 1) / 2f;
        foreach (var (index, cell) in cells.Index())
            cell.Position = new Vector2((index % columns - middle) * cellWidth, -(index / columns) * cellHeight);
    }

    protected override void OnCreated() => Arrange();
}
