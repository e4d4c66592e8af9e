using Microsoft.Extensions.Logging;

namespace Plinkora.Editor.Tests;

/// <summary>A windowless editor on a scratch folder, with its log.</summary>
internal sealed class EditorRig : ILogger, IDisposable
{
    public EditorRig(IStageFolder? folder = null, ParameterTable? table = null)
    {
        var transfer = new StageTransfer(folder ?? new LocalStageFolder(Scratch.Path), TimeProvider.System, this);
        Editor = new NewMapTool(transfer, table ?? new ParameterTable([]), new Random(1), this);
    }

    public ScratchFolder Scratch { get; } = new();
    public NewMapTool Editor { get; }
    public List<string> Logged { get; } = [];
    public StageBoard Board => Editor.Board;
    public string Text => StageFile.Write(Board);

    /// <summary>Presses a button, then clicks cells.</summary>
    public void Use(string button, params (int Line, int Column)[] cells)
    {
        Editor.onBtnEvent_Make(Toolbar.Named(button));
        foreach (var (line, column) in cells)
            Editor.Tools.onBtnEvent(new CellAddress(line, column));
    }

    public void Use(string button, string name)
    {
        Editor.fileName = name;
        Use(button);
    }

    public void Dispose() => Scratch.Dispose();

    IDisposable? ILogger.BeginScope<TState>(TState state) => null;

    bool ILogger.IsEnabled(LogLevel level) => true;

    void ILogger.Log<TState>(LogLevel level, EventId id, TState state, Exception? error, Func<TState, Exception?, string> text) =>
        Logged.Add(text(state, error));
}
