/*
 * Defines the "shots" command and runs it. Create declares the arguments and tidies their values,
 * and Run picks the shots, has a Studio take them into an Album and reports the faults. The exit
 * code is 0 only if shots were taken without a fault, so a script can rely on it.
 */
using System.CommandLine;

namespace Plinkora.Tools;

internal static class ShotsVerb
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("DIR") { Description = "Where the PNG files go." };
        var language = new Option<string>("--language")
        {
            Description = "The interface language, such as KR.",
            DefaultValueFactory = _ => TextTable.DefaultLanguage,
        };
        var only = new Option<string>("--only") { Description = "Only the shots whose names begin so." };
        var scale = new Option<float>("--scale") { Description = "Pixels per screen unit.", DefaultValueFactory = _ => 1 };

        var command = new Command("shots", "Takes screenshots; fails on text that overflows and on missing pictures.")
        {
            folder, language, only, scale,
        };
        // The language is put in capitals, so "kr" works as well as "KR". Without --only the
        // prefix is empty, which every name begins with.
        command.SetAction(given => Run(
            given.GetRequiredValue(folder),
            given.GetRequiredValue(language).ToUpperInvariant(),
            given.GetValue(only) ?? "",
            given.GetValue(scale)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string language, string only, float scale)
    {
        // The prefix is held against the shot's name, not the picture's: "shop" finds the shop,
        // but "shop-balls" finds nothing, as that suffix is only added on saving.
        var shots = ShotList.All.Where(shot => shot.Name.StartsWith(only, StringComparison.OrdinalIgnoreCase)).ToList();
        if (shots.Count == 0)
            return Refuse($"There is no shot \"{only}\", only {string.Join(", ", ShotList.All.Select(shot => shot.Name))}.");
        // A world is made just to ask its texts for the language, before the album is opened.
        if (!new World(new WorldSetup()).Texts.HasLanguage(language))
            return Refuse($"There is no language \"{language}\".");

        using var album = new Album(folder, scale);
        // Declared after the album, and so disposed before it.
        using var studio = new Studio(language, album.Add);
        shots.ForEach(studio.Take);
        foreach (var fault in studio.Faults)
            Console.Error.WriteLine(fault);
        Console.WriteLine($"Pictures: {album.Count}. Faults: {studio.Faults.Count}.");
        return studio.Faults.Count == 0 ? 0 : 1;
    }

    private static int Refuse(string reason)
    {
        Console.Error.WriteLine(reason);
        return 1;
    }
}
