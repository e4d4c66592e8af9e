/*
 * Loads the message strings and the dummy players in OnCreated, then answers lookups by key from
 * memory.
 */
using Plinkora.App;

namespace Plinkora.Data;

/// <summary>Owns the two binary tables, which are read once.</summary>
public sealed class TableManager : Singleton<TableManager>
{
    /// <summary>
    /// Null until OnCreated assigns it, so no lookup may come earlier.
    /// </summary>
    private StringTable stringTable = null!;
    private DummyPlayerTable dummyPlayerTable = null!;

    public StringData? FindString(StringIndex index) => stringTable.FindItem(index);

    public IReadOnlyDictionary<StringIndex, StringData> GetAllStrings() => stringTable.GetAllItems();

    public DummyPlayerData? FindDummyPlayer(int id) => dummyPlayerTable.FindItem(id);

    public IReadOnlyDictionary<int, DummyPlayerData> GetAllDummyPlayers() => dummyPlayerTable.GetAllItems();

    protected override void OnCreated()
    {
        stringTable = new StringTable(World);
        // A failed load leaves the rows read before the damage, or none; FindString then returns
        // null for the missing ids.
        stringTable.Load("Table", "String");
        dummyPlayerTable = new DummyPlayerTable(World);
        dummyPlayerTable.Load("Table", "DummyPlayer");
    }
}
