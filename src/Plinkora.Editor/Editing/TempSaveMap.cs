namespace Plinkora.Editor;

/// <summary>The undo store: the board after the latest click and after the one before it, in alternating slots.</summary>
public sealed class TempSaveMap
{
    private readonly IReadOnlyList<StateIn_Map>[] undodatadic = [[], []];
    private int undocount;

    public void SetUndoData(IReadOnlyList<StateIn_Map> snapshot)
    {
        undodatadic[undocount] = snapshot;
        undocount = 1 - undocount;
    }

    /// <summary>The older snapshot; empty when there is nothing to go back to.</summary>
    public IReadOnlyList<StateIn_Map> GetUndoData() => undodatadic[undocount];

    public void ClearData()
    {
        Array.Fill(undodatadic, []);
        undocount = 0;
    }
}
