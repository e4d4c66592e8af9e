using Plinkora.Data;

namespace Plinkora.Gameplay;

/// <summary>What the player sees round the board: makes those parts, and has them follow the board and the balls.</summary>
public sealed class GameScreen
{
    /// <param name="stage">0 outside stage mode.</param>
    public GameScreen(Node anchor, Board board, Balls balls, GameMode mode, int stage)
    {
        Hud = new Hud(anchor["Tops/TopsAni"], mode);
        Badge = new BallCountBadge(anchor["Board/airplane/airplaneobj/BallCount"]);
        Bar = new ButtonBar(anchor["Background/BackgroundAni/BackgroundPanel"]);
        Frame = new ScreenFrame(anchor, board.Nodes);
        Blocker = new InputBlocker(anchor["noclick"], Hud);
        Warning = new CaratWarning(anchor["Warning"]);
        Tutorial = new Tutorial(board.Nodes, TutorialTargets.Of(stage));
        Hints = new ButtonHints(Bar, stage);

        Bar.LockAirplaneButton(stage < ButtonHints.FirstAirplaneStage);
        board.Warning.AirplaneHint += isClose => Bar.BlinkAirplaneButton(isClose && balls.Supply._Startplane.Kind == 1);
        Follow(board, mode);
        Follow(balls.Landing);
    }

    public Hud Hud { get; }
    public BallCountBadge Badge { get; }
    public ButtonBar Bar { get; }
    public ScreenFrame Frame { get; }
    public InputBlocker Blocker { get; }
    public CaratWarning Warning { get; }
    public Tutorial Tutorial { get; }
    public ButtonHints Hints { get; }

    /// <summary>Shows the coming volley's count, and clears away what the last one has left.</summary>
    public void OpenTurn(int basicBallCount)
    {
        Badge.Shown = basicBallCount;
        Bar.Reset();
        Hud.m_Button_Shop_cover = Blocker.IsShown;
        Hints.Check_Finger_ReturnAni(false);
    }

    private void Follow(Board board, GameMode mode)
    {
        // Classic mode shows its level in the score's place.
        if (mode != GameMode.Classic)
            board.Score.Changed += () => Hud.ShowScore(board.Score);
        board.Count.Changed += () => Hud.ShowBricks(board.Count);
        board.Stage.CaptionChanged += Hud.ShowCaption;
        board.Classic.CaptionChanged += Hud.ShowCaption;
    }

    private void Follow(Landing landing)
    {
        landing.CountChanged += count => Badge.Shown = count;
        landing.AllLanded += () => Bar.EnableFlightButtons(false);
        landing.FirstLanded += x =>
        {
            Badge.PlaceBeside(x);
            Badge.FadeIn();
        };
    }
}
