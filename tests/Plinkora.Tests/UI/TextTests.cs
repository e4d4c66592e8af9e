using System.Text.RegularExpressions;

namespace Plinkora.Tests;

/// <summary>The whole game's texts, in every language.</summary>
public sealed partial class TextTests
{
    /// <summary>The keys that the game's code looks up by name, whether or not any shot gets there.</summary>
    private static readonly string[] KeysInCode =
    [
        .. Directory.EnumerateFiles($"{ResourceFolder.Shipped.Root}/../src/Plinkora", "*.cs", SearchOption.AllDirectories)
            .SelectMany(file => LookedUpKey().Matches(File.ReadAllText(file)))
            .Select(match => match.Groups["key"].Value),
    ];

    public static TheoryData<string> Languages => ["US", "KR", "JP", "CN", "FR", "IT", "AR", "RU", "ES", "DE"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryKeyHasATextWithThePlaceholdersOfTheEnglishOne(string language)
    {
        var world = GameDriver.StartIn(null).World;
        var (english, translated) = (world.Texts.Entries(TextTable.DefaultLanguage), world.Texts.Entries(language));
        var keysOfLabels = world.Resources.TemplatePaths
            .SelectMany(path => world.Resources.FindTemplate(path)!.Build().GetAll<Label>(includeInactive: true))
            .Select(label => label.Key).OfType<string>();

        Assert.All(keysOfLabels.Union(KeysInCode).Union(english.Keys).Union(translated.Keys), key =>
        {
            Assert.NotEmpty(Assert.Contains(key, translated));
            Assert.Equal(Placeholders(Assert.Contains(key, english)), Placeholders(translated[key]));
        });
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void NoScreenHasATextThatOverflowsOrIsMissing(string language)
    {
        using var studio = new Studio(language);
        foreach (var shot in ShotList.All)
            studio.Take(shot);

        Assert.True(studio.Faults.Count == 0, string.Join('\n', studio.Faults));
    }

    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"XXX|YYY|ZZZ|\{\d\}")]
    private static partial Regex Placeholder();

    // Texts["a"], and both keys of Texts[choice ? "a" : "b"].
    [GeneratedRegex("""(?<=Texts\[([^\]\n]*[?:] )?)"(?<key>\w+)"(?=\]| :)""")]
    private static partial Regex LookedUpKey();
}
