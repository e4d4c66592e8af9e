using System.Globalization;

namespace Plinkora.UI;

public static class Amounts
{
    /// <summary>A carat balance as it is shown everywhere: "12,345".</summary>
    public static string Carats(int amount) => amount.ToString("###,0", CultureInfo.InvariantCulture);

    /// <summary>"2" or "1.5".</summary>
    public static string Factor(float factor) => factor.ToString(CultureInfo.InvariantCulture);

    /// <summary>"3 / 9".</summary>
    public static string OutOf(int part, int whole) => $"{Numerals.Plain[part]} / {Numerals.Plain[whole]}";
}
