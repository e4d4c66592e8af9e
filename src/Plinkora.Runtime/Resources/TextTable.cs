namespace Plinkora.Runtime;

/// <summary>
/// The interface's texts. Each language is the resource "text/" and its name: lines of "key = text", with "\n" for a
/// line break and "#" before a comment.
/// </summary>
public sealed class TextTable(ResourceStore resources)
{
    public const string DefaultLanguage = "US";

    private readonly Dictionary<string, Dictionary<string, string>> languages = [];

    public string Language { get; set; } = DefaultLanguage;

    /// <summary>The text in the current language, else in the default one, else the key itself.</summary>
    public string this[string key] =>
        Entries(Language).GetValueOrDefault(key)
        ?? resources.Miss<string>($"{PathOf(Language)}: {key}")
        ?? Entries(DefaultLanguage).GetValueOrDefault(key, key);

    public bool HasLanguage(string language) => resources.Folder.FindFile(PathOf(language)) is not null;

    public IReadOnlyDictionary<string, string> Entries(string language)
    {
        if (!languages.TryGetValue(language, out var entries))
            languages[language] = entries = Parse(resources.ReadText(PathOf(language)) ?? "");
        return entries;
    }

    private static string PathOf(string language) => $"text/{language}";

    private static Dictionary<string, string> Parse(string file)
    {
        var entries = new Dictionary<string, string>();
        foreach (var line in file.Split('\n'))
        {
            if (!line.StartsWith('#') && line.Split('=', 2, StringSplitOptions.TrimEntries) is [var key, var text])
                entries[key] = text.Replace("\\n", "\n");
        }
        return entries;
    }
}
