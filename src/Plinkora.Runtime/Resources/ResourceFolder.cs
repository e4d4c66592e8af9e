namespace Plinkora.Runtime;

/// <summary>
/// An index of resource files, each addressed by its path without the extension: "map/12", "Audio/bgm/bgm1". It never
/// changes, so all worlds of a process can share one.
/// </summary>
public sealed class ResourceFolder
{
    private static readonly Lazy<ResourceFolder> ShippedFolder = new(() => new ResourceFolder(Locate()));

    private readonly Dictionary<string, string> files = [];

    public ResourceFolder(string root)
    {
        Root = root;
        var all = Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Order(StringComparer.Ordinal).ToList();
        foreach (var file in all)
            files.TryAdd(Path.ChangeExtension(Path.GetRelativePath(root, file), null).Replace('\\', '/'), file);
        Art = new ArtCatalog(all.Where(file => file.EndsWith(".svg", StringComparison.Ordinal)));
    }

    /// <summary>The "resources" folder beside the program, or the nearest one above it when run from a checkout.</summary>
    public static ResourceFolder Shipped => ShippedFolder.Value;

    public string Root { get; }
    public ArtCatalog Art { get; }

    /// <summary>The file behind a resource path, or null.</summary>
    public string? FindFile(string path) => files.GetValueOrDefault(path);

    private static string Locate()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            var candidate = Path.Combine(folder.FullName, "resources");
            if (Directory.Exists(candidate))
                return candidate;
        }
        throw new DirectoryNotFoundException($"There is no \"resources\" folder at or above {AppContext.BaseDirectory}");
    }
}
