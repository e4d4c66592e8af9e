/*
 * Builds and updates one box of the attendance grid. Build makes every part a box may need,
 * including the gold card, cover and check mark; Show then switches them to suit the day's state.
 * The panel calls Show again whenever that state changes, so no state is kept here.
 */
namespace Plinkora.UI;

/// <summary>One day's box on the attendance panel: taken, due today, or still to come.</summary>
public sealed class AttendanceDay(int day) : Component
{
    private const float Width = 176;
    private const float Height = 184;
    private const float Gap = 12;
    private const int Columns = 3;

    public static Node Build(int day)
    {
        // The last day has a row to itself.
        var isLast = day == Attendance.Days - 1;
        // Spans the whole grid: 3 * (176 + 12) - 12 = 552.
        var width = isLast ? Columns * (Width + Gap) - Gap : Width;
        var x = isLast ? 0 : (day % Columns - 1) * (Width + Gap);
        var amount = Numerals.Plain[Attendance.Reward(day)];
        Node[] prize = isLast
            ?
            [
                Kit.Rays("Rays", -120, 0, 200, Palette.Gold),
                Kit.Icon("Icon", "m_carat_5", -120, 2, 152),
                Kit.Text("Day", "", 104, 44, 280, Fonts.Strong, Palette.Gold),
                Kit.Text("Amount", amount, 104, -20, 280, Fonts.Huge, Palette.Carat),
            ]
            :
            [
                Kit.Icon("Icon", day < Columns ? "m_carat_2" : "m_carat_4", 0, 4, 88),
                Kit.Text("Day", "", 0, 66, Width - 24, Fonts.Small),
                Kit.Text("Amount", amount, 0, -58, Width - 24, Fonts.Heading, Palette.Carat),
            ];
        // Days fill rows of three downwards: day 4 is in the middle of row 1, at (0, -196), and
        // day 6 has row 2, at (0, -392). The name counts from 1.
        return new Node($"Group_Day{Numerals.Plain[day + 1]}", x, -(day / Columns) * (Height + Gap))
        {
            new AttendanceDay(day),
            new Sprite("ui_card", width, Height),
            new Node("Today") { Kit.Pulse(isLast ? 1.015f : 1.04f), new Sprite("ui_card_gold", width, Height) },
            prize,
            Kit.Image("cover", "ui_cover", 0, 0, width, Height, Color.White.Faded(0.45f)),
            Kit.Icon("Checked", "attendance_check", width / 2 - 44, -8, 68).Rotated(8).With(Kit.Stamp()),
        };
    }

    /// <summary>
    /// Days below daysTaken are taken, and the one equal to it is today's if a reward is due. With
    /// 2 taken and one due, days 0 and 1 are checked, day 2 is gold and days 3 to 6 are covered;
    /// with none due, day 2 is covered too.
    /// </summary>
    public void Show(int daysTaken, bool isDue)
    {
        var isToday = isDue && day == daysTaken;
        var isTaken = day < daysTaken;
        Node.Get<Label>("Day").Text = World.Texts["attendance_day"].Replace("XXX", Numerals.Plain[day + 1]);
        Node.Get<Sprite>().PictureName = isTaken ? "ui_card_green" : "ui_card";
        Node["Today"].Active = isToday;
        Node["Checked"].Active = isTaken;
        Node["cover"].Active = !isTaken && !isToday;
    }
}
