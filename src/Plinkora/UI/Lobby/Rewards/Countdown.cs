using System.Globalization;

namespace Plinkora.UI;

/// <summary>Shows a time left as hours, minutes and seconds, building a new text only once a second.</summary>
public sealed class Countdown(Label label)
{
    private string shown = "";
    private long shownSeconds = -1;

    /// <summary>A whole day, which has no hours of its own to show, reads as the second that follows it.</summary>
    public static string Format(TimeSpan left) =>
        left == TimeSpan.FromDays(1) ? "23:59:59" : left.ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture);

    public void Show(TimeSpan left)
    {
        if ((long)left.TotalSeconds != shownSeconds)
            (shownSeconds, shown) = ((long)left.TotalSeconds, Format(left));
        label.Text = shown;
    }
}
