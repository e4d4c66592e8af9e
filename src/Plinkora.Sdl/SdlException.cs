using SDL;

namespace Plinkora.Sdl;

/// <summary>A call into SDL failed; the message is one line and ends with SDL's own reason.</summary>
public sealed class SdlException(string what) : Exception($"{what}: {SDL3.SDL_GetError()}")
{
    internal static unsafe T* ThrowIfNull<T>(T* handle, string what) where T : unmanaged =>
        handle is null ? throw new SdlException(what) : handle;
}
