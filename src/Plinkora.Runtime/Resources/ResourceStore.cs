using System.Text;

namespace Plinkora.Runtime;

/// <summary>A world's resources by path: registered templates, and the files and pictures of its folder.</summary>
public sealed class ResourceStore(ResourceFolder folder)
{
    private readonly Dictionary<string, Template> templates = [];
    private readonly Dictionary<string, byte[]> supplied = [];
    private readonly HashSet<string> missed = [];

    /// <summary>The path, name or text key of whatever has been asked for and not found.</summary>
    public IReadOnlySet<string> Missed => missed;

    public ResourceFolder Folder => folder;
    public IEnumerable<string> TemplatePaths => templates.Keys;

    public void Register(string path, Func<Node> build) => templates.Add(path, new Template(build));

    /// <summary>Supplies the content of a path, in place of any file there.</summary>
    public void Supply(string path, byte[] content) => supplied[path] = content;

    public Template? FindTemplate(string path) => templates.GetValueOrDefault(path) ?? Miss<Template>(path);

    public Picture? FindPicture(string name) => folder.Art.Find(name) ?? Miss<Picture>(name);

    public SoundClip? FindSound(string path) =>
        folder.FindFile(path) is { } file ? new SoundClip(Path.GetFileName(path), file) : Miss<SoundClip>(path);

    public byte[]? ReadBytes(string path) =>
        supplied.GetValueOrDefault(path) ?? (folder.FindFile(path) is { } file ? File.ReadAllBytes(file) : Miss<byte[]>(path));

    public string? ReadText(string path) => ReadBytes(path) is { } bytes ? Encoding.UTF8.GetString(bytes) : null;

    internal T? Miss<T>(string what) where T : class
    {
        missed.Add(what);
        return null;
    }
}
