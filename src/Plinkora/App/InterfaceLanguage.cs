using Plinkora.Services;

namespace Plinkora.App;

/// <summary>Chooses the language of the screens' texts from the device's locale.</summary>
public static class InterfaceLanguage
{
    private const string English = "US";

    /// <summary>A language that the system cannot draw gives way to English.</summary>
    public static void Apply(World world)
    {
        var device = world.Platform.Device;
        var language = Choose(device.Locale, world.Texts.HasLanguage);
        world.Texts.Language = device.HasFontFor(language) ? language : English;
    }

    public static bool IsRightToLeft(World world) => world.Texts.Language == "AR";

    public static string Choose(Locale locale, Func<string, bool> isLanguage)
    {
        // As a country "AR" is Argentina, and as a language of ours it is Arabic.
        var country = locale.Country.ToUpperInvariant();
        if (country != "AR" && isLanguage(country))
            return country;
        return locale.Language switch
        {
            "zh" => "CN",
            "fr" or "it" or "ar" or "ru" or "es" or "de" => locale.Language.ToUpperInvariant(),
            _ => English,
        };
    }
}
