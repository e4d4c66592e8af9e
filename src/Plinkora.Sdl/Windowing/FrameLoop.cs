using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Plinkora.Sdl;

/// <summary>All that happens between a world's steps: it is shown, heard and given its events, and time passes.</summary>
internal sealed class FrameLoop : IDisposable
{
    public const string FirstFrameMessage = "The first frame is on the screen.";
    public const string PicturesMessage = "Its pictures have all arrived.";

    private readonly World world;
    private readonly NativeWindow native;
    private readonly Renderer renderer;
    private readonly Canvas canvas;
    private readonly EventPump events;
    private readonly AudioDevice? audio;
    private readonly StepClock clock;
    private Node? shownScene;
    private bool isComposedShown;
    private int dueSteps;

    /// <summary>Shows the first frame. One that opens behind a cover leaves its pictures to fade in as they come.</summary>
    public FrameLoop(World world, NativeWindow native, Renderer renderer, Canvas canvas, Mixer mixer, ILogger log)
    {
        (this.world, this.native, this.renderer, this.canvas) = (world, native, renderer, canvas);
        events = new EventPump(native, world);
        canvas.Resize(native.Letterbox);
        canvas.Compose(world);
        if (!canvas.LooksWhole)
            canvas.ComposeExactly(world);
        shownScene = world.Scenes.Current;
        native.Show();
        canvas.Submit(target: null);
        renderer.Present();
        log.LogInformation(FirstFrameMessage);
        renderer.WaitForDisplayOnPresent();
        Shown += ReportPictures;

        canvas.Warm(world.Resources.Folder.Art);
        audio = AudioDevice.Open(mixer, log);
        clock = new StepClock(TimeProvider.System);

        void ReportPictures(TimeSpan _)
        {
            if (!canvas.IsWhole)
                return;
            log.LogInformation(PicturesMessage);
            Shown -= ReportPictures;
        }
    }

    /// <summary>Raised for each frame that reaches the screen, with the time that its uploads and its quads took.</summary>
    public event Action<TimeSpan>? Shown;

    /// <summary>Shows the world and sleeps until its next step is due, or it is to quit. Catching up takes no time.</summary>
    public void AwaitStep()
    {
        while (dueSteps == 0 && !world.QuitRequested)
        {
            // A scene that is being left has begun to clear itself away: the frame before is the one to dissolve.
            var isHeld = !native.IsMinimised && !world.Scenes.IsLoading && !TryShow();
            canvas.Warm(world.Texts);
            SDL.SDL3.SDL_DelayNS((ulong)clock.UntilNextStep.TotalNanoseconds);
            events.Pump();
            audio?.SetPaused(events.IsInBackground);
            var due = clock.TakeDueSteps();
            dueSteps = isHeld ? 0 : due;
        }
        dueSteps--;
    }

    /// <summary>
    /// A new scene waits behind the last frame until all its pictures are there, and then that frame dissolves into it.
    /// No other frame ever waits.
    /// </summary>
    public bool TryShow()
    {
        var start = Stopwatch.GetTimestamp();
        var isNewScene = world.Scenes.Current != shownScene;
        if (isNewScene && isComposedShown)
            canvas.DissolveInto(world);
        if (isNewScene)
            canvas.Cut();
        canvas.Resize(native.Letterbox);
        canvas.Compose(world);
        isComposedShown = !isNewScene || canvas.IsWhole;
        if (!isComposedShown)
            return false;

        var composing = Stopwatch.GetElapsedTime(start);

        // The old scene is garbage now. Collected at the cut, it neither piles up nor has to be collected in mid-play.
        if (isNewScene)
        {
            shownScene = null;
            GC.Collect();
        }
        shownScene = world.Scenes.Current;
        canvas.Submit(target: null);
        renderer.Present();
        Shown?.Invoke(composing);
        return true;
    }

    public void Dispose()
    {
        audio?.Dispose();
        events.Dispose();
    }
}
