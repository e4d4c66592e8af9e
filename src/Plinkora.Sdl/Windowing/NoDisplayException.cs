namespace Plinkora.Sdl;

/// <summary>The program was started where no window can be shown, such as over a remote shell.</summary>
public sealed class NoDisplayException() : Exception("There is no display to open a window on.");
