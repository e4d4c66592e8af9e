namespace Plinkora.Sdl;

/// <summary>
/// All that decides how a label is set. Our font's digits are equally wide, so texts that differ only in their digits
/// are the same request, and a counter is set once for each of its lengths.
/// </summary>
internal readonly record struct TextRequest(
    string Text, TextStyle Style, Vector2? Box, bool Wraps, TextAlign Align, string Language)
{
    public TextRequest(Label label)
        : this(label.Text, label.Style, label.Box, label.Wraps, label.Align, label.World.Texts.Language)
    {
    }

    /// <summary>Not so where there may be markup, whose digits are colours.</summary>
    public bool IgnoresDigits => !Text.Contains('[');

    /// <summary>The text that is set for all equal requests.</summary>
    public string Pattern => IgnoresDigits ? string.Concat(Text.Select(Zeroed)) : Text;

    public bool Equals(TextRequest other) =>
        (Style, Box, Wraps, Align, Language) == (other.Style, other.Box, other.Wraps, other.Align, other.Language)
        && (Text == other.Text || (IgnoresDigits && DiffersInDigitsOnly(other.Text)));

    public override int GetHashCode()
    {
        var hash = new HashCode();
        foreach (var character in Text)
            hash.Add(Zeroed(character));
        return HashCode.Combine(hash.ToHashCode(), Style, Box);
    }

    private static char Zeroed(char character) => char.IsAsciiDigit(character) ? '0' : character;

    private bool DiffersInDigitsOnly(string other)
    {
        if (other.Length != Text.Length)
            return false;
        for (var i = 0; i < other.Length; i++)
        {
            if (Zeroed(other[i]) != Zeroed(Text[i]))
                return false;
        }
        return true;
    }
}
