using System.Globalization;

namespace Plinkora.UI;

public static class Amounts
{
    /// <summary>A carat balance as it is shown everywhere: "12,345".</summary>
    public static string Carats(int amount) => amount.ToString("###,0", CultureInfo.InvariantCulture);
}
