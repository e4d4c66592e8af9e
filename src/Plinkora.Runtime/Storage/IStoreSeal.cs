namespace Plinkora.Runtime;

/// <summary>The stored form of a file's content, in which any damage shows.</summary>
public interface IStoreSeal
{
    byte[] Close(byte[] content);

    /// <summary>The content, or null when the bytes are not what <see cref="Close"/> made.</summary>
    byte[]? Open(byte[] stored);
}
