/*
 * Pins down the binary save record, byte by byte, and what loading does when the record is absent,
 * cut, damaged or too long. Record is the reference: one test fills an account by hand and expects
 * these bytes, another loads them and expects the same bytes when saving again. Load commits bytes
 * to a new world's protected store before reading them, and Saved does the reverse. A field added
 * to the format has to be added to Record and to the hand-filled account together.
 */
using CsCheck;

namespace Plinkora.Tests;

public class SaveRecordTests
{
    /// <summary>
    /// Numbers are little-endian, so 0x39, 0x30 is 12345 and 0x12, 2 is stage 530. Texts carry
    /// their length in four bytes first. The skins are 20 flags for skins 1 to 20, of which 1, 9
    /// and 20 are set here.
    /// </summary>
    private static readonly byte[] Record =
    [
        1, // playing
        2, 0, 0, 0, 3, 0, 0, 0, 4, 0, 0, 0, // level, gauge stars, all stars
        5, 0, 0, 0, 6, 0, 0, 0, 0x39, 0x30, 0, 0, // plus balls, thunders, carats
        2, 0, 0, 0, 0x12, 2, 0, 0, 3, 0, 0, 0, 1, 0, 0, 0, 2, 0, 0, 0, // two stages with their stars
        9, 0, 0, 0, 10, 0, 0, 0, 11, 0, 0, 0, // line attacks, rewinds, moves
        1, 0, 1, 0xFF, 0xFF, 0xFF, 0xFF, 0, // ad-free, sign-in tried, signed in, ad count, start pack
        17, 0, 0, 0, // reviews
        18, 0, 0, 0, 19, 0, 0, 0, 20, 0, 0, 0, 21, 0, 0, 0, 22, 0, 0, 0, // tickets
        1, 0, 25, 0, 0, 0, 1, 27, 0, 0, 0, // attendance bonus, first run, hundred-ball best, review seen, classic best
        0, 1, // reminders scheduled
        30, 0, 0, 0, 19, 0, 0, 0, .. "01/02/2025 03:04:05"u8,
        32, 0, 0, 0, 19, 0, 0, 0, .. "06/07/2025 08:09:10"u8,
        19, 0, 0, 0, .. "11/12/2024 13:14:15"u8,
        20, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 1, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 1, // skin in use, skins owned
    ];

    [Fact]
    public void AnAccountIsSavedByteForByte()
    {
        // Dates are stored as text with the month first, so the culture is pinned while saving.
        using var culture = new CultureScope("");
        var game = GameDriver.StartIn(null);
        var a = game.Account;
        // SetMapStarData also raises the star totals, so these calls must come before the totals
        // are set to 3 and 4. Stage 530 goes in first because the record keeps the order of
        // insertion, not of stage numbers.
        a.SetMapStarData(new StageStar(530, 3));
        a.SetMapStarData(new StageStar(1, 2));
        (a.Last_ClearStageNum, a.CurrentStarCount, a.AllStarCount) = (2, 3, 4);
        (a.PlusBallCount, a.ThunderBallCount, a.MyJewel) = (5, 6, 12345);
        (a.DeleteLineCount, a.LineupCount, a.MoveBallCount) = (9, 10, 11);
        (a.ADFREEBUY, a.m_lastservicelogin, a.m_adcount, a.ReviewCount) = (true, true, -1, 17);
        new[] { 18, 19, 20, 21, 22 }.CopyTo(a.MissileCount.Values);
        (a.TodayAttendanceBonus, a._100BallBestScore, a.SeeReview, a.ClassicBestScore) = (true, 25, true, 27);
        (a.m_notipush_on2, a.m_noti_1, a.m_noti_2) = (true, 30, 32);
        (a.m_noti_1_time, a.m_noti_2_time) = (new(2025, 1, 2, 3, 4, 5), new(2025, 6, 7, 8, 9, 10));
        a.TodayAttendanceBonusTime = new(2024, 11, 12, 13, 14, 15);
        (a.m_use_millile, a.m_shop_millile[1], a.m_shop_millile[20]) = (20, true, true);

        Assert.Equal(Record, Saved(game.World));
    }

    [Fact]
    public void LoadingFillsEveryFieldThatIsSaved()
    {
        using var culture = new CultureScope("");

        // A field that is saved but not loaded would come back with its default and change the
        // bytes; this is why Record avoids defaults where it can.
        Assert.Equal(Record, Saved(Load(Record)));
    }

    [Theory]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1 })]
    [InlineData(new byte[] { 0, 5, 0, 0, 0 })]
    public void NoRecordGivesANewPlayer(byte[] stored)
    {
        // All three count as no record: nothing at all, a playing flag with nothing after it, and
        // a flag of 0 whatever follows.
        var world = Load(stored);
        var a = world.Account;

        Assert.Equal((true, 3, 9, true, 0), (a.m_firstAttendance, a.m_adcount, a.m_use_millile, a.m_shop_millile[9], a.MyJewel));
        Assert.Equal(a.m_noti_1_time.AddDays(-1), a.TodayAttendanceBonusTime);
    }

    [Fact]
    public void ARecordCutInsideItsStarsKeepsWhatCameBefore()
    {
        var log = new RecordingLog();
        // Byte 42 is the first of the second stage's star count. The pair for stage 530 is
        // complete and stays, the broken pair is dropped, and later fields are 0 instead of a new
        // player's values, such as skin 9.
        var a = Load(Record[..42], log).Account;

        Assert.Equal((12345, 4, 0, 0), (a.MyJewel, a.AllStarCount, a.DeleteLineCount, a.m_use_millile));
        Assert.Equal([new StageStar(530, 3)], a.mapstars);
        Assert.StartsWith("SaveDataManager.Load Exception: ", Assert.Single(log.Messages));
    }

    [Fact]
    public void DamagedRecordsLoadWithoutThrowingOrTrustingACount() => Damage.Of(Record).Sample(bytes =>
        Assert.InRange(Garbage.Of(() => Load(bytes)), 0, 20_000_000));

    [Fact]
    public void ARecordThatIsTooLongLeavesTheStoredOneAndWarns()
    {
        var log = new RecordingLog();
        var world = Load(Record, log);

        // The 10000-character text is what makes the record too long. The single message also
        // shows that loading Record logs nothing.
        Assert.False(SaveDataUtility.Save(world, "SaveData", new SaveData { isPlaying = true, noti_1_time = new('x', 10000) }));
        Assert.Equal(Record, world.ProtectedStore.GetBytes("SaveData"));
        Assert.StartsWith("SaveDataManager.Save Exception: ", Assert.Single(log.Messages));
    }

    [Fact]
    public void AKilledProcessLeavesItsOldOrItsNewProgress() => Assert.All(CrashTrial.Run(4), kill => Assert.Null(kill.Fault));

    private static byte[]? Saved(World world)
    {
        SaveDataUtility.Save(world);
        return world.ProtectedStore.GetBytes("SaveData");
    }

    private static World Load(byte[] stored, RecordingLog? log = null)
    {
        var world = new World(new WorldSetup { Log = log ?? new() });
        world.ProtectedStore.Commit("SaveData", stored);
        SaveDataUtility.LoadData(world);
        return world;
    }
}
