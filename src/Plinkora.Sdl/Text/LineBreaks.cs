namespace Plinkora.Sdl;

/// <summary>Where a line may end: after a space or a hyphen, and between Chinese or Japanese characters.</summary>
internal static class LineBreaks
{
    private const string NeverStartsALine = " .,:;!?%)]、。，．：；！？％）」』】〉》”…・ー々ぁぃぅぇぉっゃゅょァィゥェォッャュョ";
    private const string NeverEndsALine = "([（「『【〈《“";

    public static bool IsAllowedBefore(string text, int index)
    {
        var (before, after) = (text[index - 1], text[index]);
        if (NeverStartsALine.Contains(after) || NeverEndsALine.Contains(before))
            return false;
        return before == ' ' || (before == '-' && char.IsLetter(after)) || IsIdeographic(before) || IsIdeographic(after);
    }

    /// <summary>Korean is not among these: it is written with spaces, and reads best broken at them.</summary>
    private static bool IsIdeographic(char character) =>
        character is (>= '\u3000' and <= '\u30FF') or (>= '\u3400' and <= '\u9FFF') or (>= '\uFF00' and <= '\uFF60');
}
