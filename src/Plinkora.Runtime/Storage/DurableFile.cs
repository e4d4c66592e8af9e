using Microsoft.Extensions.Logging;

namespace Plinkora.Runtime;

/// <summary>
/// A file that holds either its old or its new content whenever the process or the power is cut.
/// The last good version is kept beside it and serves when the file is damaged.
/// </summary>
public sealed class DurableFile(string path, ILogger log)
{
    private readonly string backupPath = path + ".bak";

    /// <summary>Damaged versions that the disk has not yet let us set aside. Nothing is written until it does.</summary>
    private readonly Queue<string> damaged = [];

    /// <summary>The sound content now on disk, which the next write keeps as the backup.</summary>
    private byte[]? lastGood;

    /// <summary>
    /// The newest version that <paramref name="parse"/> accepts, or null when there is none. Versions that it refuses
    /// are set aside. Throws when a version may be there but cannot be read.
    /// </summary>
    public T? Read<T>(Func<byte[], T?> parse) where T : class
    {
        damaged.Clear();
        var content = ReadVersion(path, parse) ?? ReadVersion(backupPath, parse);
        if (damaged.Count > 0)
            TryToMend();
        return content;
    }

    public void Write(byte[] bytes)
    {
        SetDamagedAside();
        if (lastGood is null && File.Exists(path))
            throw new IOException($"{path} has appeared since it was looked for, and is left as it is.");
        Replace(backupPath, lastGood ?? bytes);
        Replace(path, bytes);
        lastGood = bytes;
    }

    // File.Exists would also answer false for a folder that may not be entered.
    private static byte[]? ReadIfPresent(string file)
    {
        try
        {
            return File.ReadAllBytes(file);
        }
        catch (IOException failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
    }

    private static void Replace(string file, byte[] bytes)
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write, BufferSize = 0 };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var temporary = file + ".tmp";
        using (var stream = new FileStream(temporary, options))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }
        File.Move(temporary, file, overwrite: true);
    }

    private T? ReadVersion<T>(string file, Func<byte[], T?> parse) where T : class
    {
        if (ReadIfPresent(file) is not { } bytes)
            return null;
        var content = parse(bytes);
        if (content is null)
            damaged.Enqueue(file);
        else
            lastGood = bytes;
        return content;
    }

    /// <summary>Leaves two sound versions again. On a read-only disk the backup still serves.</summary>
    private void TryToMend()
    {
        try
        {
            SetDamagedAside();
            if (lastGood is not null)
                Replace(path, lastGood);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            log.LogWarning("{File} is damaged and cannot be mended: {Reason}", path, failure.Message);
        }
    }

    private void SetDamagedAside()
    {
        for (; damaged.TryPeek(out var file); damaged.Dequeue())
        {
            var aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{file}.damaged-{n}").First(name => !Path.Exists(name));
            File.Move(file, aside);
            log.LogWarning("{File} is damaged and is set aside as {Aside}", file, aside);
        }
    }
}
