/*
 * Forwards each IDevice member to static members of DesktopShell and Typesetter, holding no state
 * of its own; Locale is asked for afresh at every read.
 */
using Plinkora.Sdl;
using Plinkora.Services;

namespace Plinkora.Desktop;

internal sealed class DesktopDevice : IDevice
{
    public Locale Locale
    {
        get
        {
            var (language, country) = DesktopShell.Locale;
            return new Locale(language, country);
        }
    }

    public bool HasFontFor(string language) => Typesetter.HasFontFor(language);

    public void SetClipboard(string text) => DesktopShell.SetClipboard(text);

    public bool OpenLink(string address) => DesktopShell.OpenLink(address);
}
