using Microsoft.Extensions.Logging;
using Plinkora.App;

namespace Plinkora.Data;

/// <summary>Rows by key, read from a binary resource: a row count, then each row's fields back to back.</summary>
public abstract class Table<K, V>(World world) where K : notnull where V : TableData
{
    private Dictionary<K, V> tableItems = [];

    /// <summary>Answers false for a missing or damaged resource; the rows before the damage stay usable.</summary>
    public bool Load(string filePath, string fileName)
    {
        if (world.ResourceManager.Load<byte[]>(filePath, fileName) is not { Length: > 0 } bytes)
            return false;
        tableItems = [];
        try
        {
            using var reader = new BinaryReader(new MemoryStream(bytes));
            CreateTableItems(reader, reader.ReadInt32());
            return true;
        }
        catch (Exception failure) when (failure is IOException or FormatException)
        {
            world.Log.LogError("{Table} {Reason}", fileName, failure.Message);
            return false;
        }
    }

    public V? FindItem(K key) => tableItems.GetValueOrDefault(key);

    public V? GetFirstItem() => tableItems.Values.FirstOrDefault();

    public IReadOnlyDictionary<K, V> GetAllItems() => tableItems;

    protected static string ReadText(BinaryReader reader) => reader.ReadUtf8(reader.Read7BitEncodedInt());

    protected abstract void CreateTableItems(BinaryReader reader, int rowCount);

    /// <summary>The first row of a key wins.</summary>
    protected bool AddTableItem(K id, V data)
    {
        if (tableItems.TryAdd(id, data))
            return true;
        world.Log.LogError("{KeyType} {Key} already exists.", typeof(K).IsEnum ? typeof(K).Name : typeof(K).FullName, id);
        return false;
    }
}
