namespace Plinkora.Runtime;

/// <summary>Loads scenes by name. A scene is the template registered under "Scene/" and that name.</summary>
public sealed class Scenes(World world)
{
    private string? requested;

    public string CurrentName { get; private set; } = "";

    /// <summary>The current scene's own node.</summary>
    public Node? Current { get; private set; }

    /// <summary>A load has been asked for and happens at the start of the next frame.</summary>
    public bool IsLoading => requested is not null;

    public static string PathOf(string name) => $"Scene/{name}";

    /// <summary>Replaces every top-level node but those kept across scenes, once this frame is over.</summary>
    public void Load(string name) => requested = name;

    internal void LoadRequested()
    {
        if (requested is not { } name)
            return;
        requested = null;
        var template = world.Resources.FindTemplate(PathOf(name))
            ?? throw new KeyNotFoundException($"No scene \"{name}\" is registered.");
        foreach (var node in world.Root.Children.Where(node => !node.SurvivesScenes).ToList())
            node.Destroy();
        CurrentName = name;
        Current = template.Build();
        world.Root.Add(Current);
    }
}
