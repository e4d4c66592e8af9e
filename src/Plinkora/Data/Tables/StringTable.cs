namespace Plinkora.Data;

/// <summary>The message box's texts. A row is its id, then a text for each language.</summary>
public sealed class StringTable(World world) : Table<StringIndex, StringData>(world)
{
    protected override void CreateTableItems(BinaryReader reader, int rowCount)
    {
        for (var row = 0; row < rowCount; row++)
        {
            var id = (StringIndex)reader.ReadInt32();
            var texts = new string[(int)Language.Count];
            for (var column = 0; column < texts.Length; column++)
                texts[column] = ReadText(reader);
            AddTableItem(id, new StringData(id, texts));
        }
    }
}
