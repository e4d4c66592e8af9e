/*
 * Follows a stage from clicks in the editor's real window, through an FTP server, into the running
 * game. The window belongs to another process, so a windowless twin of its scene tells where to
 * click and where to look. The rig behind that twin later paints the same strokes itself, and its
 * text is what the uploaded files must hold. The last file is then played, and the game's units
 * and collisions are compared with the painted cells and with the window's pixels.
 */
using Plinkora.Tools;

namespace Plinkora.Editor.Tests;

/// <summary>The whole way of a stage: the editor's real window, a real file server, and the game.</summary>
public sealed class RealWindowTests(FileServer server) : IClassFixture<FileServer>, IDisposable
{
    /// <summary>
    /// A line that no stroke may fill: its cells show the bare background against which IsDrawn
    /// compares.
    /// </summary>
    private const int EmptyLine = 6;

    /// <summary>Just inside a cell's four sides, of which a triangle fills two.</summary>
    private static readonly Vector2[] Sides = [new(-26, 0), new(26, 0), new(0, -26), new(0, 26)];

    private readonly EditorRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void EveryKindIsPaintedSavedLoadedAndBuiltAsDrawn()
    {
        // A windowless twin tells where things are.
        var layout = new EditorScreen(rig.Editor);
        using var screen = new VirtualScreen(1280, 720);
        screen.Start("Plinkora.Editor", ("PLINKORA_SAVEANDLOAD_DIC", server.Address));
        var window = screen.FindWindow(EditorScene.Title, EditorScene.ScreenSize);

        // A stroke that needs several clicks repeats its cell's name, so the cell is clicked that
        // many times after its button.
        foreach (var stroke in EveryKind.Strokes)
            Click([stroke.Button, .. Enumerable.Repeat(stroke.Address.Name, stroke.Clicks)]);
        UnderName("1", "BtnSave");
        Click("BtnClear");
        UnderName("erased", "BtnSave");
        UnderName("1", "BtnLoad");
        // Saving the loaded stage under a new name shows what the load put on the board, since it
        // was cleared in between.
        UnderName("again", "BtnSave");
        var log = Path.Combine(screen.DataFolder, "editor-log.txt");
        // The uploads run in the editor's process, so the log is polled; "again" is saved last,
        // and its entry means the earlier saves are over.
        screen.WaitUntil(() => File.Exists(log) && File.ReadAllText(log).Contains("again.txt"), "the last upload");

        rig.PaintEveryKind();
        string[] saved = [Stored("1"), Stored("erased"), Stored("again")];
        Assert.Equal([rig.Text, "", rig.Text], saved.Select(File.ReadAllText));

        var game = EditorRig.Play(File.ReadAllBytes(saved[^1]));
        AssertEachUnitIsInItsCell(game);
        var triangles = EveryKind.Cells.Where(cell => cell.Value.IsTriangle).Select(cell => cell.Key).ToList();
        // Checked in the game first, so that the comparison with the window below cannot pass with
        // triangles that are solid on all sides or on none.
        Assert.All(triangles, cell => Assert.Equal(2, Sides.Count(side => IsSolid(game, cell, side))));
        window.WaitUntil(
            shot => triangles.All(cell => Sides.All(side => IsDrawn(shot, cell, side) == IsSolid(game, cell, side))),
            "triangles that face as in the game");

        void Click(params string[] names)
        {
            foreach (var name in names)
                window.Click(layout[name].ScreenPosition);
        }

        void UnderName(string name, string button)
        {
            Click("m_inputfield");
            window.Type(name);
            Click(button);
        }

        // Compares the same offset in the same column on the empty line, so that shading across
        // the board's width does not count as a drawn triangle.
        bool IsDrawn(Screenshot shot, CellAddress cell, Vector2 side) => Screenshot.Distance(
            shot[Vector2.Transform(side, layout[cell.Name].ToScreen)],
            shot[Vector2.Transform(side, layout[EmptyLine, cell.Column].ToScreen)]) > 0.18f;
    }

    private static void AssertEachUnitIsInItsCell(GameDriver game)
    {
        // ToDictionary throws if two units share a home, so with the equal count and the lookups
        // below each cell has exactly one unit.
        var units = game.Find("Board").GetAll<BoardUnit>(includeInactive: true).ToDictionary(unit => unit.ScreenHome);
        Assert.Equal(EveryKind.Cells.Count, units.Count);
        foreach (var (address, cell) in EveryKind.Cells)
        {
            var unit = Assert.Contains(OnScreen(address), units);
            if (unit is Brick brick)
                Assert.Equal((cell.Type, cell.Hp), (brick.GetBrickType(), brick.GetHP()));
            else
                Assert.Equal(cell.Type == ItemPlus1 ? "Ball" : cell.Type.ToString(), ((Item)unit).GetItemType().ToString());
        }

        // The wall of three cells ends with its third.
        Assert.Equal([true, true, true, false], Enumerable.Range(1, 4).Select(line => IsSolid(game, new(line, 9), Sides[3])));
    }

    /// <summary>Where the game shows a cell before the board has moved.</summary>
    private static Vector2 OnScreen(CellAddress cell) => new(-312 + 78 * (cell.Column - 1), -116 + 78 * (cell.Line - 1));

    private static bool IsSolid(GameDriver game, CellAddress cell, Vector2 offset)
    {
        using var hits = game.World.Collisions.OverlapCircle((OnScreen(cell) + offset) / Units.ScreenPerWorld, radius: 0.001f);
        return hits.Count > 0;
    }

    private string Stored(string name) => Path.Combine(server.Folder, name + StageFile.Extension);
}
