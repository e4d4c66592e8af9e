/*
 * Caches small stored values in fields and writes changes to them straight back. The first-play
 * mark and the alarm live in PlainStore; the guest identifier, the attendance and the bonus time
 * live in ProtectedStore. Initialize fills the fields and has to run before they are read. The
 * checks compare a time given by the caller with a stored date, and the matching setters repeat
 * the check before they write.
 */
using System.Security.Cryptography;
using Plinkora.App;

namespace Plinkora.Data;

/// <summary>The stored values that live outside the save record, and the clock of every day and bonus check.</summary>
public sealed class GlobalVariables : Singleton<GlobalVariables>
{
    private const string FirstPlayKey = "FirstPlay";
    private const string AlarmKey = "AlarmOn";
    private const string GuestKey = "GuestID";
    private const string AttendanceCountKey = "AttendanceCount";
    private const string LastAttendanceKey = "LastAttendanceDate";
    private const string NextBonusKey = "NextBonusItemDate";

    private bool initialized;
    private bool isFirstPlay;
    private string guestID = "";
    /// <summary>
    /// Kept in memory only, so it starts at 0 on each launch.
    /// </summary>
    private int lastLevel;
    private int attendanceCount;
    private DateTime lastAttendanceDate;
    private DateTime nextBonusItemDate;
    private bool alarmOn;

    public void Initialize()
    {
        // A missing key reads as 1, so this is true until the 0 below is stored; a second
        // Initialize gives false.
        isFirstPlay = World.PlainStore.GetInt(FirstPlayKey, 1) != 0;
        World.PlainStore.Set(FirstPlayKey, 0);
        guestID = World.ProtectedStore.GetText(GuestKey);
        if (guestID.Length == 0)
            World.ProtectedStore.Set(GuestKey, guestID = RandomNumberGenerator.GetHexString(32, lowercase: true));
        attendanceCount = World.ProtectedStore.GetInt(AttendanceCountKey);
        lastAttendanceDate = ReadDate(LastAttendanceKey);
        nextBonusItemDate = ReadDate(NextBonusKey);
        alarmOn = World.PlainStore.GetInt(AlarmKey, 1) != 0;
        initialized = true;
    }

    public bool IsInitialized() => initialized;

    public bool IsFirstPlay() => isFirstPlay;

    public string GetGuestID() => guestID;

    public int GetLastLevel() => lastLevel;

    public void SetLastLevel(int level) => lastLevel = level;

    /// <summary>The device's local time: there is no server.</summary>
    public DateTime GetEstimatedServerTime() => World.Calendar.GetLocalNow().DateTime;

    public int GetAttendanceCount() => attendanceCount;

    public DateTime GetLastAttendanceDate() => lastAttendanceDate;

    /// <summary>
    /// Only the calendar day counts: after 23:50 on the 1st, 00:05 on the 2nd passes, but an
    /// earlier day does not.
    /// </summary>
    public bool CheckAttendance(DateTime time) => time.Date > lastAttendanceDate.Date;

    /// <summary>Takes an attendance, at most one a calendar day.</summary>
    public bool SetAttendance(DateTime time)
    {
        if (!CheckAttendance(time))
            return false;
        World.ProtectedStore.Set(AttendanceCountKey, ++attendanceCount);
        WriteDate(LastAttendanceKey, lastAttendanceDate = time);
        return true;
    }

    public DateTime GetNextBonusDate() => nextBonusItemDate;

    public bool CheckNextBonus(DateTime time) => time > nextBonusItemDate;

    /// <summary>Moves the time of the next bonus, never backwards.</summary>
    public bool SetNextBonus(DateTime time)
    {
        // The new time must itself be later than the stored one: with 10:00 stored, 12:00 is
        // written, while 10:00 or 9:00 returns false.
        if (!CheckNextBonus(time))
            return false;
        WriteDate(NextBonusKey, nextBonusItemDate = time);
        return true;
    }

    public bool IsAlarmOn() => alarmOn;

    public void AlarmOn() => SetAlarm(true);

    public void AlarmOff() => SetAlarm(false);

    private void SetAlarm(bool on)
    {
        // Before Initialize a change is dropped, so it cannot overwrite the stored choice.
        if (!initialized)
            return;
        alarmOn = on;
        World.PlainStore.Set(AlarmKey, on ? 1 : 0);
    }

    /// <summary>
    /// A stored 0 unpacks to DateTime.MinValue, which lets any present-day time pass both checks.
    /// </summary>
    private DateTime ReadDate(string key) => PackedDate.Unpack(World.ProtectedStore.GetLong(key), World.Calendar.LocalTimeZone);

    private void WriteDate(string key, DateTime date) =>
        World.ProtectedStore.Set(key, PackedDate.Pack(date, World.Calendar.LocalTimeZone));
}
