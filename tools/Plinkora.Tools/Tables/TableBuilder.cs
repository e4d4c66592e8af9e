/*
 * Encodes a table as a row count followed by the fields of each row, with nothing to mark columns
 * or rows. A reader must therefore take the same types in the same order as the table's list of
 * writers.
 */
using System.Globalization;
using Plinkora.Data;

namespace Plinkora.Tools;

/// <summary>Turns a table's source, a heading and tab-separated rows, into the binary form that the game reads.</summary>
public static class TableBuilder
{
    /// <summary>Each table's name and the writers of its columns.</summary>
    public static IReadOnlyDictionary<string, Action<BinaryWriter, string>[]> Tables { get; } =
        new Dictionary<string, Action<BinaryWriter, string>[]>
        {
            ["String"] = [WriteIndex, .. Enumerable.Repeat(WriteText, (int)Language.Count)],
            ["DummyPlayer"] = [WriteInt, WriteText, WriteInt],
        };

    public static byte[] Build(string table, string[] sourceLines)
    {
        var columns = Tables[table];
        // Drops the heading and empty lines, so the count written below matches the rows that
        // follow.
        var rows = sourceLines.Skip(1).Where(line => line.Length > 0).ToList();
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        writer.Write(rows.Count);
        foreach (var fields in rows.Select(row => row.Split('\t')))
        {
            // Zip stops at the shorter side, so without this check a surplus or missing field
            // would pass silently and shift what is read after it.
            if (fields.Length != columns.Length)
                throw new FormatException($"{table}: row {fields[0]} has {fields.Length} columns, not {columns.Length}.");
            foreach (var (write, field) in columns.Zip(fields))
                write(writer, field);
        }
        return stream.ToArray();
    }

    /// <summary>
    /// The name is stored as its number, so renumbering the enum calls for a rebuild. An unknown
    /// name throws.
    /// </summary>
    private static void WriteIndex(BinaryWriter writer, string field) => writer.Write((int)Enum.Parse<StringIndex>(field));

    private static void WriteInt(BinaryWriter writer, string field) =>
        writer.Write(int.Parse(field, CultureInfo.InvariantCulture));

    private static void WriteText(BinaryWriter writer, string field) => writer.Write(field);
}
