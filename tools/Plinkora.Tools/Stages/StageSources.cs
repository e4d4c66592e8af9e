using System.Globalization;
using Plinkora.Editor;

namespace Plinkora.Tools;

/// <summary>What the maps are made from: the files in Sources, and the <see cref="Recipe"/>.</summary>
public sealed class StageSources
{
    private const string LevelsFile = "levels.txt";
    private const int LevelsPerRow = 10;

    public static string Repository { get; } = Path.GetFullPath(Path.Combine(ResourceFolder.Shipped.Root, ".."));

    /// <summary>From stage 1 on.</summary>
    public IReadOnlyList<Drawing> Drawings { get; } = Drawing.ReadAll(File.ReadAllText(PathOf("stages.txt")));

    public IReadOnlyList<Drawing> HundredBall { get; } = Drawing.ReadAll(File.ReadAllText(PathOf("hundred-ball.txt")));

    /// <summary>
    /// One number for each map: a drawing's red hit points, or a generated stage's fill. The stages come first, as the
    /// <see cref="Tuner"/> found them; then the hundred-ball maps, set by hand.
    /// </summary>
    public int[] Levels { get; } =
    [
        .. File.ReadLines(PathOf(LevelsFile))
            .SelectMany(row => row.Split(' ', StringSplitOptions.RemoveEmptyEntries).Skip(1))
            .Select(level => int.Parse(level, CultureInfo.InvariantCulture)),
    ];

    public StageBoard Shipped(int stage) => Stage(stage, Levels[stage - 1]);

    public StageBoard Stage(int stage, int level) =>
        stage < ParameterTable.FirstStage ? Drawings[stage - 1].Build(level) : Recipe.Build(stage, level);

    public StageBoard HundredBallMap(int index) => HundredBall[index].Build(Levels[DifficultyCurve.LastStage + index]);

    public void SaveLevels() => File.WriteAllText(PathOf(LevelsFile), string.Concat(Levels.Chunk(LevelsPerRow).Select(Row)));

    private static string Row(int[] levels, int row)
    {
        var first = row * LevelsPerRow + 1;
        var heading = first > DifficultyCurve.LastStage ? "ball100" : $"{first}-{first + levels.Length - 1}";
        return $"{heading,-8}{string.Concat(levels.Select(level => $"{level,5}"))}\n";
    }

    private static string PathOf(string file) => Path.Combine(Repository, "tools", "Plinkora.Tools", "Stages", "Sources", file);
}
