using SDL;
using static SDL.SDL3;

namespace Plinkora.Sdl;

/// <summary>What the desktop offers besides a window.</summary>
public static unsafe class DesktopShell
{
    /// <summary>The player's preferred language ("zh") and country ("TW"); either may be empty.</summary>
    public static (string Language, string Country) Locale
    {
        get
        {
            using var locales = SDL_GetPreferredLocales();
            return locales is { Count: > 0 }
                ? (PtrToStringUTF8(locales[0].language) ?? "", PtrToStringUTF8(locales[0].country) ?? "")
                : ("", "");
        }
    }

    public static void SetClipboard(string text) => SDL_SetClipboardText(text);

    /// <summary>Hands an address to the browser or the mail program; false when there is none.</summary>
    public static bool OpenLink(string address) => SDL_OpenURL(address);

    /// <summary>Says something on the console and, where there is a display, in a dialog that waits to be closed.</summary>
    public static void Alert(string title, string message)
    {
        ErrorStream.WriteLine(message);

        // SDL would otherwise swallow Ctrl+C and the request to end for as long as the dialog is open.
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1"u8);
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, title, message, null);
    }
}
