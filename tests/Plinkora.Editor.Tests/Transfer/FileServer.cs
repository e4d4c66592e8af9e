using System.Diagnostics;

namespace Plinkora.Editor.Tests;

/// <summary>A real FTP server on loopback, with the folder and the two accounts of the editor's own settings.</summary>
public sealed class FileServer : IDisposable
{
    private readonly ScratchFolder root = new();
    private readonly Process server;

    public FileServer()
    {
        var path = Settings.saveandload_dic["ftp:///".Length..];
        Folder = Directory.CreateDirectory(root[path]).FullName;

        var script = Path.Combine(AppContext.BaseDirectory, "Transfer", "ftp_server.py");
        server = Process.Start(new ProcessStartInfo("/usr/bin/python3", [script])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        server.StandardInput.WriteLine(string.Join(
            '\n', root.Path, Settings.saveandload_id, Settings.saveandload_pw, Settings.upload_id, Settings.upload_pw));
        var port = server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("pyftpdlib did not start.");
        Address = $"ftp://127.0.0.1:{port}/{path}";
    }

    public static EditorSettings Settings { get; } = EditorSettings.Read(EditorSettings.DefaultPath, _ => null);

    public string Address { get; }

    /// <summary>Where the served stage folder lies on this machine.</summary>
    public string Folder { get; }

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
