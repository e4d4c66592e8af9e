using Microsoft.Extensions.Logging.Abstractions;
using Plinkora.App;
using Plinkora.Data;
using Plinkora.Sdl;

namespace Plinkora.Tools;

/// <summary>A seasoned player's game in the real window, with its sound, started cold and worked by a driver.</summary>
internal sealed class WindowedGame : IDisposable
{
    private const int StagesCleared = 400;

    /// <summary>Off the clock, one step in so many is shown.</summary>
    private const int StepsPerGlimpse = 30;

    /// <summary>Runs until the lobby.</summary>
    /// <param name="keepsTime">Steps come 60 to a second, as for a player, instead of as fast as they can.</param>
    public WindowedGame(bool keepsTime)
    {
        KeepsTime = keepsTime;
        Window = new Window(GameContent.Title, WorldSetup.PortraitScreen, NullLogger.Instance, Launch);
        Driver.Stepped += FollowStep;
        Driver.RunUntilScene(SceneNames.Title);
        Driver.RunFor(1);
    }

    public GameDriver Driver { get; private set; } = null!;
    public Window Window { get; }
    public bool KeepsTime { get; set; }

    /// <summary>Leaves the lobby for a stage, and runs to its first aim.</summary>
    public void Enter(int stage)
    {
        (Driver.Account.GameMode, Driver.Account.Select_StageNum) = (GameMode.Stage, stage);
        Driver.World.Scenes.Load(SceneNames.Game);
        Driver.Step();
        Driver.RunToDecision();
    }

    /// <summary>Goes back to the lobby by way of the pause panel and the advertisement.</summary>
    public void GoHome()
    {
        Driver.Click("Button_Pause");
        Driver.Answer("Button_Home");
        Driver.CloseInterstitial();
        Driver.RunUntilScene(SceneNames.Title);
        Driver.RunFor(1);
    }

    /// <summary>What the window does after a step. The driver's own steps call it by themselves.</summary>
    public void FollowStep()
    {
        if (KeepsTime)
        {
            Window.Loop.AwaitStep();
        }
        else if (Driver.World.Clock.Frame % StepsPerGlimpse == 0)
        {
            Window.Canvas.Warm(Driver.World.Texts);
            Window.Canvas.ComposeExactly(Driver.World);
            Window.Loop.TryShow();
        }
    }

    public void Dispose() => Window.Dispose();

    private World Launch(ISpeaker speaker)
    {
        var earlierRun = GameDriver.StartIn(scene: null, machine: new FakeMachine { Speaker = speaker });
        earlierRun.Account.Last_ClearStageNum = StagesCleared;
        SaveDataUtility.Save(earlierRun.World);
        Driver = earlierRun.Restart();
        Driver.Account.m_attendance_opened = true;
        return Driver.World;
    }
}
