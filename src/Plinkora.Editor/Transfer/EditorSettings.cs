using System.Net;
using System.Text.Json;

namespace Plinkora.Editor;

/// <summary>The stage folder's address and its two accounts: a file of settings, each of which a variable can override.</summary>
public sealed class EditorSettings(IReadOnlyDictionary<string, string> stored, Func<string, string?> environment)
{
    private const string Scheme = "ftp://";

    private static readonly JsonSerializerOptions Lenient =
        new() { ReadCommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, "editor-settings.json");

    public string saveandload_dic => Setting(nameof(saveandload_dic));
    public string saveandload_id => Setting(nameof(saveandload_id));
    public string saveandload_pw => Setting(nameof(saveandload_pw));
    public string upload_id => Setting(nameof(upload_id));
    public string upload_pw => Setting(nameof(upload_pw));

    /// <exception cref="FormatException">The file is not a table of texts.</exception>
    public static EditorSettings Read(string path, Func<string, string?> environment)
    {
        try
        {
            var text = File.Exists(path) ? File.ReadAllText(path) : "{}";
            return new(JsonSerializer.Deserialize<Dictionary<string, string>>(text, Lenient) ?? [], environment);
        }
        catch (JsonException error)
        {
            // The reader's own message may quote a password.
            throw new FormatException($"{path} cannot be read at line {error.LineNumber + 1}.");
        }
    }

    /// <summary>The server's folder, or a local one: an address without a host lies below the data folder.</summary>
    /// <exception cref="FormatException">The address is malformed.</exception>
    public IStageFolder OpenFolder(string dataFolder)
    {
        var address = saveandload_dic;
        if (!address.Contains("://", StringComparison.Ordinal))
            return new LocalStageFolder(address == "" ? dataFolder : address);

        // Taken for a local path, it would report as saved what never reached the server.
        if (!address.StartsWith(Scheme, StringComparison.OrdinalIgnoreCase))
            throw new FormatException($"A server's address in {nameof(saveandload_dic)} has to begin with {Scheme}");

        if (address[Scheme.Length..] is ['/', .. var path])
            return new LocalStageFolder(Path.Combine(dataFolder, path));

        return new FtpStageFolder(
            new Uri(address), new NetworkCredential(saveandload_id, saveandload_pw), new NetworkCredential(upload_id, upload_pw));
    }

    private string Setting(string name) =>
        environment($"PLINKORA_{name.ToUpperInvariant()}") ?? stored.GetValueOrDefault(name) ?? "";
}
