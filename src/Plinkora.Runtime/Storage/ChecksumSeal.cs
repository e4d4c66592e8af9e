/*
 * Appends a hash on closing and checks it on opening, so that damaged content comes back as null.
 */
using System.Security.Cryptography;

namespace Plinkora.Runtime;

/// <summary>The content in the clear, followed by its SHA-256.</summary>
public sealed class ChecksumSeal : IStoreSeal
{
    private const int HashSize = SHA256.HashSizeInBytes;

    public byte[] Close(byte[] content) => [.. content, .. SHA256.HashData(content)];

    /// <summary>
    /// Resealing the content must reproduce the stored bytes exactly.
    /// </summary>
    public byte[]? Open(byte[] stored) =>
        stored.Length >= HashSize && Close(stored[..^HashSize]).AsSpan().SequenceEqual(stored) ? stored[..^HashSize] : null;
}
