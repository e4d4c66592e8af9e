using Microsoft.Extensions.Logging;

namespace Plinkora.Runtime;

/// <summary>The player's data folder with its two stores, held by one process at a time.</summary>
public sealed class DataFolder : IDisposable
{
    public const string OverrideVariable = "PLINKORA_DATA_DIR";

    private readonly FileStream? claim;

    private DataFolder(string path, FileStream? claim, ILogger log)
    {
        this.claim = claim;
        PlainStore = new DiskStore(Path.Combine(path, "preferences.dat"), new ChecksumSeal(), log);
        var seal = new EncryptingSeal(Path.Combine(path, "progress.key"), log);
        ProtectedStore = new DiskStore(Path.Combine(path, "progress.dat"), seal, log);
    }

    public KeyValueStore PlainStore { get; }
    public KeyValueStore ProtectedStore { get; }

    /// <summary>The application's folder in the system's per-user data folder, unless the environment names another.</summary>
    public static string Locate(string application)
    {
        if (Environment.GetEnvironmentVariable(OverrideVariable) is { Length: > 0 } chosen)
            return Path.GetFullPath(chosen);
        var userData = Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.GetFullPath(Path.Combine(userData, application));
    }

    /// <summary>Opens the stores. A folder that cannot be made or written will do, though nothing will be kept.</summary>
    /// <exception cref="DataFolderException">Another process holds the folder, or what it holds cannot be read.</exception>
    public static DataFolder Open(string path, ILogger log)
    {
        var claim = Claim(path, log);
        try
        {
            return new DataFolder(path, claim, log);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            claim?.Dispose();
            throw new DataFolderException($"The progress in {path} cannot be read, and is left as it is.\n{failure.Message}");
        }
    }

    public void Dispose() => claim?.Dispose();

    /// <summary>The system drops the lock with the process, so a crash leaves nothing stale.</summary>
    private static FileStream? Claim(string path, ILogger log)
    {
        try
        {
            Directory.CreateDirectory(path);
            return new FileStream(Path.Combine(path, "lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException failure) when (IsSharingViolation(failure))
        {
            throw new DataFolderException($"Another copy is already running with the progress in {path}");
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            log.LogWarning("The data folder cannot be locked: {Reason}", failure.Message);
            return null;
        }
    }

    /// <summary>ERROR_SHARING_VIOLATION on Windows, EWOULDBLOCK elsewhere.</summary>
    private static bool IsSharingViolation(IOException failure) =>
        failure.HResult == (OperatingSystem.IsWindows() ? unchecked((int)0x80070020) : OperatingSystem.IsLinux() ? 11 : 35);
}
