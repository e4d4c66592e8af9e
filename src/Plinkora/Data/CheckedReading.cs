using System.Text;

namespace Plinkora.Data;

internal static class CheckedReading
{
    /// <summary>Reads a text whose length came from the file, and so may be anything.</summary>
    public static string ReadUtf8(this BinaryReader reader, int byteCount) =>
        byteCount >= 0 && byteCount <= reader.BaseStream.Length - reader.BaseStream.Position
            ? Encoding.UTF8.GetString(reader.ReadBytes(byteCount))
            : throw new EndOfStreamException($"A text of {byteCount} bytes does not fit in what is left.");
}
