/*
 * Saves worlds as PNG files in one folder, printing and counting each. The album owns one camera,
 * which it reuses until the screen size changes.
 */
using Plinkora.Sdl;

namespace Plinkora.Tools;

/// <summary>A folder of PNG pictures of worlds.</summary>
internal sealed class Album(DirectoryInfo folder, float pixelsPerUnit) : IDisposable
{
    private Camera? camera;

    public int Count { get; private set; }

    public void Add(World world, string name)
    {
        // This also holds while there is no camera yet, so the first picture creates it.
        if (camera?.ScreenSize != world.ScreenSize)
        {
            camera?.Dispose();
            camera = new Camera(world.ScreenSize, pixelsPerUnit);
        }
        folder.Create();
        var file = Path.Combine(folder.FullName, $"{name}.png");
        camera.Save(world, file);
        Count++;
        Console.WriteLine(file);
    }

    public void Dispose() => camera?.Dispose();
}
