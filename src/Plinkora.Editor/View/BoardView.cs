using Plinkora.UI;

namespace Plinkora.Editor;

/// <summary>The scrolling, zooming window onto the board.</summary>
internal sealed class BoardView(NewMapTool editor) : Component
{
    // Layout units.
    private const float PageStep = 125;
    private const float Padding = 16;
    private const float NumberColumn = 56;
    private const float BoardWidth = NumberColumn + StageBoard.width_count * BoxPosition.size_default + 2 * Padding;
    private const float BoardHeight = StageBoard.m_heightcnt * BoxPosition.size_default + 2 * Padding;

    // The board fills the view's width at the closest size, and shrinks as the size grows.
    private const float ClosestSize = 1.82f;
    private const float SizeStep = 0.2f;
    private const int ZoomSteps = 20;

    private BoardCell[] cells = [];
    private ScrollView view = null!;
    private int zoomedOut;
    private int shownRevision = -1;

    private float Scale => view.Size.X / BoardWidth * ClosestSize / (ClosestSize + zoomedOut * SizeStep);

    public static Node Build(NewMapTool editor, float x, float y, float width, float height)
    {
        // The container's origin is put where the board hangs centred from the top of the view.
        var topLeft = BoxPosition.Layout(new CellAddress(StageBoard.m_heightcnt, 1));
        var inset = Padding + BoxPosition.size_default / 2;
        var grid = new Node("GridContainer", NumberColumn + inset - BoardWidth / 2 - topLeft.X, -inset - topLeft.Y)
        {
            StageBoard.Lines(StageBoard.m_heightcnt).Select(address => BoardCell.Build(address, editor.Tools)),
            Enumerable.Range(1, StageBoard.m_heightcnt).Select(LineNumber),
            BoardCursor.Build(editor),
        };
        return new Node("Board", x, y)
        {
            new BoardView(editor),
            new Sprite("ui_sky", width + 8, height + 8),
            Controls.List("View", 0, 0, width, height, new Node("m_Scroll") { grid }, 0),
            new Node("Thumb", width / 2 - 7) { Sprite.Solid(4, 0, Palette.Quiet.Faded(0.6f)) },
        };
    }

    /// <summary>Moves the board down, which brings higher lines into view, or up.</summary>
    public void PageMove(bool down) => view.JumpTo(view.Scroll + (down ? -PageStep : PageStep) * Scale);

    /// <summary>Zooms by one step. The lowest line in view stays there.</summary>
    public void ScaleMove(bool outward)
    {
        var below = (view.MaxScroll - view.Scroll) / Scale;
        zoomedOut = Math.Clamp(zoomedOut + (outward ? 1 : -1), 0, ZoomSteps);
        Frame(below);
    }

    protected override void OnCreated()
    {
        view = Node.Get<ScrollView>("View");
        view.Scrolled = PlaceThumb;
        cells = [.. Node.GetAll<BoardCell>()];
        Frame(below: 0);
    }

    protected override void OnAfterFrame()
    {
        view.TakesDrags = editor.ScrollsByDrag;
        if (shownRevision == editor.Board.Revision)
            return;
        shownRevision = editor.Board.Revision;
        foreach (var cell in cells)
            cell.Show(editor.Board[cell.Address]);
    }

    private static Node LineNumber(int line)
    {
        var place = BoxPosition.Layout(new CellAddress(line, 1)) - new Vector2(BoxPosition.size_default / 2 + 12, 0);
        return Kit.Text($"Line{line}", Numerals.Plain[line], place.X, place.Y, 56, Fonts.Body, Palette.Quiet, TextAlign.Right);
    }

    /// <param name="below">How much of the board, in layout units, lies below the view.</param>
    private void Frame(float below)
    {
        view.Content.Scale = new Vector2(Scale);
        view.ContentHeight = BoardHeight * Scale;
        view.JumpTo(view.MaxScroll - below * Scale);
    }

    private void PlaceThumb()
    {
        var (thumb, track) = (Node["Thumb"], view.Size.Y - 40);
        var length = track * view.Size.Y / view.ContentHeight;
        thumb.Get<Sprite>().Height = length;
        thumb.Y = (track - length) * (0.5f - Math.Clamp(view.Scroll / view.MaxScroll, 0, 1));
    }
}
