using System.Globalization;
using System.Text;
using System.Text.RegularExpressions;

namespace Plinkora.Sdl;

/// <summary>Colour markup: "[rrggbb]" begins a colour and "[-]" goes back to the one before. Other brackets are text.</summary>
internal static partial class Markup
{
    /// <summary>The text without its tags, and for each of its characters the colour, if markup gives one.</summary>
    public static (string Text, List<Color?> Colors) Parse(string marked)
    {
        var (text, colors, open) = (new StringBuilder(), new List<Color?>(), new Stack<Color>());
        var position = 0;
        foreach (var tag in Tag().EnumerateMatches(marked))
        {
            TakeUpTo(tag.Index);
            position += tag.Length;
            var content = marked.AsSpan(tag.Index + 1, tag.Length - 2);
            if (content is "-")
                open.TryPop(out _);
            else
                open.Push(Color.Hex(int.Parse(content, NumberStyles.HexNumber, CultureInfo.InvariantCulture)));
        }
        TakeUpTo(marked.Length);
        return (text.ToString(), colors);

        void TakeUpTo(int end)
        {
            text.Append(marked, position, end - position);
            for (; position < end; position++)
                colors.Add(open.TryPeek(out var color) ? color : null);
        }
    }

    [GeneratedRegex(@"\[(?:[0-9a-fA-F]{6}|-)\]")]
    private static partial Regex Tag();
}
