namespace Plinkora.UI;

/// <summary>The rules of the seven-day reward. Days are counted from 0, and a missed day breaks nothing.</summary>
public static class Attendance
{
    public const int Days = 7;

    /// <summary>The carats for the one video of a day.</summary>
    public const int VideoReward = 100;

    /// <summary>A day's carats.</summary>
    public static int Reward(int day) => day switch
    {
        < 3 => 100,
        < 6 => 150,
        _ => 300,
    };

    /// <summary>The day of the cycle that the latest of <paramref name="count"/> attendances took.</summary>
    public static int LastDay(int count) => (count + Days - 1) % Days;

    /// <summary>How many days of the cycle show as taken. A full week stays on show until the next reward is due.</summary>
    public static int DaysTaken(int count, bool isDue) => isDue ? count % Days : LastDay(count) + 1;

    public static bool IsVideoBonusDue(DateTime last, DateTime now) =>
        last.Year < now.Year || last.Month < now.Month || last.Day < now.Day;
}
