namespace Plinkora.Data;

/// <summary>
/// Throws an <see cref="IOException"/> where the bytes run out. No count is trusted beyond the bytes that are left.
/// </summary>
internal sealed class RecordReader(BinaryReader reader) : IRecordFields
{
    public void Flag(ref bool value) => value = reader.ReadBoolean();

    public void Int(ref int value) => value = reader.ReadInt32();

    public void Text(ref string value) => value = reader.ReadUtf8(reader.ReadInt32());

    public void Stars(List<StageStar> stars)
    {
        for (var left = reader.ReadInt32(); left > 0; left--)
            stars.Add(new StageStar(reader.ReadInt32(), reader.ReadInt32()));
    }
}
