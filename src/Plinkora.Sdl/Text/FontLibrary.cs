using System.Text;
using SkiaSharp;

namespace Plinkora.Sdl;

/// <summary>The embedded Roboto, and the system's fonts for the scripts that it lacks.</summary>
internal sealed class FontLibrary : IDisposable
{
    /// <summary>
    /// The languages that need a system font, with a letter of each. The tag picks the national forms of the characters
    /// that Chinese, Japanese and Korean share.
    /// </summary>
    private static readonly Dictionary<string, (string Tag, char Letter)> Scripts = new()
    {
        ["KR"] = ("ko", '한'),
        ["JP"] = ("ja", 'あ'),
        ["CN"] = ("zh-CN", '关'),
        ["AR"] = ("ar", 'ع'),
    };

    private readonly Dictionary<TextWeight, FontFace> own = [];
    private readonly List<(TextWeight Weight, string Language, FontFace Face)> borrowed = [];
    private readonly HashSet<Rune> unknown = [];

    public static bool Covers(string language) =>
        !Scripts.TryGetValue(language, out var script) || FindInSystem(script.Letter, TextWeight.Bold, language) is not null;

    public FontFace Own(TextWeight weight)
    {
        if (own.TryGetValue(weight, out var face))
            return face;
        var name = weight == TextWeight.Bold ? "Roboto-ExtraBold" : $"Roboto-{weight}";
        using var stream = typeof(FontLibrary).Assembly.GetManifestResourceStream(name);
        using var data = SKData.Create(stream);
        return own[weight] = new FontFace(SKTypeface.FromData(data));
    }

    /// <summary>A character that no font has is left to our own, which draws a box.</summary>
    public FontFace FaceFor(Rune character, TextWeight weight, string language)
    {
        var face = Own(weight);
        if (face.Has(character.Value) || unknown.Contains(character))
            return face;
        foreach (var each in borrowed)
        {
            if (each.Weight == weight && each.Language == language && each.Face.Has(character.Value))
                return each.Face;
        }

        if (FindInSystem(character.Value, weight, language) is not { } typeface)
        {
            unknown.Add(character);
            return face;
        }
        borrowed.Add((weight, language, new FontFace(typeface)));
        return borrowed[^1].Face;
    }

    public void Dispose()
    {
        foreach (var face in own.Values.Concat(borrowed.Select(each => each.Face)))
            face.Dispose();
    }

    private static SKTypeface? FindInSystem(int character, TextWeight weight, string language) =>
        SKFontManager.Default.MatchCharacter(
            "sans-serif",
            weight == TextWeight.Bold ? SKFontStyle.Bold : SKFontStyle.Normal,
            Scripts.TryGetValue(language, out var script) ? [script.Tag] : [],
            character);
}
