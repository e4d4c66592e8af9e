using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>The lobby. It opens the other screens over itself, and closes only to start a game.</summary>
public sealed class TitlePanel(StreamBG backdrop, GameSettingPanel m_PanelSetting) : Panel
{
    private const int ShopCaratTab = 1;

    private AttendancePanel? attendancePanel;
    private ShopPanel? shopPanel;
    private GameExitPanel? gameExitPanel;
    private MoreGamesPanel? moregamesPanel;
    private Label myjewel = null!;
    private Node attendance_alarm = null!;
    private int? shownCarats;

    protected internal override bool HandlesBackKey => true;

    private Account Account => World.Account;
    private bool IsAttendanceDue => World.GlobalVariables.CheckAttendance(World.GlobalVariables.GetEstimatedServerTime());

    public void OnMoveStage(int stage)
    {
        Account.Select_StageNum = stage;
        Account.m_gameplay_replay = false;
        World.AnalyticsMgr.LogStage(stage, "start");
        StartGame(GameMode.Stage);
    }

    public void OnClickClassicMode()
    {
        World.AnalyticsMgr.AnalyticsLog("classic");
        StartGame(GameMode.Classic);
    }

    public void OnClick100ballMode()
    {
        World.AnalyticsMgr.AnalyticsLog("ball_100");
        StartGame(GameMode.HundredBall);
    }

    public void OnClickAttendance() => Press(() => World.Reopen(ref attendancePanel, AttendancePanel.Template));

    public void OnClickStore() => Press(() => World.Reopen(ref shopPanel, ShopPanel.Template)?.Open(ShopCaratTab));

    public void OnClickExitGame() => Press(ToggleQuitDialog);

    public void OnClickSettingPanel() => Press(() =>
    {
        m_PanelSetting.Open();
        World.AnalyticsMgr.AnalyticsLog("setting");
    });

    public void LinkAchieveMent() => Press(World.GameServiceMgr.ShowAchievementUI);

    public void LinkLeaderBoard() => Press(World.GameServiceMgr.ShowLeaderboardUI);

    public void OnShareBtn() => new SharingButton(World).ShareGame();

    public void OpenMoreGames()
    {
        if (!World.Platform.IsNetworkReachable)
            Links.Open(World, World.Platform.Settings.MakerGamesAddress);
        else if (IsOnTop)
            World.Reopen(ref moregamesPanel, MoreGamesPanel.Template);
    }

    /// <summary>Forgets every cleared stage and star. No control is bound to it.</summary>
    public void StageClear()
    {
        Account.ResetProgress();
        SaveDataUtility.Save(World);
        World.Scenes.Load(SceneNames.Title);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        myjewel = Node.Get<Label>("Header/Carats/Label");
        attendance_alarm = Node["Header/Button_Attendance/alarm"];
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        World.AnalyticsMgr.AnalyticsLog("main");
        World.TimeManager.AccelEnd();
        LoadData();
        Run(ProcessLoading());
        World.MapMgr.ChangeBackImg3(backdrop);
    }

    protected override void OnFrame()
    {
        if ((IsOnTop || gameExitPanel is { IsOnTop: true }) && World.Input.TakeBack())
            ToggleQuitDialog();
        attendance_alarm.Active = IsAttendanceDue;
    }

    // After the frame, so that whatever the shop or a reward has just paid is counted.
    protected override void OnAfterFrame()
    {
        Account.m_shopbuyjewel = false;
        if (shownCarats != Account.MyJewel)
            myjewel.Text = Amounts.Carats((shownCarats = Account.MyJewel).Value);
    }

    protected override void InternalClose()
    {
        base.InternalClose();
        World.Scenes.Load(SceneNames.Game);
    }

    private void LoadData()
    {
        World.GlobalVariables.SetLastLevel(Account.Last_ClearStageNum);
        Node.Get<Label>("Header/Stars/Label").Text = Numerals.Plain[Account.AllStarCount];
    }

    private IEnumerable<Wait> ProcessLoading()
    {
        if (World.SoundManager.GetPlayMusic()?.Clip?.Name != nameof(MusicType.bgm_lobby))
            World.SoundManager.PlayMusic(MusicType.bgm_lobby);
        yield return Wait.Frame;
        OfferAttendance();
        yield return Wait.Seconds(0.5f);
        while (attendancePanel is { Node.Active: true })
            yield return Wait.Frame;
        CheckServiceLogin();
    }

    /// <summary>A due reward comes up by itself once in a run, but not at a new player's first visit.</summary>
    private void OfferAttendance()
    {
        if (!IsAttendanceDue || Account.m_attendance_opened)
            return;
        if (Account.m_firstAttendance)
        {
            Account.m_firstAttendance = false;
            return;
        }
        Account.m_attendance_opened = true;
        World.Reopen(ref attendancePanel, AttendancePanel.Template);
    }

    /// <summary>The first visit always tries to sign in; later ones only while the last sign-in succeeded.</summary>
    private void CheckServiceLogin()
    {
        if (Account.m_gamestart && !Account.m_lastservicelogin)
            return;
        World.GameServiceMgr.checkLogIn();
        Account.m_gamestart = true;
        SaveDataUtility.Save(World);
    }

    private void StartGame(GameMode mode)
    {
        Play(EffectType.sound_btn_nomal);
        Account.GameMode = mode;

        // Nothing else may be pressed while the lobby slides away.
        Node["Blocker"].Active = true;
        Close();
    }

    private void Press(Action action)
    {
        Play(EffectType.sound_btn_nomal);
        action();
    }

    private void ToggleQuitDialog()
    {
        if (gameExitPanel?.Close() != true)
            World.Reopen(ref gameExitPanel, GameExitPanel.Template);
    }
}
