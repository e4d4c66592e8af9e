using System.Globalization;
using Plinkora.App;
using Plinkora.Data;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>
/// Coordinates one play. It makes the parts and hands each what it needs, switches between the turn states, each a timed
/// sequence in a class of its own, and steps what has to happen in every frame. The parts run their sequences on this
/// component, so that leaving the game stops them all.
/// </summary>
public sealed class Game : Component
{
    public enum State
    {
        None = 0,
        Ready = 1,
        Control = 3,
        Waiting = 4,
        GameOver = 5,
        GameClear = 6,
    }

    /// <summary>The hundred-ball maps, each under the name of its resource.</summary>
    public enum _100ballstagelist
    {
        ball100_1 = 1, ball100_2, ball100_3, ball100_4, ball100_5, ball100_6, ball100_7, ball100_8, ball100_9, ball100_10,
    }

    private Sequence? stateSequence;
    private Dictionary<State, Func<IEnumerable<Wait>>> stateSteps = [];
    private Intro intro = null!;
    private TurnSnapshot snapshot = null!;
    private AirplaneChange airplaneChange = null!;
    private AirplanePopup btnairplanegroup = null!;

    public State state { get; private set; }
    public GameMode _gamemode { get; private set; }

    /// <summary>1 outside stage mode.</summary>
    public int current_stage { get; private set; } = 1;

    /// <summary>Classic mode's rows so far.</summary>
    public int level { get; private set; }

    /// <summary>Empty in classic mode.</summary>
    public string MapName { get; private set; } = "";

    public Board Board { get; private set; } = null!;
    public Balls Balls { get; private set; } = null!;
    public GameScreen Screen { get; private set; } = null!;
    public Character Character { get; private set; } = null!;
    public AirplaneRig Airplanes { get; private set; } = null!;
    public LaunchPoint LaunchPoint { get; private set; } = null!;
    public Aiming Aiming { get; private set; } = null!;
    public SpeedUp SpeedUp { get; private set; } = null!;
    public PowerUps PowerUps { get; private set; } = null!;
    public GamePanels Panels { get; private set; } = null!;

    /// <summary>A press on the field would begin an aim, and the bar's two popups would open.</summary>
    public bool CanAim => state == State.Control && !Balls.Volley.IsFiring && !IsInputHeld && !Board.Bricks.IsCleared;

    private bool IsInputHeld =>
        intro.IsPlaying || Screen.Blocker.IsShown || PowerUps.isitem || airplaneChange.m_changeairplane_ani;

    /// <summary>0 outside stage mode.</summary>
    private int StageNumber => _gamemode == GameMode.Stage ? current_stage : 0;

    /// <summary>Stops the running state's sequence and starts the new one's.</summary>
    public void ChangeState(State newState)
    {
        stateSequence?.Stop();
        state = newState;

        // A sequence may switch again in its very first step; the handle is then that of its successor.
        if (stateSteps.TryGetValue(state, out var steps) && Run(steps()) is { IsRunning: true } started)
            stateSequence = started;
    }

    public void OnPress(bool pressed)
    {
        if (!pressed)
            Aiming.Release();
        else if (CanAim)
            Aiming.Press();
    }

    /// <summary>Swaps the bar to its in-flight buttons without a volley.</summary>
    public void ChangeBtnGroup1()
    {
        if (!Screen.Blocker.IsShown)
            Run(Screen.Bar.ChangeBtnPlay1());
    }

    public void IncreaseLevel(int amount) => SetLevel(level + amount);

    /// <summary>Works out the coming volley, with the reward for the lines that the board has passed.</summary>
    public void CountBalls()
    {
        Balls.BeginTurn(Board.Stage._ballpass);
        Board.Stage._ballpass = 0;
        Balls.ChangeBallSize(World.Account.m_use_millile);
        if (!intro.IsPlaying)
            Screen.Badge.FadeIn();
    }

    /// <summary>Forgets the last turn and hands this one to the player.</summary>
    public void OpenTurn()
    {
        PowerUps.Actions.ClearTurn();
        snapshot.save_current_blockstate();
        Screen.OpenTurn(Balls.Supply.basicBallCount);

        // The intro is still slowing the backdrop down.
        if (!intro.IsPlaying)
            SpeedUp.End();
        ChangeState(State.Control);
    }

    protected override void OnFirstFrame()
    {
        World.Publish(this);
        World.AdMgr.ShowBannerAd();
        World.TimeManager.AccelEnd();
        ChooseMap();

        var anchor = Node["Panel_Game/Anchor_Center"];
        CreatePlay(anchor);
        CreateControls(anchor);
        CreateAids(anchor);
        CreateStates();
        SetUpMode(anchor.Get<StreamBG>("stage_img/stage_bg"));

        Character.ChangeState(Character.State.Idle);
        Balls.Supply.ChangeBasicBallCount(BallCountChange.Start);
        Balls.ChangeBallSize(World.Account.m_use_millile);
        Run(intro.Play());
        ChangeState(State.Ready);
    }

    protected override void OnFrame()
    {
        // The game is being left.
        if (state == State.None)
            return;
        if (World.Input.BackPressed)
            Panels.OnBackKey();
        SpeedUp.Step();
        Balls.Step();
        if (SpeedUp.IsIconShown)
            Screen.Hints.CountSpeedUp(World.Clock.Delta);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused || state == State.None)
            return;

        // An advertisement, before the game or for a random airplane, may take the window's focus.
        if (!intro.isadplayend && !airplaneChange.isadplayend && !btnairplanegroup.isOpened)
            Panels.OnBackground();
    }

    private void ChooseMap()
    {
        var account = World.Account;
        _gamemode = account.GameMode;
        if (_gamemode == GameMode.Classic)
            return;
        if (_gamemode == GameMode.Stage)
        {
            current_stage = account.Select_StageNum;
            MapName = Numerals.Plain[current_stage];
        }
        else
        {
            var maps = Enum.GetValues<_100ballstagelist>();
            var _100ballstage = maps[World.PlayRandom.Next(maps.Length)];
            MapName = _100ballstage.ToString();
        }
        account.ReadFile(MapName);
    }

    private void CreatePlay(Node anchor)
    {
        Character = anchor.Get<Character>("Board/Character");
        Airplanes = anchor.Get<AirplaneRig>("Board/airplane");
        Board = new Board(anchor["Board"], anchor["Panel_temp"], Airplanes._airplaneAngle, _gamemode);

        var gameSpeed = World.ProtectedStore.GetFloat("GameSpeed", 1);
        Balls = new Balls(Board, Character.Node, Character.weapon, Airplanes._airplaneAngle, _gamemode, current_stage, gameSpeed);
        Balls.Volley.Started += ProcessFire_1;
        Balls.Volley.Ended += ProcessFire_3;
        Screen = new GameScreen(anchor, Board, Balls, _gamemode, StageNumber);
        intro = new Intro(Node["Screen"], Character.Node, Airplanes, Balls, Board.Colors, Screen);
    }

    private void CreateControls(Node anchor)
    {
        LaunchPoint = new LaunchPoint(Character.Node, Board.Nodes.ballContainer, Airplanes, Screen.Badge);
        Aiming = new Aiming(anchor["Board"], Character, Airplanes, Balls, Screen.Bar);
        SpeedUp = new SpeedUp(anchor["accelicon/accelicon"], Screen.Bar.ballaccelBtn.Node["cover"], Airplanes, Balls);

        var waysOut = new WaysOut(World, _gamemode, current_stage, ReleaseObj);
        Panels = new GamePanels(this, Node.Get<GamePausePanel>("Panel_GamePause"), waysOut);
    }

    /// <summary>What the bar's five buttons do.</summary>
    private void CreateAids(Node anchor)
    {
        snapshot = new TurnSnapshot(Board);
        var undo = new Undo(this, Board, Balls, Screen, SpeedUp, snapshot, repeatTurn: () => ChangeState(State.Ready));
        var mover = new PlaneMover(anchor["MoveBallArea"], LaunchPoint, Airplanes, Balls, Board.Effects, Screen);
        PowerUps = new PowerUps(this, _gamemode, new PowerUpActions(this, Board, Balls, Screen, snapshot, mover), Screen);
        airplaneChange = new AirplaneChange(this, StageNumber, LaunchPoint, Airplanes, Balls, Board.Effects, Screen);

        var btnitemgroup = new ItemPopup(PowerUps, Panels);
        btnairplanegroup = new AirplanePopup(airplaneChange, Screen, Panels);
        anchor.With(btnitemgroup.Build(), btnairplanegroup.Build());

        var bar = Screen.Bar;
        bar.m_itembtn_btn.Clicked = () => OpenPopup(btnitemgroup.OnClickItemPopup);
        bar.m_random_btn.Clicked = () => OpenPopup(btnairplanegroup.OnClickOpenChangeAirplane);
        bar.ballresetBtn.Clicked = new Recall(this, Balls, Board.Count, Screen).BallReset;
        bar.ballaccelBtn.Clicked = SpeedUp.BallAccelBoost;
        bar.ballreturnBtn.Clicked = undo.BallReturn;
    }

    private void CreateStates()
    {
        var (ready, rewards) = (new ReadyState(this), new Rewards(World));
        stateSteps = new()
        {
            [State.Ready] = _gamemode == GameMode.Classic ? ready.ProcessReady_Classic : ready.ProcessReady,
            [State.Control] = new ControlState(this).ProcessControl,
            [State.Waiting] = new WaitingState(this).ProcessWaiting,
            [State.GameOver] = new GameOverState(this, rewards).ProcessGameOver,
            [State.GameClear] = new GameClearState(this, rewards).ProcessGameClear,
        };
    }

    private void SetUpMode(StreamBG _streambg)
    {
        if (_gamemode != GameMode.Stage)
        {
            World.MapMgr.ChangeBackImg3(_streambg);
            return;
        }

        World.MapMgr.ChangeBackImg2(_streambg);
        if (World.StageScore.GetScore(current_stage)?.Split(',') is [var low, var high])
        {
            Board.Score.first_star = int.Parse(low, CultureInfo.InvariantCulture);
            Board.Score.second_star = int.Parse(high, CultureInfo.InvariantCulture);
        }
    }

    private void SetLevel(int newLevel)
    {
        level = newLevel;
        Balls.AimBall.UpdateUI();
    }

    private void OpenPopup(Action open)
    {
        if (CanAim)
            open();
    }

    /// <summary>A volley starts.</summary>
    private void ProcessFire_1()
    {
        Run(Screen.Bar.ProcessFire2());
        Screen.Badge.FadeOut();
        Board.Warning.RefreshWarning(false);
        Airplanes.Model?.Initialize_fireani();
        Screen.Tutorial.StopTutorialGuide();
        Screen.Hud.m_Button_Shop_cover = true;
    }

    /// <summary>Its last ball has left.</summary>
    private void ProcessFire_3()
    {
        Airplanes.Model?.Stop_fireani();
        SpeedUp.Arm();
        Screen.Bar.LockItemButton(true);
        ChangeState(State.Waiting);
    }

    /// <summary>Ends the play: whatever came from a pool goes back to it before the scene is destroyed.</summary>
    private void ReleaseObj()
    {
        intro.ShowCover();
        ChangeState(State.None);
        StopSequences();
        Board.Units.ReleaseAll();
        Balls.ReleaseAll();
        ReleaseObj_Effect();
        World.ObjectPoolManager.ChangeParent();
        World.AdMgr.Destroy_banner();
    }

    private void ReleaseObj_Effect()
    {
        Board.Effects.ReleaseAll();
        Airplanes.ReleaseAll();
    }
}
