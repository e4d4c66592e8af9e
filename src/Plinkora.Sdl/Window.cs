using Microsoft.Extensions.Logging;

namespace Plinkora.Sdl;

/// <summary>Hosts a world on the desktop: steps it 60 times a second, shows it letterboxed, and sleeps in between.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string IconPicture = "icon";
    private const float IconPixels = 128;

    private readonly World world;
    private readonly NativeWindow native;
    private readonly SoundBank sounds;
    private readonly Task<Raster?> icon;

    /// <summary>Opens, and shows the world's first frame.</summary>
    /// <param name="createWorld">Runs on another thread while the window opens, as does the world's first step.</param>
    /// <exception cref="NoDisplayException"/>
    public Window(string title, Vector2 screenSize, ILogger log, Func<ISpeaker, World> createWorld)
    {
        NativeHeap.ReturnLargeBlocks();

        // Three things take about equally long, and so happen at once: loading the drawing libraries, making the world
        // and its first pictures, and loading the graphics driver.
        icon = Task.Run(PaintIcon);
        sounds = new SoundBank(log);
        var mixer = new Mixer(sounds.SoundOf);
        var creating = Task.Run(() => createWorld(mixer));
        native = new NativeWindow(title, screenSize);
        Renderer = new Renderer(native.Handle);
        var letterbox = native.Letterbox;
        var rehearsing = Task.Run(() => Rehearse(creating.GetAwaiter().GetResult(), letterbox, log));
        Renderer.Open();

        Canvas = rehearsing.GetAwaiter().GetResult();
        world = creating.Result;
        Loop = new FrameLoop(world, native, Renderer, Canvas, mixer, log);
        Loop.Shown += SetIconOncePainted;
    }

    /// <summary>Typed characters reach the world. On some systems this brings up an input method or a keyboard.</summary>
    public bool AcceptsText { get; init; }

    internal Renderer Renderer { get; }
    internal Canvas Canvas { get; }
    internal FrameLoop Loop { get; }

    /// <summary>Runs the world until it or the player asks to quit, and then shuts it down.</summary>
    public void Run()
    {
        if (AcceptsText)
            native.StartTextInput();
        for (Loop.AwaitStep(); !world.QuitRequested; Loop.AwaitStep())
            world.Step();
        world.Shutdown();
    }

    public void Dispose()
    {
        Loop.Dispose();
        sounds.Dispose();
        Canvas.Dispose();
        Renderer.Dispose();
        native.Dispose();
    }

    private static Raster? PaintIcon()
    {
        Rasteriser.WarmUp();
        return ResourceFolder.Shipped.Art.Find(IconPicture) is { } picture
            ? Rasteriser.Paint(picture, IconPixels / picture.Size.X)
            : null;
    }

    private void SetIconOncePainted(TimeSpan _)
    {
        if (!icon.IsCompleted)
            return;
        Loop.Shown -= SetIconOncePainted;
        using var raster = icon.Result;
        if (raster is not null)
            native.SetIcon(raster);
    }

    /// <summary>Takes the first step and orders its pictures. With nothing to upload or blur, that needs no renderer.</summary>
    private Canvas Rehearse(World created, in Letterbox letterbox, ILogger log)
    {
        created.Step();
        var canvas = new Canvas(Renderer, created.ScreenSize, log);
        canvas.Resize(letterbox);
        canvas.Compose(created);
        return canvas;
    }
}
