/*
 * Turns the account into a save record and back. Capture fills a new record and Apply writes one
 * into the account, so a saved value needs a line in both, or it is lost on the next load. Values
 * that only guide the current play or a screen, such as the game mode, are not copied. Dates go
 * through Format and Parse, and Apply's caller gives the time from which the fallback for an
 * unreadable one is made.
 */
using System.Globalization;

namespace Plinkora.Data;

/// <summary>Copies between the account and its save record. The record's dates are texts in the device's culture.</summary>
public static class AccountRecord
{
    /// <summary>
    /// FirstRun sets it as both owned and in use, so a new player starts with a skin that is owned.
    /// </summary>
    private const int FirstSkin = 9;

    /// <summary>What a new player starts with.</summary>
    public static SaveData FirstRun() => new()
    {
        isPlaying = true,
        adcount = 3,
        firstAttendance = true,
        use_millile_1 = FirstSkin,
        shop_millile = { [FirstSkin] = true },
    };

    /// <summary>
    /// Carats earned but not yet shown join the balance: 100 with 20 due is saved as 120, and Apply
    /// then sets 120 and 0, so they are not paid twice.
    /// </summary>
    public static SaveData Capture(Account account)
    {
        var data = new SaveData
        {
            isPlaying = true,
            level = account.Last_ClearStageNum,
            starcounts = account.CurrentStarCount,
            allstarcounts = account.AllStarCount,
            ballCounts = account.PlusBallCount,
            itemCounts = account.ThunderBallCount,
            jewelCounts = account.MyJewel + account.GaugeCaratsDue,
            mapstars = [.. account.mapstars],
            deletelinecount = account.DeleteLineCount,
            lineupcount = account.LineupCount,
            moveballcount = account.MoveBallCount,
            adfreebuy = account.ADFREEBUY,
            gamestart = account.m_gamestart,
            lastservicelogin = account.m_lastservicelogin,
            adcount = account.m_adcount,
            startpackbuy = account.StartPackBUY,
            reviewcount = account.ReviewCount,
            todayattendancebonus = account.TodayAttendanceBonus,
            firstAttendance = account.m_firstAttendance,
            _100ballbestscore = account._100BallBestScore,
            seereview = account.SeeReview,
            classicbestscore = account.ClassicBestScore,
            notipush_on1 = account.m_notipush_on1,
            notipush_on2 = account.m_notipush_on2,
            noti_1 = account.m_noti_1,
            noti_1_time = Format(account.m_noti_1_time),
            noti_2 = account.m_noti_2,
            noti_2_time = Format(account.m_noti_2_time),
            todayattendancebonustime = Format(account.TodayAttendanceBonusTime),
            use_millile_1 = account.m_use_millile,
        };
        // These copy the elements, so later changes to the account's counts leave the record
        // alone. The target must hold at least as many entries, or CopyTo throws.
        account.MissileCount.Values.CopyTo(data.missilecount.Values);
        account.m_shop_millile.Values.CopyTo(data.shop_millile.Values);
        return data;
    }

    /// <summary>
    /// The account's own stars are not cleared first: SetMapStarData keeps the better result, so 3
    /// stars on a stage stay when the record has 2.
    /// </summary>
    public static void Apply(SaveData data, Account account, DateTime now)
    {
        // The stars go first, so that the saved counters win over their sum.
        data.mapstars.ForEach(account.SetMapStarData);
        account.Last_ClearStageNum = data.level;
        account.CurrentStarCount = data.starcounts;
        account.AllStarCount = data.allstarcounts;
        account.PlusBallCount = data.ballCounts;
        account.ThunderBallCount = data.itemCounts;
        (account.MyJewel, account.GaugeCaratsDue) = (data.jewelCounts, 0);
        account.DeleteLineCount = data.deletelinecount;
        account.LineupCount = data.lineupcount;
        account.MoveBallCount = data.moveballcount;
        account.ADFREEBUY = data.adfreebuy;
        account.m_gamestart = data.gamestart;
        account.m_lastservicelogin = data.lastservicelogin;
        account.m_adcount = data.adcount;
        account.StartPackBUY = data.startpackbuy;
        account.ReviewCount = data.reviewcount;
        data.missilecount.Values.CopyTo(account.MissileCount.Values);
        account.TodayAttendanceBonus = data.todayattendancebonus;
        account.m_firstAttendance = data.firstAttendance;
        account._100BallBestScore = data._100ballbestscore;
        account.SeeReview = data.seereview;
        account.ClassicBestScore = data.classicbestscore;
        account.m_notipush_on1 = data.notipush_on1;
        account.m_notipush_on2 = data.notipush_on2;
        account.m_noti_1 = data.noti_1;
        account.m_noti_1_time = Parse(data.noti_1_time) ?? now;
        account.m_noti_2 = data.noti_2;
        account.m_noti_2_time = Parse(data.noti_2_time) ?? now;
        // The fallback is yesterday, not now, so an unreadable date does not count as today's.
        account.TodayAttendanceBonusTime = Parse(data.todayattendancebonustime) ?? now.AddDays(-1);
        account.m_use_millile = data.use_millile_1;
        data.shop_millile.Values.CopyTo(account.m_shop_millile.Values);
    }

    /// <summary>
    /// Keeps whole seconds only: 10:15:30.7 comes back as 10:15:30.
    /// </summary>
    private static string Format(DateTime date) => date.ToString("G", CultureInfo.CurrentCulture);

    /// <summary>
    /// Null for an empty or unreadable text leaves the choice of fallback to Apply.
    /// </summary>
    private static DateTime? Parse(string text) =>
        DateTime.TryParse(text, CultureInfo.CurrentCulture, out var date) ? date : null;
}
