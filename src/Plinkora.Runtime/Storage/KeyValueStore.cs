using System.Buffers.Binary;
using System.Text;

namespace Plinkora.Runtime;

/// <summary>Small values by key, held in memory. An absent key, or a value of another size, reads as the fallback.</summary>
public class KeyValueStore
{
    protected Dictionary<string, byte[]> Values { get; } = [];

    public int GetInt(string key, int fallback = 0) =>
        GetBytes(key) is { Length: sizeof(int) } bytes ? BinaryPrimitives.ReadInt32LittleEndian(bytes) : fallback;

    public long GetLong(string key, long fallback = 0) =>
        GetBytes(key) is { Length: sizeof(long) } bytes ? BinaryPrimitives.ReadInt64LittleEndian(bytes) : fallback;

    public float GetFloat(string key, float fallback = 0) =>
        BitConverter.Int32BitsToSingle(GetInt(key, BitConverter.SingleToInt32Bits(fallback)));

    public string GetText(string key, string fallback = "") =>
        GetBytes(key) is { } bytes ? Encoding.UTF8.GetString(bytes) : fallback;

    public byte[]? GetBytes(string key) => Values.GetValueOrDefault(key);

    public void Set(string key, int value)
    {
        var bytes = new byte[sizeof(int)];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        Set(key, bytes);
    }

    public void Set(string key, long value)
    {
        var bytes = new byte[sizeof(long)];
        BinaryPrimitives.WriteInt64LittleEndian(bytes, value);
        Set(key, bytes);
    }

    public void Set(string key, float value) => Set(key, BitConverter.SingleToInt32Bits(value));

    public void Set(string key, string value) => Set(key, Encoding.UTF8.GetBytes(value));

    /// <summary>Stores the value for good, or throws an <see cref="IOException"/> and leaves the store as it was.</summary>
    public virtual void Commit(string key, byte[] value) => Values[key] = value;

    /// <summary>Never fails: a value that cannot be stored for good still holds while the process lives.</summary>
    protected virtual void Set(string key, byte[] value) => Values[key] = value;
}
