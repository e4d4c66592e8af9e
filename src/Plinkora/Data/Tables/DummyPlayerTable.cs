namespace Plinkora.Data;

/// <summary>Made-up pilots and their scores. A row is an id, a name and a score.</summary>
public sealed class DummyPlayerTable(World world) : Table<int, DummyPlayerData>(world)
{
    protected override void CreateTableItems(BinaryReader reader, int rowCount)
    {
        for (var row = 0; row < rowCount; row++)
        {
            var player = new DummyPlayerData(reader.ReadInt32(), ReadText(reader), reader.ReadInt32());
            AddTableItem(player.ID, player);
        }
    }
}
