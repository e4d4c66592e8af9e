/*
 * Turns a board's scores into one line of store text and back, with the day held as a count from 1
 * January 0001, so that 1200 on 2 January 0001 becomes "1200,1".
 */
using Plinkora.Data;

namespace Plinkora.Services;

/// <summary>A leaderboard's entry. A list of them is stored as cells of "score,day number".</summary>
public readonly record struct PostedScore(int Score, DateOnly Day)
{
    public static string Format(IEnumerable<PostedScore> scores) =>
        string.Join(' ', scores.Select(posted => FormattableString.Invariant($"{posted.Score},{posted.Day.DayNumber}")));

    public static List<PostedScore> Parse(string text)
    {
        List<PostedScore> scores = [];
        foreach (var fields in CellText.Cells(text))
        {
            // A cell without exactly two whole numbers is skipped, and the rest of the list is
            // still read.
            if (fields.Length == 2 && CellText.TryInt(fields[0], out var score) && CellText.TryInt(fields[1], out var day))
                scores.Add(new PostedScore(score, DateOnly.FromDayNumber(day)));
        }
        return scores;
    }
}
