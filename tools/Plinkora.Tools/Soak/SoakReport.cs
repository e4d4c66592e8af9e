/*
 * Adds up the journals of finished sittings and prints the totals. Add merges counts by topic and
 * name and keeps the failed sittings whole, since their trail and command are needed later.
 * ToString lists what was reached by topic, then what never was, then the failures by kind, and
 * ends with a line of totals.
 */
using System.Globalization;
using System.Text;

namespace Plinkora.Tools;

/// <summary>What some sittings came to.</summary>
public sealed class SoakReport
{
    /// <summary>
    /// Limits the kinds of failure described, not the sittings; the closing line counts all
    /// failures.
    /// </summary>
    private const int FailuresInFull = 10;
    private const int LineWidth = 130;

    private readonly Journal journal = new();
    private readonly List<Sitting> failures = [];

    public long Steps { get; private set; }
    public double Hours => (double)Steps / Sitting.StepsPerHour;
    public IReadOnlyList<Sitting> Failures => failures;

    public void Add(Sitting sitting)
    {
        Steps += sitting.Steps;
        // Zero counts are merged as well; without them NeverReached would have nothing to find.
        foreach (var ((topic, name), count) in sitting.Journal.Counts)
            journal.Note(topic, name, count);
        if (sitting.Failure is not null)
            failures.Add(sitting);
    }

    public IEnumerable<string> NeverReached(Topic topic) =>
        CountsOf(topic).Where(entry => entry.Count == 0).Select(entry => entry.Name);

    public override string ToString()
    {
        var text = new StringBuilder();
        foreach (var topic in Enum.GetValues<Topic>())
        {
            var reached = CountsOf(topic).Where(entry => entry.Count > 0);
            List(text, topic.ToString(), reached.Select(entry => FormattableString.Invariant($"{entry.Name} {entry.Count}")));
        }
        List(text, "Never reached", Enum.GetValues<Topic>().SelectMany(NeverReached));

        // Sittings that broke the same rule, or threw in the same place, are told once, by the shortest of them.
        foreach (var alike in failures.OrderBy(sitting => sitting.Steps).GroupBy(KindOf).Take(FailuresInFull))
            Describe(text, alike.First(), alike.Count());
        text.Append(CultureInfo.InvariantCulture, $"{Hours:N1} hours, {Steps:N0} steps, {failures.Count} failures");
        return text.ToString();
    }

    /// <summary>
    /// Keeps only the letters of a rule's message, so "given back 5 of 9 hit points" and "given
    /// back 12 of 30 hit points" are one kind. Other exceptions are grouped by type and throwing
    /// method. Call it only for a sitting that failed.
    /// </summary>
    private static string KindOf(Sitting sitting) => sitting.Failure is SoakFailure rule
        ? string.Concat(rule.Message.Where(char.IsLetter))
        : $"{sitting.Failure!.GetType()} {sitting.Failure.TargetSite}";

    private static void Describe(StringBuilder text, Sitting sitting, int times)
    {
        text.AppendLine(CultureInfo.InvariantCulture, $"FAILED {times} x. To repeat it: {sitting.Command}");
        text.AppendLine(sitting.Failure is SoakFailure rule ? rule.Message : sitting.Failure!.ToString());
        foreach (var (frame, what) in sitting.Journal.Trail)
            text.AppendLine(CultureInfo.InvariantCulture, $"{frame,8} {what}");
        text.AppendLine();
    }

    private static void List(StringBuilder text, string title, IEnumerable<string> entries)
    {
        text.Append(title).Append(':');
        // Starting at the full width sends the first entry to a new line.
        var column = LineWidth;
        foreach (var entry in entries.DefaultIfEmpty("none"))
        {
            // The 3 is the width of the separator and of the indent alike. At column 100 an entry
            // of 27 characters still fits, while one of 28 opens a new line and leaves the column
            // at 31. An entry wider than the line is not cut.
            var fits = column + entry.Length + 3 <= LineWidth;
            text.Append(fits ? " | " : "\n   ").Append(entry);
            column = (fits ? column : 0) + entry.Length + 3;
        }
        text.AppendLine().AppendLine();
    }

    /// <summary>
    /// Ordinal order keeps the report the same under any culture.
    /// </summary>
    private IEnumerable<(string Name, long Count)> CountsOf(Topic topic) => journal.Counts
        .Where(entry => entry.Key.Topic == topic)
        .Select(entry => (entry.Key.Name, entry.Value))
        .OrderBy(entry => entry.Name, StringComparer.Ordinal);
}
