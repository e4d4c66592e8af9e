namespace Plinkora.Runtime;

/// <summary>
/// Shows a long list in its node's <see cref="ScrollView"/> with a few row objects, the children of the view's content.
/// Of N objects, the one at position r mod N shows row r, and is moved and refilled when that row comes near the view.
/// </summary>
public sealed class RecycledList(float rowHeight, int rowCount) : Component
{
    /// <summary>This many objects keep the rows that have just left the view's top.</summary>
    private const int SpareRows = 2;

    private ScrollView view = null!;
    private IScrollBar[] rows = [];
    private int MemOldIndex;

    /// <summary>The row at the view's top edge.</summary>
    public int MemNowIndex => (int)(view.Scroll / rowHeight);

    /// <summary>The position of the object that shows <see cref="MemNowIndex"/>.</summary>
    public int MemStartIdx => MemNowIndex % rows.Length;

    /// <summary>Refills every object, from the view's top edge down.</summary>
    public void UpdateScrollBar() => Fill(rows.Length, refill: true);

    protected override void OnCreated()
    {
        view = Node.Get<ScrollView>();
        rows = [.. view.Content.Children.Select(row => row.Get<IScrollBar>())];
        view.ContentHeight = rowCount * rowHeight;
        view.Scrolled += OnScrolled;
        UpdateScrollBar();
    }

    private void OnScrolled()
    {
        if (MemNowIndex != MemOldIndex)
            Fill(rows.Length - SpareRows, refill: false);
    }

    private void Fill(int count, bool refill)
    {
        MemOldIndex = MemNowIndex;
        for (var below = Math.Max(-MemNowIndex, 0); below < Math.Min(count, rowCount - MemNowIndex); below++)
        {
            var (row, index) = (rows[(MemStartIdx + below) % rows.Length], MemNowIndex + below);
            if (row.MemIndex == index && !refill)
                continue;
            row.Node.Y = -(index + 0.5f) * rowHeight;
            row.UpdateData(index);
        }
    }
}
