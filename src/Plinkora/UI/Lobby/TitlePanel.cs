/*
 * Runs the lobby: it starts the three game modes, opens the other panels and keeps the star and
 * carat counters up to date. Starting a game stores the mode and closes this panel, and
 * InternalClose then loads the game scene. The first frame starts ProcessLoading, which offers the
 * attendance reward and, once that panel is gone, tries the sign-in. The shop, settings and
 * attendance panels count as covering the lobby, which then leaves the back key alone.
 */
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;
using static Plinkora.App.SoundManager;

namespace Plinkora.UI;

/// <summary>The lobby. It opens the other screens over itself, and closes only to start a game.</summary>
public sealed class TitlePanel(StreamBG backdrop, GameSettingPanel m_PanelSetting) : Panel
{
    private readonly ShopLink shop = new();
    private AttendancePanel? attendancePanel;
    private GameExitPanel? gameExitPanel;
    private MoreGamesPanel? moregamesPanel;
    private Label myjewel = null!;
    /// <summary>
    /// Null until the first update, so that the counter is written even when the balance is zero.
    /// </summary>
    private int? shownCarats;
    private bool settingpanelon;
    private bool attendanceon;

    protected internal override bool HandlesBackKey => true;

    private Account Account => World.Account;
    /// <summary>
    /// Looked up by path at each use, so the names must match those in TitleScene's header.
    /// </summary>
    private Label myallstarcount => Node.Get<Label>("Header/Stars/Label");
    private Node attendance_alarm => Node["Header/Button_Attendance/alarm"];
    private bool IsCovered => shop.shopopen || settingpanelon || attendanceon;
    private bool IsAttendanceDue => World.GlobalVariables.CheckAttendance(World.GlobalVariables.GetEstimatedServerTime());

    /// <summary>
    /// The stage buttons call this through StageList. The stage has to be chosen before StartGame,
    /// which begins closing the lobby.
    /// </summary>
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

    public void OnClickAttendance() => Press(OpenAttendance);

    public void OnClickStore() => Press(() => shop.Open(World, ShopPanel.CaratTab));

    public void OnClickExitGame() => Press(ToggleQuitDialog);

    public void OnClickSettingPanel() => Press(() =>
    {
        m_PanelSetting.Open();
        World.AnalyticsMgr.AnalyticsLog("setting");
        // Covers the lobby until OnSettingResult clears it.
        settingpanelon = true;
        m_PanelSetting.SetCallback(OnSettingResult);
    });

    public void LinkAchieveMent() => Press(World.GameServiceMgr.ShowAchievementUI);

    public void LinkLeaderBoard() => Press(World.GameServiceMgr.ShowLeaderboardUI);

    public void OnShareBtn() => new SharingButton(World).ShareGame();

    public void OpenMoreGames()
    {
        if (!World.Platform.IsNetworkReachable)
            Links.Open(World, World.Platform.Settings.MakerGamesAddress);
        else if (!IsCovered)
            OpenOrClose(ref moregamesPanel, MoreGamesPanel.Template);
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
        // Kept in a field, unlike the star label, because OnAfterFrame writes to it again and
        // again.
        myjewel = Node.Get<Label>("Header/Carats/Label");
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
        // TakeBack is asked last, so a press made while the lobby is covered or not yet open is
        // not taken here. A second press closes the quit dialog, since the call toggles it.
        if (isOpened && !IsCovered && World.Input.TakeBack())
            ToggleQuitDialog();
    }

    // After the frame, so that whatever the shop or a reward has just paid is counted.
    protected override void OnAfterFrame()
    {
        // TakePurchase stands first so that it runs in each frame, even when the balance has
        // changed as well. A purchase rewrites the text whatever the balance.
        if (!shop.TakePurchase(World) && shownCarats == Account.MyJewel)
            return;
        shownCarats = Account.MyJewel;
        myjewel.Text = Amounts.Carats(Account.MyJewel);
    }

    /// <summary>
    /// Closing the lobby always leads to the game, so the game mode must be set before Close is
    /// called.
    /// </summary>
    protected override void InternalClose()
    {
        base.InternalClose();
        World.Scenes.Load(SceneNames.Game);
    }

    private void LoadData()
    {
        SetLevel(Account.Last_ClearStageNum);
        myallstarcount.Text = Numerals.Plain[Account.AllStarCount];
    }

    private void SetLevel(int lastCleared)
    {
        // LoadData passes in the account's own number, so there the call only hands the level on
        // to GlobalVariables.
        Account.Last_ClearStageNum = lastCleared;
        World.GlobalVariables.SetLastLevel(lastCleared);
    }

    private IEnumerable<Wait> ProcessLoading()
    {
        // Music that is already the lobby's plays on instead of starting again.
        if (World.SoundManager.GetPlayMusic()?.Clip?.Name != nameof(MusicType.bgm_lobby))
            World.SoundManager.PlayMusic(MusicType.bgm_lobby);
        yield return Wait.Frame;
        OfferAttendance();
        yield return Wait.Seconds(0.5f);
        // Holds the sign-in back while the attendance panel is open. If none was opened, the loop
        // ends at once.
        while (attendancePanel is { Node.Active: true })
            yield return Wait.Frame;
        CheckServiceLogin();
    }

    /// <summary>A due reward comes up by itself once in a run, but not at a new player's first visit.</summary>
    private void OfferAttendance()
    {
        // Set before the early returns, so the badge also shows on a new player's first visit,
        // when the panel stays closed.
        attendance_alarm.Active = IsAttendanceDue;
        if (!IsAttendanceDue || Account.m_attendance_opened)
            return;
        if (Account.m_firstAttendance)
        {
            Account.m_firstAttendance = false;
            return;
        }
        Account.m_attendance_opened = true;
        OpenAttendance();
    }

    private void OpenAttendance()
    {
        World.Reopen(ref attendancePanel, AttendancePanel.Template)?.SetCallback(OnAttendanceResult);
        // Reopen may leave the field null; the lobby then must not count as covered, as no result
        // would arrive to uncover it.
        attendanceon = attendancePanel is not null;
    }

    private void OnAttendanceResult(MessageBox.ResultType _)
    {
        // Can only turn the badge off: it goes once the reward is no longer due and stays if the
        // panel was closed with the reward still waiting.
        attendance_alarm.Active &= IsAttendanceDue;
        attendanceon = false;
    }

    private void OnSettingResult(MessageBox.ResultType _) => settingpanelon = false;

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
        // Stored before Close, which ends in loading the game scene.
        Account.GameMode = mode;

        // Nothing else may be pressed while the lobby slides away.
        Node["Blocker"].Active = true;
        Close();
    }

    private void ToggleQuitDialog() => OpenOrClose(ref gameExitPanel, GameExitPanel.Template);

    /// <summary>A panel that is fading out is left to do so.</summary>
    private void OpenOrClose<T>(ref T? panel, string template) where T : Panel, new()
    {
        // Null and inactive panels both go to Reopen, which gets the field by reference and can
        // fill it. The quit button and the back key share this path, so either one closes what the
        // other opened.
        if (panel is { Node.Active: true })
            panel.Close();
        else
            World.Reopen(ref panel, template);
    }
}
