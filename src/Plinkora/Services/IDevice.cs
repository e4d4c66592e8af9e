namespace Plinkora.Services;

/// <summary>What the game asks of the machine it runs on.</summary>
public interface IDevice
{
    Locale Locale { get; }

    /// <summary>Whether texts of an interface language, such as "KR", can be drawn.</summary>
    bool HasFontFor(string language);

    void SetClipboard(string text);

    /// <summary>Hands a checked address to the browser or the mail program; false when there is none.</summary>
    bool OpenLink(string address);
}
