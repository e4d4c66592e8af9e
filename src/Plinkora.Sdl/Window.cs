using Microsoft.Extensions.Logging;
using SDL;

namespace Plinkora.Sdl;

/// <summary>Hosts a world on the desktop: steps it 60 times a second, shows it letterboxed, and sleeps in between.</summary>
public sealed unsafe class Window : IDisposable
{
    private const string IconPicture = "icon";
    private const float IconPixels = 128;

    private readonly NativeWindow native;
    private readonly Renderer renderer;
    private readonly Canvas canvas;
    private readonly Mixer mixer;
    private readonly AudioDevice? audio;
    private Task<Raster>? icon;
    private Node? shownScene;

    /// <exception cref="NoDisplayException"/>
    public Window(string title, Vector2 screenSize, ILogger log)
    {
        // The drawing libraries take as long to load as the window takes to open, so both happen at once.
        if (ResourceFolder.Shipped.Art.Find(IconPicture) is { } picture)
            icon = Task.Run(() => Rasteriser.Paint(picture, IconPixels / picture.Size.X));

        native = new NativeWindow(title, screenSize);
        renderer = new Renderer(native.Handle);
        renderer.WaitForDisplayOnPresent();
        canvas = new Canvas(renderer, screenSize, log);
        mixer = new Mixer(new SoundBank(log).SamplesOf);
        audio = AudioDevice.Open(mixer, log);
    }

    public ISpeaker Speaker => mixer;

    /// <summary>Typed characters reach the world. On some systems this brings up an input method or a keyboard.</summary>
    public bool AcceptsText { get; init; }

    /// <summary>Runs the world until it or the player asks to quit, and then shuts it down.</summary>
    public void Run(World world)
    {
        native.Show();
        if (AcceptsText)
            native.StartTextInput();
        canvas.Resize(native.Letterbox);
        canvas.Warm(world.Resources.Folder.Art);

        var events = new EventPump(native, world);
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
            TakeIcon();
        }
        world.Shutdown();
    }

    public void Dispose()
    {
        audio?.Dispose();
        canvas.Dispose();
        renderer.Dispose();
        native.Dispose();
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

    private void TakeIcon()
    {
        if (icon is not { IsCompletedSuccessfully: true })
            return;
        using var raster = icon.Result;
        native.SetIcon(raster);
        icon = null;
    }
}
