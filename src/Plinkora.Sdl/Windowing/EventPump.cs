/*
 * Empties SDL's event queue at each Pump, which FrameLoop calls after every sleep, and turns the
 * events into calls on the world's input, quit and pause methods. Mouse positions pass through the
 * window's conversion to screen coordinates first. Two flags carry over from one event to the
 * next: whether a press is under way, and whether the window is in the background, which FrameLoop
 * reads after pumping to pause the audio.
 */
using SDL;
using static SDL.SDL_EventType;
using static SDL.SDL_Keycode;

namespace Plinkora.Sdl;

/// <summary>Passes the window's events on to a world. SDL reports a finger as the mouse.</summary>
internal sealed unsafe class EventPump(NativeWindow window, World world) : IDisposable
{
    private static readonly Vector2 Nowhere = new(-10_000);

    private readonly QuitSignals signals = new();
    /// <summary>
    /// The last state passed to the world, not the physical one: a press refused on the bars leaves
    /// it false, so the release that follows is dropped too.
    /// </summary>
    private bool isButtonDown;

    /// <summary>The window has lost the focus or has been minimised.</summary>
    public bool IsInBackground { get; private set; }

    public void Pump()
    {
        SDL_Event next;
        while (SDL3.SDL_PollEvent(&next))
            Pass(next);
    }

    public void Dispose() => signals.Dispose();

    /// <summary>
    /// Letters and digits map by their distance from the first, as both enumerations number them in
    /// sequence: SDLK_C is 2 past SDLK_A and gives ConsoleKey.A + 2, which is C. Unlisted keys
    /// become None, which PassKey drops.
    /// </summary>
    private static ConsoleKey KeyOf(SDL_Keycode code) => code switch
    {
        >= SDLK_A and <= SDLK_Z => ConsoleKey.A + (int)(code - SDLK_A),
        >= SDLK_0 and <= SDLK_9 => ConsoleKey.D0 + (int)(code - SDLK_0),
        SDLK_ESCAPE or SDLK_AC_BACK => ConsoleKey.Escape,
        SDLK_RETURN or SDLK_KP_ENTER => ConsoleKey.Enter,
        SDLK_GRAVE => ConsoleKey.Oem3,
        SDLK_BACKSPACE => ConsoleKey.Backspace,
        SDLK_DELETE => ConsoleKey.Delete,
        SDLK_END => ConsoleKey.End,
        SDLK_LEFT => ConsoleKey.LeftArrow,
        SDLK_RIGHT => ConsoleKey.RightArrow,
        _ => ConsoleKey.None,
    };

    private void Pass(in SDL_Event happening)
    {
        switch ((SDL_EventType)happening.type)
        {
            case SDL_EVENT_QUIT:
                world.RequestQuit();
                break;
            case SDL_EVENT_MOUSE_MOTION:
                world.Input.Move(window.ToScreen(happening.motion.x, happening.motion.y));
                break;
            case SDL_EVENT_MOUSE_BUTTON_DOWN or SDL_EVENT_MOUSE_BUTTON_UP:
                if (happening.button.Button == SDLButton.SDL_BUTTON_LEFT)
                    PassButton(happening.button.down, window.ToScreen(happening.button.x, happening.button.y));
                break;
            // During a drag the pointer keeps its last position, or leaving the window would fling
            // what is dragged to Nowhere.
            case SDL_EVENT_WINDOW_MOUSE_LEAVE when !isButtonDown:
                world.Input.Move(Nowhere);
                break;
            case SDL_EVENT_MOUSE_WHEEL:
                world.Input.Wheel(happening.wheel.y);
                break;
            case SDL_EVENT_KEY_DOWN:
                PassKey(KeyOf(happening.key.key), happening.key.repeat);
                break;
            case SDL_EVENT_TEXT_INPUT:
                world.Input.Type(happening.text.GetText() ?? "");
                break;
            // Either event is enough, and if both come the second changes nothing. Only regained
            // focus ends the background state.
            case SDL_EVENT_WINDOW_FOCUS_LOST or SDL_EVENT_WINDOW_MINIMIZED:
                SetInBackground(true);
                break;
            case SDL_EVENT_WINDOW_FOCUS_GAINED:
                SetInBackground(false);
                break;
        }
    }

    private void PassButton(bool isDown, Vector2 point)
    {
        // The bars beside the screen take no press, but a drag may end on them.
        if (isDown == isButtonDown || (isDown && !Rect.Around(Vector2.Zero, world.ScreenSize).Contains(point)))
            return;
        isButtonDown = isDown;
        if (isDown)
            world.Input.Press(point);
        else
            world.Input.Release(point);
    }

    private void PassKey(ConsoleKey key, bool isRepeat)
    {
        // Only deleting text repeats: a held key must not close one panel, or load one stage, after another.
        if (key != ConsoleKey.None && (!isRepeat || key == ConsoleKey.Backspace))
            world.Input.PressKey(key);
    }

    private void SetInBackground(bool isInBackground)
    {
        // The world is notified of changes only, so pauses and resumptions strictly alternate,
        // beginning with a pause.
        if (IsInBackground == isInBackground)
            return;
        IsInBackground = isInBackground;
        world.NotifyPause(isInBackground);
    }
}
