/*
 * Writes a save record's fields through a BinaryWriter in the layout that RecordReader expects,
 * with a count ahead of each variable-length part.
 */
using System.Text;

namespace Plinkora.Data;

internal sealed class RecordWriter(BinaryWriter writer) : IRecordFields
{
    public void Flag(ref bool value) => writer.Write(value);

    public void Int(ref int value) => writer.Write(value);

    public void Text(ref string value)
    {
        // The count is of encoded bytes, not characters: "é" writes 2, then two bytes.
        var bytes = Encoding.UTF8.GetBytes(value);
        writer.Write(bytes.Length);
        writer.Write(bytes);
    }

    public void Stars(List<StageStar> stars)
    {
        writer.Write(stars.Count);
        foreach (var star in stars)
        {
            writer.Write(star.stagename);
            writer.Write(star.clearstar);
        }
    }
}
