/*
 * Drives the map editor from tests without a window. It builds a NewMapTool over a folder, a
 * parameter table and a fixed random seed, and Use passes button presses and cell clicks straight
 * to the editor's handlers. Tests then read the outcome from Board, Text or Logged, and PlayBoard
 * hands the same text to the running game.
 */
using System.Text;
using Plinkora.App;
using Plinkora.Tools;

namespace Plinkora.Editor.Tests;

/// <summary>A windowless editor on a scratch folder, with its log.</summary>
internal sealed class EditorRig : IDisposable
{
    private readonly RecordingLog log = new();

    public EditorRig(IStageFolder? folder = null, ParameterTable? table = null)
    {
        // Scratch and log come from initializers, which run before this body, so both are ready
        // here.
        var transfer = new StageTransfer(folder ?? new LocalStageFolder(Scratch.Path), TimeProvider.System, log);
        Editor = new NewMapTool(transfer, table ?? new ParameterTable([]), new Random(1), log);
    }

    public ScratchFolder Scratch { get; } = new();
    public NewMapTool Editor { get; }
    public string[] Logged => [.. log.Messages];
    public StageBoard Board => Editor.Board;
    public string Text => StageFile.Write(Board);

    /// <summary>Starts the game on a stage map, and plays up to its first aim.</summary>
    public static GameDriver Play(byte[] map)
    {
        var game = GameDriver.StartIn(SceneNames.Game, world => world.Resources.Supply("map/1", map));
        game.RunUntil(() => game.World.Root.GetAll<Game>().Single().state == Game.State.Control);
        return game;
    }

    /// <inheritdoc cref="Play(byte[])"/>
    public GameDriver PlayBoard() => Play(Encoding.UTF8.GetBytes(Text));

    /// <summary>Presses a button, then clicks cells.</summary>
    public void Use(string button, params (int Line, int Column)[] cells)
    {
        Editor.onBtnEvent_Make(Toolbar.Named(button));
        foreach (var (line, column) in cells)
            Editor.Tools.onBtnEvent(new CellAddress(line, column));
    }

    public void Use(string button, string name)
    {
        // The name must be in place before the press, because the handler works with the fileName
        // it finds.
        Editor.fileName = name;
        Use(button);
    }

    public void Dispose() => Scratch.Dispose();
}
