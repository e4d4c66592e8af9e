/*
 * Checks the rules by which a player's stars, attendance days and bonus date may change. The star
 * test feeds several results for one stage to a single game. The attendance test starts two games
 * on one FakeMachine, so the second shows what the first left stored.
 */
namespace Plinkora.Tests;

public class AccountTests
{
    [Fact]
    public void OnlyABetterResultAddsStars()
    {
        var account = GameDriver.StartIn(null).Account;
        foreach (var (stars, total) in new[] { (2, 2), (2, 2), (3, 3), (1, 3) })
        {
            // Only the gain over the stage's best is added: going from 2 to 3 stars moves both
            // totals from 2 to 3, and the later 1 changes nothing.
            account.SetMapStarData(new StageStar(5, stars));
            Assert.Equal((total, total), (account.CurrentStarCount, account.AllStarCount));
        }

        Assert.Equal([new StageStar(5, 3)], account.GetMapStarDataAll());
        Assert.Null(account.GetMapStarData(6));
    }

    [Fact]
    public void AttendanceCountsOnceACalendarDayAndTheBonusNeverMovesBack()
    {
        var machine = new FakeMachine();
        machine.Calendar.SetLocalTimeZone(TimeZoneInfo.CreateCustomTimeZone("+9", TimeSpan.FromHours(9), "+9", "+9"));
        var values = GameDriver.StartIn(null, machine: machine).World.GlobalVariables;
        var night = new DateTime(2025, 6, 2, 23, 59, 0);

        // The calendar date decides, not the time elapsed: 23:59:30 is still 2 June, while two
        // minutes after 23:59 it is 3 June.
        Assert.True(values.SetAttendance(night));
        Assert.False(values.SetAttendance(night.AddSeconds(30)));
        Assert.True(values.SetAttendance(night.AddMinutes(2)));
        Assert.True(values.SetNextBonus(night));
        Assert.False(values.SetNextBonus(night.AddHours(-1)));
        values.AlarmOff();

        var later = GameDriver.StartIn(null, machine: machine).World.GlobalVariables;
        Assert.Equal((2, night.AddMinutes(2)), (later.GetAttendanceCount(), later.GetLastAttendanceDate()));
        Assert.Equal((night, false), (later.GetNextBonusDate(), later.IsAlarmOn()));
        // The stored form is UTC ticks with the top bit set, as DateTime.ToBinary writes a local
        // time, so 23:59 at +9 is kept as 14:59.
        Assert.Equal(long.MinValue | night.AddHours(-9).Ticks, machine.ProtectedStore.GetLong("NextBonusItemDate"));
        Assert.Equal((true, false), (values.IsFirstPlay(), later.IsFirstPlay()));
        Assert.Matches("^[0-9a-f]{32}$", later.GetGuestID());
        Assert.Equal(values.GetGuestID(), later.GetGuestID());
    }
}
