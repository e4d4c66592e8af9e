/*
 * Stage parameters are read from XML into records, which Find then looks up by stage number.
 * XMLLoad reports missing, unreadable or malformed files through Problem instead of throwing, so a
 * caller has to check it. Values are not checked for range here.
 */
using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Plinkora.Editor;

/// <summary>The generators' parameters by stage. A fault in the file ends the reading; the records before it stay.</summary>
public sealed class ParameterTable(IReadOnlyList<MapXML_Schema> records, string? problem = null)
{
    public const string DefaultPath = "Assets/Resources/xml/map.xml";

    /// <summary>The stages before this one are laid out by hand.</summary>
    public const int FirstStage = 101;

    public IReadOnlyList<MapXML_Schema> xml_sample => records;

    /// <summary>Why the file could not be read to its end.</summary>
    public string? Problem => problem;

    /// <summary>Reads the working directory's table, or else the one that lies beside the game's resources.</summary>
    public static ParameterTable XMLLoad() => XMLLoad(
        File.Exists(DefaultPath) ? DefaultPath : Path.GetFullPath(Path.Combine(ResourceFolder.Shipped.Root, "..", DefaultPath)));

    public static ParameterTable XMLLoad(string path)
    {
        List<MapXML_Schema> records = [];
        try
        {
            using var file = File.OpenRead(path);
            // Load parses the whole text before the loop starts, so malformed XML leaves no
            // records at all; only a bad record keeps those before it. Nodes also returns
            // comments, and one directly under the root ends the reading.
            foreach (var node in XDocument.Load(file).Root!.Nodes())
            {
                var element = node as XElement ?? throw new XmlException("The root may hold only records.");
                // Handmade stages are skipped before ToRecord, so they need no field but Stage.
                if (Required(element, "Stage") >= FirstStage)
                    records.Add(ToRecord(element));
            }

            return new(records);
        }
        catch (Exception error) when (error is FileNotFoundException or DirectoryNotFoundException)
        {
            return new(records, $"The parameter table {path} is missing");
        }
        catch (Exception error) when (error is XmlException or IOException or UnauthorizedAccessException)
        {
            return new(records, $"The parameter table is broken: {error.Message}");
        }
    }

    /// <summary>
    /// The first record wins if a stage is listed twice; null means that there is none.
    /// </summary>
    public MapXML_Schema? Find(int stage) => xml_sample.FirstOrDefault(record => record.Stage == stage);

    private static MapXML_Schema ToRecord(XElement record) => new(
        Required(record, "Stage"),
        Required(record, "LineCount"),
        Required(record, "StartHp"),
        Required(record, "StartHpBonus"),
        Required(record, "Blank"),
        Required(record, "Default"),
        Optional(record, "Triangle"),
        Optional(record, "Item"),
        Optional(record, "BrickItem"),
        Optional(record, "DefaultHpBonus"),
        Optional(record, "DefaultFix"),
        Optional(record, "TriangleFix"),
        Optional(record, "Total"));

    /// <summary>
    /// Checks only that the element exists: a LineCount of "abc" passes and reads as 0.
    /// </summary>
    private static int Required(XElement record, string field) =>
        record.Element(field) is null ? throw new XmlException($"A record has no {field}.") : Optional(record, field);

    /// <summary>
    /// Absent, non-numeric and overflowing values all become 0. For Total, that means a
    /// WeightedPick is spent from the start.
    /// </summary>
    private static int Optional(XElement record, string field) =>
        int.TryParse(record.Element(field)?.Value, CultureInfo.InvariantCulture, out var value) ? value : 0;
}
