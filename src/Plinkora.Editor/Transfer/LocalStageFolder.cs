namespace Plinkora.Editor;

/// <summary>A folder of this machine, made on first use.</summary>
public sealed class LocalStageFolder(string path) : IStageFolder
{
    public string Address { get; } = Path.GetFullPath(path);

    public IReadOnlyList<string> List() => InFolder(folder => folder.EnumerateFiles().Select(file => file.Name).ToList());

    public byte[] Download(string file) => InFolder(folder => File.ReadAllBytes(Path.Combine(folder.FullName, file)));

    public string Upload(string file, byte[] content) => InFolder(folder =>
    {
        // Written aside first, so that a failed save leaves the old stage whole.
        var target = Path.Combine(folder.FullName, file);
        var draft = target + ".tmp";
        File.WriteAllBytes(draft, content);
        File.Move(draft, target, overwrite: true);
        return $"Written to {target}";
    });

    private T InFolder<T>(Func<DirectoryInfo, T> operation)
    {
        try
        {
            return operation(Directory.CreateDirectory(Address));
        }
        catch (UnauthorizedAccessException error)
        {
            throw new IOException(error.Message, error);
        }
    }
}
