using static Plinkora.App.SoundManager.MusicType;

namespace Plinkora.App;

/// <summary>Chooses backdrop and music by stage, and withdraws the bonus reminder from a player who is here already.</summary>
public sealed class MapMgr : Component
{
    public const int PictureCount = 18;

    private static readonly TimeSpan WithdrawalLead = TimeSpan.FromSeconds(10);

    private int NextStage => World.Account.Last_ClearStageNum + 1;

    public static int PictureOf(int stage) => stage % PictureCount is > 0 and var rest ? rest : PictureCount;

    public static SoundManager.MusicType MusicOf(int stage) => (stage % PictureCount) switch
    {
        2 or 5 or 9 => bgm1,
        8 or 11 or 15 => bgm2,
        3 or 7 or 12 => bgm4,
        4 or 6 or 17 => bgm5,
        1 or 13 or 14 => bgm6,
        _ => bgm3,
    };

    /// <summary>For the press-start scene, which shows what the lobby will.</summary>
    public void ChangeBackImg(StreamBG backdrop) => ChangeBackImg3(backdrop);

    /// <summary>Shows the picture of the selected stage.</summary>
    public void ChangeBackImg2(StreamBG backdrop) => backdrop.Show(PictureOf(World.Account.Select_StageNum));

    /// <summary>Shows the picture of the next stage to clear.</summary>
    public void ChangeBackImg3(StreamBG backdrop) => backdrop.Show(PictureOf(NextStage));

    /// <summary>Plays the music of the selected stage for type 1, and otherwise of the next stage to clear.</summary>
    public void ChangeBack_PlayMusic(int playtype) =>
        World.SoundManager.PlayMusic(MusicOf(playtype == 1 ? World.Account.Select_StageNum : NextStage));

    protected override void OnCreated() => World.Publish(this);

    protected override void OnFrame()
    {
        var account = World.Account;
        if (!account.m_notipush_on1)
            return;
        var currenttime = World.GlobalVariables.GetEstimatedServerTime();
        if (account.m_noti_1_time - currenttime >= WithdrawalLead)
            return;
        World.Platform.Notifications.Cancel(account.m_noti_1);
        account.m_notipush_on1 = false;
    }
}
