using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;

namespace Plinkora.Runtime;

/// <summary>
/// The pictures of a folder of SVG files, by file name. The root element's "data-border" (one width, or left, top,
/// right and bottom) makes a picture sliced. A ".variants" file beside a drawing turns it into a family: its first line
/// is "-" and colours of the drawing, and each further line a picture's name and the colours that replace them.
/// </summary>
public sealed class ArtCatalog
{
    private readonly Dictionary<string, Lazy<Picture>> pictures = [];

    internal ArtCatalog(IEnumerable<string> svgFiles)
    {
        foreach (var file in svgFiles)
        {
            var variantsFile = Path.ChangeExtension(file, ".variants");
            if (!File.Exists(variantsFile))
            {
                Add(Path.GetFileNameWithoutExtension(file), file, svg => svg);
                continue;
            }
            var rows = File.ReadLines(variantsFile).Select(Words).Where(row => row.Length > 0).ToList();
            foreach (var row in rows.Skip(1))
                Add(row[0], file, svg => Recolour(svg, rows[0][1..], row[1..]));
        }
    }

    public IEnumerable<string> Names => pictures.Keys;

    public Picture? Find(string name) => pictures.GetValueOrDefault(name)?.Value;

    private void Add(string name, string file, Func<string, string> recolour)
    {
        if (!pictures.TryAdd(name, new Lazy<Picture>(() => Describe(name, file, () => recolour(File.ReadAllText(file))))))
            throw new InvalidDataException($"Two pictures are named \"{name}\".");
    }

    private static Picture Describe(string name, string file, Func<string> readSvg)
    {
        using var svg = XmlReader.Create(file);
        svg.MoveToContent();
        var size = new Vector2(Numbers(svg["width"])[0], Numbers(svg["height"])[0]);
        var middle = Numbers(svg["data-border"] ?? "0") switch
        {
            [var all] => new Rect(all, all, size.X - all, size.Y - all),
            [var left, var top, var right, var bottom] => new Rect(left, bottom, size.X - right, size.Y - top),
            _ => throw new InvalidDataException($"The border of \"{name}\" needs one width or four."),
        };
        return new Picture(name, size, middle, readSvg);
    }

    // One pass, so that a replacement is never replaced again.
    private static string Recolour(string svg, string[] from, string[] to) =>
        Regex.Replace(svg, string.Join('|', from.Select(Regex.Escape)), match => to[Array.IndexOf(from, match.Value)]);

    private static float[] Numbers(string? text) =>
        [.. Words(text ?? "").Select(word => float.Parse(word, CultureInfo.InvariantCulture))];

    private static string[] Words(string text) => text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
