using Plinkora.Sdl;

namespace Plinkora.Tools;

/// <summary>Takes shots in one language and notes what is wrong in them: text that overflows, anything missing.</summary>
/// <param name="photograph">Is given each world to save, and the picture's name. Without it, shots are only checked.</param>
public sealed class Studio(string language, Action<World, string>? photograph = null) : IDisposable
{
    private readonly Typesetter typesetter = new();
    private string shotName = "";

    /// <summary>The interface language that the shots are to show.</summary>
    public string Language => language;

    public HashSet<string> Faults { get; } = [];

    /// <summary>A shot that fails is a fault, and does not keep the others from being taken.</summary>
    public void Take(Shot shot)
    {
        shotName = shot.Name;
        try
        {
            shot.Take(this);
        }
        catch (Exception failure) when (failure is not SdlException)
        {
            Faults.Add($"{shot.Name}: {failure}");
        }
    }

    /// <summary>Saves the world as it stands, under the shot's name and the suffix, if any.</summary>
    public void Save(World world, string? suffix = null)
    {
        var name = suffix is null ? shotName : $"{shotName}-{suffix}";
        world.Texts.Language = language;
        photograph?.Invoke(world, name);
        foreach (var label in world.Root.GetAll<Label>().Where(label => label.IsOn && typesetter.Overflows(label)))
            Faults.Add($"{name}: \"{label.Text}\" overflows {label.Node.Path}");
        Faults.UnionWith(world.Resources.Missed.Select(what => $"{shotName}: \"{what}\" is missing"));
    }

    public void Dispose() => typesetter.Dispose();
}
