namespace Plinkora.App;

/// <summary>Loads each resource once. A miss is remembered too, and the kind asked for first is the one that is kept.</summary>
public sealed class ResourceManager : Singleton<ResourceManager>
{
    private readonly Dictionary<(string Folder, string Name), object?> resources = [];

    /// <summary>A <see cref="Template"/>, a <see cref="SoundClip"/> or an array of bytes.</summary>
    public T? Load<T>(string filePath, string fileName) where T : class
    {
        if (!resources.TryGetValue((filePath, fileName), out var resource))
            resources[(filePath, fileName)] = resource = Fetch(typeof(T), $"{filePath}/{fileName}");
        return resource as T;
    }

    private object? Fetch(Type kind, string path) =>
        kind == typeof(Template) ? World.Resources.FindTemplate(path)
        : kind == typeof(SoundClip) ? World.Resources.FindSound(path)
        : World.Resources.ReadBytes(path);
}
