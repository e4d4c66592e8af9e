/*
 * Checks a list that shows 108 rows of height 150 with only twelve row nodes, which are moved and
 * refilled as the view scrolls. The constructor builds the list, the tests jump to scroll
 * positions, and the rows are then compared with the places and indices that the scroll position
 * calls for.
 */
namespace Plinkora.Runtime.Tests;

public sealed class RecycledListTests
{
    private const int RowCount = 108;

    private readonly HeadlessHost host = new(new World(new WorldSetup()));
    private readonly ScrollView view;

    public RecycledListTests() => view = host.World.Root.Add(new Node("list")
    {
        new ScrollView(400, 900),
        new RecycledList(150, RowCount),
        new Node("content") { Enumerable.Range(0, 12).Select(_ => new Node("row") { new Row() }) },
    }).Get<ScrollView>();

    [Fact]
    public void EveryRowInViewIsInItsPlaceAfterAnyMove()
    {
        var random = new Random(1);
        for (var move = 0; move < 500; move++)
        {
            // Each tenth move is thirty times as long and can leave the rows that were in view far
            // behind.
            view.JumpTo(view.Scroll + random.Next(-500, 500) * (move % 10 == 0 ? 30 : 1));

            var first = (int)(view.Scroll / 150);
            // A row is in view while its centre is within 450 + 75 of the middle, half the view
            // plus half a row. At scroll 300 those are rows 2 to 7; at 310 a seventh, row 8, shows
            // its edge.
            var inView = view.Content.Where(row => row.ScreenPosition.Y is > -525 and < 525).OrderByDescending(row => row.Y);
            Assert.Equal(
                Enumerable.Range(first, view.Scroll % 150 == 0 ? 6 : 7).Select(index => (index, -75f - 150 * index)),
                inView.Select(row => (row.Get<Row>().MemIndex, row.Y)));
        }
    }

    [Fact]
    public void ScrollingRefillsOnlyTheRowsThatComeIntoView()
    {
        view.JumpTo(150 * 26);
        var rows = view.Content.GetAll<Row>().ToList();
        rows.ForEach(row => row.Told.Clear());

        view.JumpTo(150 * 23);

        // A row's node is its index modulo 12. Going from rows 26-37 to 23-34 reuses the nodes of
        // 35, 36 and 37 for 23, 24 and 25, which are nodes 11, 0 and 1. The first row, 23, is thus
        // at node 11.
        Assert.Equal(11, view.Node.Get<RecycledList>().MemStartIdx);
        Assert.Equal([(0, 24), (1, 25), (11, 23)], rows.SelectMany((row, position) => row.Told.Select(told => (position, told))));
    }

    /// <summary>
    /// IScrollBar is a class in spite of its name, and MemIndex is inherited from it.
    /// </summary>
    private sealed class Row : IScrollBar
    {
        public List<int> Told { get; } = [];

        public override void UpdateData(int idx_)
        {
            base.UpdateData(idx_);
            Told.Add(idx_);
        }
    }
}
