using Plinkora.App;

namespace Plinkora.Services;

/// <summary>Opens web pages and mails, and nothing else, in the system's own programs.</summary>
public static class Links
{
    /// <summary>False for an address of any other kind, or when no program takes it.</summary>
    public static bool TryOpen(World world, string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && world.Platform.Device.OpenLink(uri.AbsoluteUri);
}
