using Microsoft.Extensions.Logging;

namespace Plinkora.Runtime;

/// <summary>A key-value store that writes every change through to one sealed, durable file.</summary>
public sealed class DiskStore : KeyValueStore
{
    private readonly DurableFile file;
    private readonly ILogger log;
    private readonly IStoreSeal seal;

    /// <summary>Throws when the file may be there but cannot be read: an empty store must not stand in for it.</summary>
    public DiskStore(string path, IStoreSeal seal, ILogger log)
    {
        (file, this.seal, this.log) = (new DurableFile(path, log), seal, log);
        foreach (var (key, value) in file.Read(bytes => seal.Open(bytes) is { } content ? Decode(content) : null) ?? [])
            Values[key] = value;
    }

    public override void Commit(string key, byte[] value)
    {
        Write(new(Values) { [key] = value });
        Values[key] = value;
    }

    protected override void Set(string key, byte[] value)
    {
        if (GetBytes(key) is { } current && current.AsSpan().SequenceEqual(value))
            return;
        Values[key] = value;
        try
        {
            Write(Values);
        }
        catch (IOException failure)
        {
            log.LogWarning("\"{Key}\" was not stored: {Reason}", key, failure.Message);
        }
    }

    private void Write(Dictionary<string, byte[]> values)
    {
        try
        {
            file.Write(seal.Close(Encode(values)));
        }
        catch (UnauthorizedAccessException failure)
        {
            throw new IOException(failure.Message, failure);
        }
    }

    private static byte[] Encode(Dictionary<string, byte[]> values)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        foreach (var (key, value) in values)
        {
            writer.Write(key);
            writer.Write(value.Length);
            writer.Write(value);
        }
        return stream.ToArray();
    }

    /// <summary>The seal has vouched for the content, so its counts are our own.</summary>
    private static Dictionary<string, byte[]> Decode(byte[] content)
    {
        using var reader = new BinaryReader(new MemoryStream(content));
        Dictionary<string, byte[]> values = [];
        while (reader.BaseStream.Position < content.Length)
            values[reader.ReadString()] = reader.ReadBytes(reader.ReadInt32());
        return values;
    }
}
