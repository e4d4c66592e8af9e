using Plinkora.App;
using Plinkora.UI;

namespace Plinkora.Services;

/// <summary>Opens web pages and mails, and nothing else, in the system's own programs.</summary>
public static class Links
{
    /// <summary>Opens a page, or says in the message box that its address is unset or cannot be opened.</summary>
    public static void Open(World world, string address)
    {
        if (TryOpen(world, address))
            return;
        var reason = world.Texts[address.Length == 0 ? "link_unset" : "link_failed"];
        MessageBox.Show(world, reason, MessageBox.ButtonType.Ok, null);
    }

    /// <summary>False for an address of any other kind, or when no program takes it.</summary>
    public static bool TryOpen(World world, string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri)
        && uri.Scheme is "http" or "https" or "mailto"
        && world.Platform.Device.OpenLink(uri.AbsoluteUri);

    public static void OpenPolicy(World world, string query) => OpenDocument(world, query, "privacy_title", "privacy_text");

    public static void OpenTerms(World world, string query) => OpenDocument(world, query, "terms_title", "terms_text");

    /// <summary>Opens a page of the maker's site. Without a site, the text that is shipped with the game is shown.</summary>
    private static void OpenDocument(World world, string query, string titleKey, string textKey)
    {
        if (world.Platform.Settings.SiteAddress is { Length: > 0 } site)
        {
            Open(world, site + query);
            return;
        }
        new Overlay().ShowWindow(
            world, "Document", titleKey, 656, 680,
            Kit.Well("Well", 0, -20, 576, 560),
            Kit.Paragraph("Text", textKey, 0, -20, 528, 520));
    }
}
