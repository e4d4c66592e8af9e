using System.Diagnostics;

namespace Plinkora.Editor.Tests;

/// <summary>
/// A real FTP server on loopback, with the folder and the two accounts of the editor's own settings. The accounts are
/// not shut in their login folders: the server's whole folder is in reach of both.
/// </summary>
public sealed class FileServer : IDisposable
{
    /// <summary>Where both accounts start, below the server's root, as a studio sets up a shared folder.</summary>
    public const string SharedLogin = "home/studio";

    private readonly ScratchFolder root = new();
    private readonly Process server;
    private readonly string port;

    public FileServer()
        : this(SharedLogin, SharedLogin)
    {
    }

    private FileServer(string readerLogin, string writerLogin)
    {
        Served(readerLogin);
        Served(writerLogin);
        var script = Path.Combine(AppContext.BaseDirectory, "Transfer", "ftp_server.py");
        server = Process.Start(new ProcessStartInfo("/usr/bin/python3", [script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        server.StandardInput.WriteLine(string.Join(
            '\n',
            root.Path,
            Settings.saveandload_id,
            Settings.saveandload_pw,
            "/" + readerLogin,
            Settings.upload_id,
            Settings.upload_pw,
            "/" + writerLogin));
        port = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("pyftpdlib did not start.");

        var path = Settings.saveandload_dic["ftp:///".Length..];
        Folder = Served(Path.Combine(readerLogin, path));
        Address = AddressOf(path);
    }

    public static EditorSettings Settings { get; } = EditorSettings.Read(EditorSettings.DefaultPath, _ => null);

    /// <summary>The stage folder of the settings, which lies below the reader's login folder.</summary>
    public string Address { get; }

    /// <summary>Where the served stage folder lies on this machine.</summary>
    public string Folder { get; }

    /// <summary>A server on which each account starts in a folder of its own, named after it.</summary>
    public static FileServer WithOwnLogins() =>
        new($"home/{Settings.saveandload_id}", $"home/{Settings.upload_id}");

    /// <summary>The address of a folder on this server: a path as an ftp address writes it.</summary>
    public string AddressOf(string path) => $"ftp://127.0.0.1:{port}/{path}";

    /// <summary>Where a folder at this path from the server's root lies on this machine, made if it was not there.</summary>
    public string Served(string path) => Directory.CreateDirectory(root[path]).FullName;

    /// <summary>The stage folder as the editor opens it, with these environment variables set.</summary>
    public IStageFolder Open(params (string Name, string Value)[] variables)
    {
        var environment = variables.ToDictionary();
        environment.TryAdd("PLINKORA_SAVEANDLOAD_DIC", Address);
        return EditorSettings.Read(EditorSettings.DefaultPath, environment.GetValueOrDefault).OpenFolder(root.Path);
    }

    public void Dispose()
    {
        server.StandardInput.Close();
        server.WaitForExit();
        server.Dispose();
        root.Dispose();
    }
}
