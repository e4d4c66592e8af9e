using System.Runtime.InteropServices;
using SDL;

namespace Plinkora.Sdl;

/// <summary>
/// Makes Ctrl+C, a closed terminal and logging out the same as closing the window, so that the world can save. A
/// program that does not react is ended by a second Ctrl+C.
/// </summary>
internal sealed unsafe class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM];

    private readonly List<PosixSignalRegistration> registrations;
    private int interruptions;

    public QuitSignals() => registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, AskToQuit))];

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());

    private void AskToQuit(PosixSignalContext context)
    {
        if (context.Signal == PosixSignal.SIGINT && Interlocked.Increment(ref interruptions) > 1)
            return;
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        context.Cancel = SDL3.SDL_PushEvent(&quit);
    }
}
