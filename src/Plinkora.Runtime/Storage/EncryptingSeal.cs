/*
 * Encrypts and authenticates content, so that altered bytes or a wrong key yield null on opening.
 * Close makes a key when none can be read, while Open only reads one; both keep it for later
 * calls. The key lives in its own durable, checksummed file.
 */
using System.Security.Cryptography;
using Microsoft.Extensions.Logging;

namespace Plinkora.Runtime;

/// <summary>AES-GCM (nonce, tag, cipher text) under a key that is made for the installation when it is first needed.</summary>
public sealed class EncryptingSeal(string keyPath, ILogger log) : IStoreSeal
{
    private const int KeySize = 32;
    private const int NonceSize = 12;
    private const int TagSize = 16;
    private const int HeaderSize = NonceSize + TagSize;

    private readonly DurableFile keyFile = new(keyPath, log);
    private readonly ChecksumSeal keySeal = new();
    private byte[]? key;

    public byte[] Close(byte[] content)
    {
        var stored = new byte[HeaderSize + content.Length];
        var nonce = stored.AsSpan(0, NonceSize);
        // A nonce must not repeat under one key, so each call draws a new one.
        RandomNumberGenerator.Fill(nonce);
        using var cipher = new AesGcm(key ??= ReadKey() ?? MakeKey(), TagSize);
        cipher.Encrypt(nonce, content, stored.AsSpan(HeaderSize), stored.AsSpan(NonceSize, TagSize));
        return stored;
    }

    public byte[]? Open(byte[] stored)
    {
        key ??= ReadKey();
        if (key is null || stored.Length < HeaderSize)
            return null;
        var content = new byte[stored.Length - HeaderSize];
        using var cipher = new AesGcm(key, TagSize);
        try
        {
            cipher.Decrypt(stored.AsSpan(0, NonceSize), stored.AsSpan(HeaderSize), stored.AsSpan(NonceSize, TagSize), content);
            return content;
        }
        catch (AuthenticationTagMismatchException)
        {
            return null;
        }
    }

    /// <summary>
    /// A version with a wrong checksum or length is refused, and the backup is tried.
    /// </summary>
    private byte[]? ReadKey() => keyFile.Read(bytes => keySeal.Open(bytes) is { Length: KeySize } found ? found : null);

    private byte[] MakeKey()
    {
        var made = RandomNumberGenerator.GetBytes(KeySize);
        // Stored before use: if this throws, Close fails too, and nothing is sealed under a key
        // that was lost.
        keyFile.Write(keySeal.Close(made));
        return made;
    }
}
