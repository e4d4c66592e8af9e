/*
 * Checks the texts of ten languages in two ways: each table is compared with the default language
 * key by key, and each screen in the shot list is drawn in the language while the studio collects
 * faults.
 */
using System.Text.RegularExpressions;

namespace Plinkora.Tests;

/// <summary>The whole game's texts, in every language.</summary>
public sealed partial class TextTests
{
    public static TheoryData<string> Languages => ["US", "KR", "JP", "CN", "FR", "IT", "AR", "RU", "ES", "DE"];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryKeyHasATextWithThePlaceholdersOfTheEnglishOne(string language)
    {
        var world = new World(new WorldSetup());
        var (english, translated) = (world.Texts.Entries(TextTable.DefaultLanguage), world.Texts.Entries(language));

        // The union takes in keys that only one table has, so a missing and a surplus translation
        // both fail.
        Assert.All(english.Keys.Union(translated.Keys), key =>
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
        // Takes all shots before asserting, so one failure lists every fault.
        foreach (var shot in ShotList.All)
            studio.Take(shot);

        Assert.True(studio.Faults.Count == 0, string.Join('\n', studio.Faults));
    }

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{1} / {0}" matches "{0} of {1}".
    /// Repeats are kept, so their number must agree too.
    /// </summary>
    private static IEnumerable<string> Placeholders(string text) =>
        Placeholder().Matches(text).Select(match => match.Value).Order();

    [GeneratedRegex(@"XXX|YYY|ZZZ|\{\d\}")]
    private static partial Regex Placeholder();
}
