/*
 * Lays out the maps as captioned cards in a grid, one world per page, without running a game. Take
 * gathers three groups of boards, and its local Save cuts each group into pages and gives every
 * board a slot. Card scales a board to its slot and works out the range of hit points on it, from
 * which Picture chooses the colour of each brick.
 */
using Plinkora.Editor;
using Plinkora.Gameplay;
using Plinkora.UI;

namespace Plinkora.Tools;

/// <summary>Contact sheets of all the maps, coloured by hit points as in play.</summary>
internal static class MapShots
{
    private const float Margin = 16;
    private const float CaptionHeight = 30;

    private static readonly Vector2 SheetSize = new(1920, 1200);

    public static Shot[] All => [new("maps", Take)];

    private static void Take(Studio studio)
    {
        // The sheets are large, and hold no text that is translated.
        if (studio.Language != TextTable.DefaultLanguage)
            return;

        var sources = new StageSources();
        // Stage n goes with drawing n - 1, so the first stages, as many as there are drawings, are
        // the drawn ones, and Take and Skip can part the list below. Past the drawings the title
        // is null and the caption is only the number.
        var stages = Enumerable.Range(1, DifficultyCurve.LastStage)
            .Select(stage => ($"{stage} {sources.Drawings.ElementAtOrDefault(stage - 1)?.Title}", sources.Shipped(stage)))
            .ToList();
        Save("drawn", stages.Take(sources.Drawings.Count), columns: 9, rows: 4);
        Save("generated", stages.Skip(sources.Drawings.Count), columns: 18, rows: 4);
        Save("hundred-ball", sources.HundredBall.Select((map, i) => (map.Title, sources.HundredBallMap(i))), columns: 4, rows: 3);

        void Save(string name, IEnumerable<(string Caption, StageBoard Board)> maps, int columns, int rows)
        {
            // Nine columns by four rows on a sheet of 1920 by 1200 give slots of about 213 by 300
            // units.
            var slot = SheetSize / new Vector2(columns, rows);
            foreach (var (page, chunk) in maps.Chunk(columns * rows).Index())
            {
                var world = new World(new WorldSetup { ScreenSize = SheetSize });
                world.Root.Add(new Node("Sheet")
                {
                    Sprite.Solid(SheetSize.X, SheetSize.Y, Palette.PanelTop),
                    chunk.Select((map, i) => Card(map.Caption, map.Board, slot, i % columns, i / columns)),
                });
                studio.Save(world, $"{name}-{page + 1}");
            }
        }
    }

    private static Node Card(string caption, StageBoard board, Vector2 slot, int column, int row)
    {
        // A map is shown at least up to the top line, so low maps share one scale. The board must
        // have an occupied cell, since Max throws on an empty sequence.
        var lines = Math.Max(board.Occupied.Max(cell => cell.Line), BoardGrid.TopLine);
        var size = new Vector2(StageBoard.width_count, lines) * BoxPosition.size_default;
        // The tighter direction decides, so the map keeps its proportions and leaves room for the
        // margin and the caption.
        var scale = Math.Min((slot.X - Margin) / size.X, (slot.Y - Margin - CaptionHeight) / size.Y);
        // The range has to cover the whole board before the first picture is built, because a
        // brick's tier depends on the others' hit points.
        var limits = board.Occupied.Where(cell => board[cell].HasNumber)
            .Aggregate(default(ColorLimits), (range, cell) => range.Including(board[cell].Hp));
        // A map that ends at the top line or below has its range start from 0 rather than from its
        // weakest brick.
        if (lines == BoardGrid.TopLine)
            limits = limits with { Min = 0 };

        // The card's origin is the middle of the map's lower edge, with the caption beneath it. In
        // slots of 213 by 300 the first card stands at about x = -853 and y = 600 - 300 + 30 =
        // 330.
        return new Node("Card", (column + 0.5f) * slot.X - SheetSize.X / 2, SheetSize.Y / 2 - (row + 1) * slot.Y + CaptionHeight)
        {
            new Node("Map")
            {
                new Sprite("ui_well", size.X, size.Y) { Pivot = Pivots.Bottom },
                board.Occupied.Select(cell => Picture(board[cell], cell, limits)),
            }.Scaled(scale, scale),
            Kit.Text("Caption", caption, 0, -CaptionHeight / 2, slot.X, Fonts.Note),
        };
    }

    private static Node Picture(Cell cell, CellAddress address, ColorLimits limits)
    {
        // The view is built with no hit points; the real number only picks the tier of the body
        // picture, and only for kinds that have tiers and do not change by turn.
        var picture = CellView.Build(cell with { Hp = 0 });
        if (BrickKind.Of(cell.Type) is { IsTurnChange: false, Pictures: { } tiers })
            picture["Sprite_BodyS"].Get<Sprite>().PictureName = tiers[limits.TierOf(cell.Hp)];
        picture.Position = new Vector2(address.Column - 5, address.Line - 0.5f) * BoxPosition.size_default;
        return picture;
    }
}
