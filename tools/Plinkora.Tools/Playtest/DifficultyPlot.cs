/*
 * Draws stage trials as an SVG element. X and Y turn a stage and a share of wins into chart
 * coordinates, and the small element helpers build the shapes. Curves run through the trials in
 * the order given, so these should come sorted by stage.
 */
using System.Xml.Linq;

namespace Plinkora.Tools;

/// <summary>A chart by stage: the casual player's wins against the intended curve, and the strong player's stars.</summary>
internal static class DifficultyPlot
{
    private const float Left = 60, Top = 50, StageWidth = 2, Height = 300;
    private const int Window = 10;

    private static readonly XNamespace Svg = "http://www.w3.org/2000/svg";
    private static readonly string[] ColorByStars = ["#FF4D67", "#9A6BFA", "#2BB8F5", "#FFE27A"];

    public static XElement Draw(IReadOnlyList<StageTrial> trials)
    {
        var (width, height) = (X(DifficultyCurve.LastStage) + Left, Y(0) + 70);
        var title = $"Casual wins: each stage (dots), mean over {Window} to either side (green), intended (grey). " +
            "Strip: the strong player's stars (gold 3, blue 2, violet 1, red lost).";
        // Later elements paint over earlier ones, so the background comes first and the mean curve
        // lies over the dots.
        return Element("svg", ("width", width), ("height", height), ("font-family", "sans-serif"), ("font-size", 13)).With(
            Element("rect", ("width", width), ("height", height), ("fill", "#121A3F")),
            Text(Left, Top - 22, title),
            Enumerable.Range(0, 5).Select(quarter => Text(10, Y(quarter / 4f) + 4, $"{25 * quarter} %")),
            Enumerable.Sequence(50, DifficultyCurve.LastStage, 50).Select(stage => Text(X(stage) - 10, Y(0) + 52, $"{stage}")),
            Line("#3C4A85", trials, trial => DifficultyCurve.CasualWins(trial.Stage)),
            trials.Select(Dot),
            Line("#4FD65A", trials, at => StageTrial.CasualShare(trials.Where(t => Math.Abs(t.Stage - at.Stage) <= Window))),
            trials.Select(Stars));
    }

    private static float X(int stage) => Left + stage * StageWidth;

    /// <summary>
    /// SVG's y grows downward, so a share of 1 lies at 50 and a share of 0 at 350.
    /// </summary>
    private static float Y(float share) => Top + (1 - share) * Height;

    private static XElement Dot(StageTrial trial) =>
        Element("circle", ("cx", X(trial.Stage)), ("cy", Y(StageTrial.CasualShare([trial]))), ("r", 1.5f), ("fill", "#8FE3FF"));

    /// <summary>
    /// The star count is the index into the colours, so it must be from 0 to 3.
    /// </summary>
    private static XElement Stars(StageTrial trial) => Element(
        "rect", ("x", X(trial.Stage)), ("y", Y(0) + 14), ("width", StageWidth), ("height", 18),
        ("fill", ColorByStars[trial.Best.Stars]));

    private static XElement Line(string color, IEnumerable<StageTrial> trials, Func<StageTrial, float> share)
    {
        // Invariant formatting keeps a decimal comma from being read as the separator between x
        // and y.
        var points = trials.Select(trial => FormattableString.Invariant($"{X(trial.Stage)},{Y(share(trial)):F1}"));
        return Element("polyline", ("points", string.Join(' ', points)), ("fill", "none"), ("stroke", color));
    }

    private static XElement Text(float x, float y, string text) =>
        Element("text", ("x", x), ("y", y), ("fill", "#AFC0F5")).With(text);

    private static XElement Element(string name, params (string Name, object Value)[] attributes) =>
        new(Svg + name, attributes.Select(attribute => new XAttribute(attribute.Name, attribute.Value)));

    /// <summary>
    /// Returns a new element rather than changing the parent; XElement flattens the nested
    /// sequences in the content and turns strings into text.
    /// </summary>
    private static XElement With(this XElement parent, params object[] content) => new(parent.Name, parent.Attributes(), content);
}
