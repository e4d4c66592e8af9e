using Microsoft.Extensions.Logging;
using SDL;

namespace Plinkora.Sdl;

/// <summary>Hosts a world on the desktop: steps it 60 times a second, shows it letterboxed, and sleeps in between.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string IconPicture = "icon";
    private const float IconPixels = 128;

    private readonly ILogger log;
    private readonly NativeWindow native;
    private readonly Renderer renderer;
    private readonly Canvas canvas;
    private readonly Mixer mixer;
    private readonly Task<Raster?> icon;
    private Node? shownScene;

    /// <exception cref="NoDisplayException"/>
    public Window(string title, Vector2 screenSize, ILogger log)
    {
        // The drawing libraries take as long to load as the window takes to open, so both happen at once.
        icon = Task.Run(PaintIcon);

        this.log = log;
        native = new NativeWindow(title, screenSize);
        renderer = new Renderer(native.Handle);
        native.Show();
        renderer.Clear();
        renderer.Present();
        renderer.WaitForDisplayOnPresent();
        canvas = new Canvas(renderer, screenSize, log);
        mixer = new Mixer(new SoundBank(log).SamplesOf);
    }

    public ISpeaker Speaker => mixer;

    /// <summary>Typed characters reach the world. On some systems this brings up an input method or a keyboard.</summary>
    public bool AcceptsText { get; init; }

    /// <summary>Runs the world until it or the player asks to quit, and then shuts it down.</summary>
    public void Run(World world)
    {
        using var events = new EventPump(native, world);
        Begin(world);
        using var audio = AudioDevice.Open(mixer, log);

        var clock = new StepClock(TimeProvider.System);
        var isHeld = false;
        while (!world.QuitRequested)
        {
            SDL3.SDL_DelayNS((ulong)clock.UntilNextStep.TotalNanoseconds);
            events.Pump();
            audio?.SetPaused(events.IsInBackground);
            for (var steps = clock.TakeDueSteps(); steps > 0 && !isHeld && !world.QuitRequested; steps--)
                world.Step();
            isHeld = !native.IsMinimised && !TryShow(world);
        }
        world.Shutdown();
    }

    public void Dispose()
    {
        canvas.Dispose();
        renderer.Dispose();
        native.Dispose();
    }

    private static Raster? PaintIcon() => ResourceFolder.Shipped.Art.Find(IconPicture) is { } picture
        ? Rasteriser.Paint(picture, IconPixels / picture.Size.X)
        : null;

    /// <summary>The first scene's pictures are painted before all others, and its clock does not run meanwhile.</summary>
    private void Begin(World world)
    {
        world.Step();
        canvas.Resize(native.Letterbox);
        canvas.ComposeExactly(world);
        TryShow(world);
        canvas.Warm(world.Resources.Folder.Art);

        if (AcceptsText)
            native.StartTextInput();
        using var raster = icon.Result;
        if (raster is not null)
            native.SetIcon(raster);
    }

    /// <summary>A new scene waits behind the last frame until all its pictures are there. No other frame ever waits.</summary>
    private bool TryShow(World world)
    {
        var isNewScene = world.Scenes.Current != shownScene;
        if (isNewScene)
            canvas.Cut();
        canvas.Resize(native.Letterbox);
        canvas.Compose(world);
        if (isNewScene && !canvas.IsWhole)
            return false;

        shownScene = world.Scenes.Current;
        canvas.Submit(target: null);
        renderer.Present();
        return true;
    }
}
