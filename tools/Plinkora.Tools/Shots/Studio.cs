using Plinkora.Sdl;

namespace Plinkora.Tools;

/// <summary>Writes the pictures of shots into a folder, and notes what is wrong in them.</summary>
internal sealed class Studio(DirectoryInfo folder, string language, float scale) : IDisposable
{
    private readonly Typesetter typesetter = new();
    private Camera? camera;
    private string shotName = "";

    /// <summary>The interface language that the shots are to show.</summary>
    public string Language => language;

    public int PictureCount { get; private set; }

    public List<string> Faults { get; } = [];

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
        var file = Path.Combine(folder.FullName, $"{name}.png");
        world.Texts.Language = language;
        world.Resources.Missed += NoteMissing;
        CameraFor(world).Save(world, file);
        world.Resources.Missed -= NoteMissing;
        PictureCount++;
        Console.WriteLine(file);

        foreach (var label in world.Root.GetAll<Label>().Where(label => label.IsOn && typesetter.Overflows(label)))
            Faults.Add($"{name}: \"{label.Text}\" overflows {label.Node.Path}");

        void NoteMissing(string what) => Faults.Add($"{name}: \"{what}\" is missing");
    }

    public void Dispose()
    {
        camera?.Dispose();
        typesetter.Dispose();
    }

    private Camera CameraFor(World world)
    {
        if (camera?.ScreenSize == world.ScreenSize)
            return camera;
        camera?.Dispose();
        return camera = new Camera(world.ScreenSize, scale);
    }
}
