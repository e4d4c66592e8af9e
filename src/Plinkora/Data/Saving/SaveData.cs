/*
 * Holds the player's progress as plain fields and walks them in one method for both saving and
 * loading. SaveDataUtility passes Transfer a RecordWriter to fill a buffer, or a RecordReader to
 * fill a new instance. When stored bytes run out, the walk stops with an exception and the later
 * fields keep their initial values, so a new field belongs at the end of Transfer.
 */
namespace Plinkora.Data;

/// <summary>
/// The save record in memory. The record has no tags and no version: the order in <see cref="Transfer"/> is the format.
/// </summary>
public sealed class SaveData
{
    public bool isPlaying;
    public int level, starcounts, allstarcounts, ballCounts, itemCounts, jewelCounts;
    public List<StageStar> mapstars = [];
    public int deletelinecount, lineupcount, moveballcount;
    public bool adfreebuy, gamestart, lastservicelogin, startpackbuy;
    public int adcount, reviewcount;
    public readonly Numbered<int> missilecount = new(2, 6);
    public bool todayattendancebonus, firstAttendance, seereview;
    public int _100ballbestscore, classicbestscore;
    public bool notipush_on1, notipush_on2;
    public int noti_1, noti_2;
    public string noti_1_time = "", noti_2_time = "", todayattendancebonustime = "";
    public int use_millile_1;
    public readonly Numbered<bool> shop_millile = new(1, Account.SkinCount);

    /// <summary>Hands every field to a reader or a writer, in record order.</summary>
    internal void Transfer(IRecordFields record)
    {
        record.Flag(ref isPlaying);
        // A record that is not playing is this single byte. Load wants at least two, so it reads
        // back as null and LoadData starts a first run.
        if (!isPlaying)
            return;
        record.Int(ref level);
        record.Int(ref starcounts);
        record.Int(ref allstarcounts);
        record.Int(ref ballCounts);
        record.Int(ref itemCounts);
        record.Int(ref jewelCounts);
        // The reader appends to this list, so loading needs an instance whose list is still empty.
        record.Stars(mapstars);
        record.Int(ref deletelinecount);
        record.Int(ref lineupcount);
        record.Int(ref moveballcount);
        record.Flag(ref adfreebuy);
        record.Flag(ref gamestart);
        record.Flag(ref lastservicelogin);
        record.Int(ref adcount);
        record.Flag(ref startpackbuy);
        record.Int(ref reviewcount);
        // Iterating by ref lets the reader store into the elements themselves, not into a copy.
        foreach (ref var tickets in missilecount.Values)
            record.Int(ref tickets);
        record.Flag(ref todayattendancebonus);
        record.Flag(ref firstAttendance);
        record.Int(ref _100ballbestscore);
        record.Flag(ref seereview);
        record.Int(ref classicbestscore);
        record.Flag(ref notipush_on1);
        record.Flag(ref notipush_on2);
        record.Int(ref noti_1);
        record.Text(ref noti_1_time);
        record.Int(ref noti_2);
        record.Text(ref noti_2_time);
        record.Text(ref todayattendancebonustime);
        record.Int(ref use_millile_1);
        foreach (ref var owned in shop_millile.Values)
            record.Flag(ref owned);
    }
}
