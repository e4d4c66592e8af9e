using System.Globalization;

namespace Plinkora.Data;

/// <summary>The text form of maps and of the score table: lines of blank-separated cells of comma-separated fields.</summary>
internal static class CellText
{
    public static IEnumerable<string[]> Cells(string text) => text.Split('\n', ' ').Select(cell => cell.Split(','));

    public static bool TryInt(string field, out int value) =>
        int.TryParse(field, NumberStyles.Integer, CultureInfo.InvariantCulture, out value);

    public static bool TryFloat(string field, out float value) =>
        float.TryParse(field, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
