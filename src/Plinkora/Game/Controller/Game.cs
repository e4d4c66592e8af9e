using System.Globalization;
using Plinkora.App;
using Plinkora.Data;
using Plinkora.UI;

namespace Plinkora.Gameplay;

/// <summary>
/// Coordinates one play. It makes the parts and wires them together, switches between the turn states, each a timed
/// sequence in a class of its own, and steps what has to happen in every frame.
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

    private Sequence? stateSequence;
    private Dictionary<State, Func<IEnumerable<Wait>>> stateSteps = [];
    private Intro intro = null!;

    public static IReadOnlyList<string> HundredBallMaps { get; } =
        [.. Enumerable.Range(1, 10).Select(number => $"ball100_{Numerals.Plain[number]}")];

    public State state { get; private set; }

    public GameMode _gamemode { get; private set; }

    /// <summary>1 outside stage mode.</summary>
    public int current_stage { get; private set; } = 1;

    /// <summary>Classic mode's rows so far.</summary>
    public int level { get; private set; }

    /// <summary>Empty in classic mode.</summary>
    public string MapName { get; private set; } = "";

    public PlayFlags Flags { get; } = new();

    public Board Board { get; private set; } = null!;

    public Balls Balls { get; private set; } = null!;

    public Character Character { get; private set; } = null!;

    public AirplaneRig Airplanes { get; private set; } = null!;

    public Aiming Aiming { get; private set; } = null!;

    public SpeedUp SpeedUp { get; private set; } = null!;
    public Undo Undo { get; private set; } = null!;
    public PowerUps PowerUps { get; private set; } = null!;
    public PlaneMover PlaneMover { get; private set; } = null!;
    public AirplaneChange AirplaneChange { get; private set; } = null!;

    public Hud Hud { get; private set; } = null!;

    public BallCountBadge Badge { get; private set; } = null!;

    public ButtonBar Bar { get; private set; } = null!;

    public ScreenFrame Frame { get; private set; } = null!;

    public InputBlocker Blocker { get; private set; } = null!;

    public Tutorial Tutorial { get; private set; } = null!;

    public ButtonHints Hints { get; private set; } = null!;

    public GamePanels Panels { get; private set; } = null!;

    /// <summary>The layer in front of the board that carries the effects.</summary>
    public Node _temppanel { get; private set; } = null!;

    /// <summary>A press on the field would begin an aim.</summary>
    public bool CanAim => state == State.Control && !Balls.Volley.IsFiring && !intro.IsPlaying && !Blocker.IsShown
        && !Flags.isitem && !Flags.m_changeairplane_ani;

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

    public void ChangeBtnGroup1()
    {
        if (!Blocker.IsShown)
            Run(Bar.ChangeBtnPlay1());
    }

    public void IncreaseLevel() => level++;

    /// <summary>Works out the coming volley, with the reward for the lines that the board has passed.</summary>
    public void CountBalls()
    {
        Balls.BeginTurn(Board.Stage._ballpass);
        Board.Stage._ballpass = 0;
        ChangeBallSize();
        if (!intro.IsPlaying)
            Badge.FadeIn();
    }

    /// <summary>Shows the chosen skin, as strong as the count is now, on the aim ball and the ghost balls.</summary>
    public void ChangeBallSize()
    {
        Balls.ChangeBallSize(World.Account.m_use_millile);
        Aiming.DressSights();
    }

    /// <summary>Puts the figure, the balls' start, the airplane and the badge at another x on the floor.</summary>
    public void MoveLaunchPoint(float x)
    {
        Character.Node.X = Board.Nodes.ballContainer.X = x;
        Airplanes.PlaceAt(x);
        Badge.PlaceBeside(x);
    }

    /// <summary>Forgets the last turn and hands this one to the player.</summary>
    public void OpenTurn()
    {
        Badge.Shown = Balls.Supply.basicBallCount;
        Flags.ClearTurn();
        Undo.save_current_blockstate();
        Bar.Reset();
        Hud.m_Button_Shop_cover = Blocker.IsShown;
        Hints.Check_Finger_ReturnAni(false);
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
        CreateScreen(anchor);
        CreateAids(anchor);
        CreateStates();
        ConnectBoard();
        ConnectBalls();

        Character.ChangeState(Character.State.Idle);
        Balls.Supply.ChangeBasicBallCount(BallCountChange.Start);
        ChangeBallSize();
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
            Hints.CountSpeedUp(World.Clock.Delta);
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused && state != State.None)
            Panels.OnBackground();
    }

    private void ChooseMap()
    {
        var account = World.Account;
        _gamemode = account.GameMode;
        if (_gamemode == GameMode.Classic)
            return;
        if (_gamemode == GameMode.Stage)
            current_stage = account.Select_StageNum;
        MapName = _gamemode == GameMode.Stage
            ? Numerals.Plain[current_stage]
            : HundredBallMaps[World.PlayRandom.Next(HundredBallMaps.Count)];
        account.ReadFile(MapName);
    }

    private void CreatePlay(Node anchor)
    {
        _temppanel = anchor["Panel_temp"];
        Character = anchor.Get<Character>("Board/Character");
        Airplanes = anchor.Get<AirplaneRig>("Board/airplane");
        Board = new Board(anchor["Board"], _temppanel, Airplanes._airplaneAngle, _gamemode);

        var gameSpeed = World.ProtectedStore.GetFloat("GameSpeed", 1);
        Balls = new Balls(Board, Character.Node, Character.weapon, Airplanes._airplaneAngle, _gamemode, current_stage, gameSpeed);
    }

    private void CreateScreen(Node anchor)
    {
        var stage = _gamemode == GameMode.Stage ? current_stage : 0;
        Hud = new Hud(anchor["Tops/TopsAni"], _gamemode);
        Badge = new BallCountBadge(Airplanes.Node["airplaneobj/BallCount"]);
        Bar = new ButtonBar(anchor["Background/BackgroundAni/BackgroundPanel"]);
        Bar.LockAirplaneButton(stage < ButtonHints.FirstAirplaneStage);
        Frame = new ScreenFrame(anchor, Board.Nodes);
        Blocker = new InputBlocker(anchor["noclick"], Hud);
        Aiming = new Aiming(anchor["Board"], Character, Airplanes, Balls, Bar);
        SpeedUp = new SpeedUp(anchor["accelicon/accelicon"], Bar.ballaccelBtn.Node["cover"], Airplanes, Balls);
        Tutorial = new Tutorial(Board.Nodes, TutorialTargets.Of(stage));
        Hints = new ButtonHints(Bar, stage);
        intro = new Intro(this, Node["Screen"]);

        var waysOut = new WaysOut(World, _gamemode, current_stage, ReleaseObj);
        Panels = new GamePanels(this, Node.GetAll<GamePausePanel>(includeInactive: true).Single(), waysOut);

        var backdrop = anchor.Get<StreamBG>("stage_img/stage_bg");
        if (_gamemode == GameMode.Stage)
            World.MapMgr.ChangeBackImg2(backdrop);
        else
            World.MapMgr.ChangeBackImg3(backdrop);
    }

    /// <summary>What the bar's five buttons do.</summary>
    private void CreateAids(Node anchor)
    {
        Undo = new Undo(this, new CaratWarning(anchor["Warning"]));
        PowerUps = new PowerUps(this);
        PlaneMover = new PlaneMover(this, anchor["MoveBallArea"]);
        AirplaneChange = new AirplaneChange(this);
        var btnitemgroup = Node.Get<ItemPopup>("panel_item_popup");
        var btnairplanegroup = Node.Get<AirplanePopup>("panel_combatplane_popup");
        Bar.m_itembtn_btn.Clicked = btnitemgroup.OnClickItemPopup;
        Bar.m_random_btn.Clicked = btnairplanegroup.OnClickOpenChangeAirplane;
        Bar.ballresetBtn.Clicked = new Recall(this).BallReset;
        Bar.ballaccelBtn.Clicked = SpeedUp.BallAccelBoost;
        Bar.ballreturnBtn.Clicked = Undo.BallReturn;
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

    private void ConnectBoard()
    {
        var score = Board.Score;
        if (_gamemode == GameMode.Stage && World.StageScore.GetScore(current_stage)?.Split(',') is [var low, var high])
        {
            score.first_star = int.Parse(low, CultureInfo.InvariantCulture);
            score.second_star = int.Parse(high, CultureInfo.InvariantCulture);
        }

        if (_gamemode != GameMode.Classic)
            score.Changed += () => Hud.ShowScore(score);
        Board.Count.Changed += () => Hud.ShowBricks(Board.Count);
        Board.Stage.CaptionChanged += Hud.ShowCaption;
        Board.Classic.CaptionChanged += Hud.ShowCaption;
        Board.Warning.AirplaneHint += isClose => Bar.BlinkAirplaneButton(isClose && Balls.Supply._Startplane.Kind == 1);
    }

    private void ConnectBalls()
    {
        Balls.Volley.Started += ProcessFire_1;
        Balls.Volley.Ended += ProcessFire_3;
        Balls.Landing.CountChanged += count => Badge.Shown = count;
        Balls.Landing.AllLanded += () => Bar.EnableFlightButtons(false);
        Balls.Landing.FirstLanded += x =>
        {
            Badge.PlaceBeside(x);
            Badge.FadeIn();
        };
    }

    /// <summary>A volley starts.</summary>
    private void ProcessFire_1()
    {
        Run(Bar.ProcessFire2());
        Badge.FadeOut();
        Board.Warning.RefreshWarning(false);
        Airplanes.Model?.Initialize_fireani();
        Tutorial.StopTutorialGuide();
        Hud.m_Button_Shop_cover = true;
    }

    /// <summary>Its last ball has left.</summary>
    private void ProcessFire_3()
    {
        Airplanes.Model?.Stop_fireani();
        SpeedUp.Arm();
        Bar.LockItemButton(true);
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
        Board.Effects.ReleaseAll();
        Airplanes.Release();
        World.ObjectPoolManager.ChangeParent();
        World.AdMgr.Destroy_banner();
    }
}
