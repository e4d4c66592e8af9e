namespace Plinkora.Sdl;

/// <summary>
/// The part of the Unicode bidirectional algorithm that interface texts need: a paragraph with any Arabic or Hebrew
/// runs right to left, and the numbers and other words in it run left to right.
/// </summary>
internal static class Bidi
{
    public static bool IsRightToLeft(ReadOnlySpan<char> paragraph) =>
        paragraph.ContainsAnyInRange('\u0590', '\u08FF') || paragraph.ContainsAnyInRange('\uFB1D', '\uFDFF');

    /// <summary>For each character of a right-to-left paragraph, whether it is in a left-to-right island.</summary>
    public static bool[] FindIslands(string paragraph)
    {
        var isIsland = new bool[paragraph.Length];
        var (previous, inWords) = (-1, false);
        for (var i = 0; i < paragraph.Length; i++)
        {
            var character = paragraph[i];
            if (char.IsLetter(character) && IsRightToLeft([character]))
            {
                (previous, inWords) = (-1, false);
            }
            else if (char.IsLetterOrDigit(character) || IsNumberSign(paragraph, i))
            {
                // What lies between two words joins them; between two numbers only one separator does, as in 12:30.
                var joins = previous >= 0 && (inWords || (i - previous == 2 && ".,:/".Contains(paragraph[i - 1])));
                isIsland.AsSpan((joins ? previous : i)..(i + 1)).Fill(true);
                (previous, inWords) = (i, inWords || char.IsLetter(character));
            }
        }
        return isIsland;
    }

    private static bool IsNumberSign(string text, int index) => text[index] switch
    {
        '+' or '-' or '×' or '#' => index + 1 < text.Length && char.IsDigit(text[index + 1]),
        '%' => index > 0 && char.IsDigit(text[index - 1]),
        _ => false,
    };
}
