/*
 * Finds pictures, sounds, texts, templates and nodes that the game refers to but that do not
 * exist. It mostly just asks for each name and drops the answer, because failed look-ups gather in
 * the world's Missed list, which is read once at the end. The names come from staged shots, a cold
 * start, the built templates, the content tables and finally the game's own source text. Inspect
 * also collects node paths along the way, so the search through the source has to come after the
 * trees have been inspected.
 */
using System.Text.RegularExpressions;
using Plinkora.Gameplay;
using static Plinkora.App.SoundManager;

namespace Plinkora.Tests;

/// <summary>Asks for everything that the game can ask for: by showing it, through its tables, and by name in its code.</summary>
public sealed partial class ContentTests
{
    private readonly SortedSet<string> missing = [];

    // The path of every node that was inspected, from each of its ancestors.
    private readonly HashSet<string> nodePaths = [];

    [Fact]
    public void EverythingThatTheGameAsksForIsThere()
    {
        using var studio = new Studio(TextTable.DefaultLanguage, (shown, _) => Inspect(shown.Root, shown));
        foreach (var shot in ShotList.All)
            studio.Take(shot);

        var world = ColdStart();
        foreach (var path in world.Resources.TemplatePaths)
            Inspect(world.Resources.FindTemplate(path)!.Build(), world);
        AskForTabledContent(world);
        AskForNamesInCode(world);

        // This has to follow the last look-up, and joining into a sorted set lists a name once
        // however often it was missed.
        missing.UnionWith([.. studio.Faults, .. world.Resources.Missed]);
        Assert.True(missing.Count == 0, string.Join('\n', missing));
    }

    /// <summary>A first run, which loads the tables and fills every pool, as far as the first aim.</summary>
    private World ColdStart()
    {
        var game = GameDriver.Launch();
        game.RunFor(3.3f);
        // Ticking both boxes is enough to leave the terms screen, so OK is not among the answers.
        foreach (var button in new[] { "Accept", "terms_default/box", "privacy_default/box" })
            game.Answer(button);
        game.RunUntilScene(SceneNames.Game);
        game.RunToDecision();
        Inspect(game.Game.Node, game.World);
        return game.World;
    }

    /// <summary>Looks at hidden nodes too, and at clips that have not played.</summary>
    private void Inspect(Node tree, World world)
    {
        // OfType drops the nulls, so sprites without a picture are not asked about; labels without
        // a key are passed over in the same way below.
        foreach (var picture in tree.GetAll<Sprite>(includeInactive: true).Select(sprite => sprite.PictureName).OfType<string>())
            world.Resources.FindPicture(picture);
        foreach (var particles in tree.GetAll<Particles>(includeInactive: true))
            world.Resources.FindPicture(particles.Style.Picture);
        foreach (var key in tree.GetAll<Label>(includeInactive: true).Select(label => label.Key).OfType<string>())
            _ = world.Texts[key];
        foreach (var player in tree.GetAll<ClipPlayer>(includeInactive: true))
        {
            // Clips name their nodes by path from the player's node, so a renamed child would
            // otherwise only show once the clip plays.
            missing.UnionWith(
                from clip in player.Clips
                from track in clip.Tracks
                where track.Path != "" && player.Node.Find(track.Path) is null
                select $"the node \"{track.Path}\" of the clip \"{clip.Name}\"");
        }

        foreach (var node in tree.Subtree(includeInactive: true))
        {
            var path = node.Name;
            // For a node c in b in a this stores "c" and then "b/c": the ways to reach it from b
            // and from a. The topmost node's own name is never part of a path.
            for (var above = node.Parent; above is not null; above = above.Parent)
            {
                nodePaths.Add(path);
                path = $"{above.Name}/{path}";
            }
        }
    }

    private static void AskForTabledContent(World world)
    {
        var tiers = Enumerable.Range(1, ColorLimits.TierCount);
        string[] pictures =
        [
            .. BallSkin.Looks.Select(look => look.Picture),
            .. AirplaneSpec.All.Skip(1).Select(airplane => airplane.TicketPicture),
            .. PowerUpKind.All.Select(kind => kind.Picture),
            .. BrickKind.All.SelectMany(kind => tiers.Select(tier => kind.Pictures?[tier] ?? kind.Picture)),
            .. ScorePopup.DigitPictures,
        ];
        string[] templates =
        [
            .. BallSkin.Looks.Select(look => $"{GameUnitFactory.BALL_PREFAB_PATH}/{look.Template}"),
            .. BrickKind.All.Select(kind => $"{GameUnitFactory.BRICK_PREFAB_PATH}/{kind.Template}"),
            .. AirplaneSpec.All.Select(AirplaneTemplates.PathOf),
        ];
        string[] sounds =
        [
            .. Enum.GetValues<EffectType>()[1..^1].Select(effect => $"Audio/{effect}"),
            .. Enum.GetValues<MusicType>()[1..^1].Select(music => $"Audio/bgm/{music}"),
        ];
        Array.ForEach(pictures, picture => world.Resources.FindPicture(picture));
        Array.ForEach(templates, template => world.Resources.FindTemplate(template));
        Array.ForEach(sounds, sound => world.Resources.FindSound(sound));

        var backdrop = StreamBG.Build();
        for (var stage = 1; stage <= Account.max_stage; stage++)
        {
            // The one backdrop is reused for each stage; Show changes the pictures of its layers,
            // which are then read back.
            backdrop.Get<StreamBG>().Show(MapMgr.PictureOf(stage));
            foreach (var layer in backdrop.GetAll<Sprite>())
                world.Resources.FindPicture(layer.PictureName!);
        }
    }

    /// <summary>Reaches the look-ups that no shot gets to.</summary>
    private void AskForNamesInCode(World world)
    {
        // This needs the source tree on disk beside the shipped resources, not just the built
        // program.
        var sources = $"{ResourceFolder.Shipped.Root}/../src/Plinkora";
        var files = Directory.EnumerateFiles(sources, "*.cs", SearchOption.AllDirectories);
        var code = string.Concat(files.Select(File.ReadAllText));
        NamesIn(KeyLookUp()).ForEach(key => _ = world.Texts[key]);
        NamesIn(PictureChange()).ForEach(picture => world.Resources.FindPicture(picture));
        NamesIn(SoundLookUp()).ForEach(sound => world.Resources.FindSound(sound));
        missing.UnionWith(NamesIn(NodeLookUp()).Except(nodePaths).Select(path => $"the node \"{path}\""));

        // Works in two steps: the given pattern finds the places in the code, and Literal then
        // takes the quoted names out of each place.
        List<string> NamesIn(Regex place) =>
            [.. place.Matches(code).SelectMany(match => Literal().Matches(match.Value)).Select(name => name.Groups[1].Value)];
    }

    /// <summary>
    /// Takes whole names only: a string that starts with $ is skipped, and so is one followed by +,
    /// since neither is the full name. The space and colon let through the first branch of a
    /// conditional, and the $ in the look-ahead accepts a name at the end of a place.
    /// </summary>
    [GeneratedRegex("""(?<!\$)"([\w /-]+)"(?=$|[\]),;]|\s+:)""")]
    private static partial Regex Literal();

    /// <summary>
    /// The look-behind leaves out declarations such as string Key = "x", which define a name and
    /// look nothing up.
    /// </summary>
    [GeneratedRegex(@"Texts\[[^\]]*\]|(?<!string )\bKey = [^;\n]*")]
    private static partial Regex KeyLookUp();

    /// <summary>
    /// The match begins after the equals sign and runs to the semicolon, over line ends too, so
    /// both branches of a conditional are seen.
    /// </summary>
    [GeneratedRegex(@"(?<=PictureName = )[^;]*")]
    private static partial Regex PictureChange();

    [GeneratedRegex(@"FindSound\([^)]*\)")]
    private static partial Regex SoundLookUp();

    /// <summary>
    /// An indexer counts only directly after a name or a closing bracket, as in tree["b"], so a
    /// list literal after a space is not taken for a node. Texts is shut out because its keys are
    /// not node paths.
    /// </summary>
    [GeneratedRegex("""(?<=[\w\])])(?<!Texts)\["[^"]*"\]|(Get<\w+>|\.Find)\("[^"]*"\)""")]
    private static partial Regex NodeLookUp();
}
