using Plinkora.Services;
using Plinkora.UI;

namespace Plinkora.Tests;

/// <summary>The real game in an empty scene, in which a test opens panels and collects what they report.</summary>
internal sealed class PanelRig
{
    public const string Scene = "Empty";

    public PanelRig(int carats = 0, FakeMachine? machine = null)
    {
        Game = GameDriver.StartIn(Scene, world => world.Resources.Register(Scenes.PathOf(Scene), () => new Node(Scene)), machine);
        Game.Account.MyJewel = carats;
    }

    public GameDriver Game { get; }
    public World World => Game.World;
    public List<MessageBox.ResultType> Reports { get; } = [];
    public Panel? Top => Game.TopPanel;

    /// <summary>The balance that the next run of the game would find.</summary>
    public int SavedCarats => Game.RestartIn(null).Account.MyJewel;

    /// <summary>Returns once the panel has eased in.</summary>
    public T Open<T>(string template, Action<T>? setUp = null) where T : ReportingPanel, new()
    {
        var panel = PanelUtility.CreatePanel<T>(World, template)!;
        setUp?.Invoke(panel);
        panel.SetCallback(Reports.Add);
        Game.RunFor(0.25f);
        return panel;
    }

    /// <summary>Clicks, and lets whatever opens or closes come to rest.</summary>
    public void Press(string pathEnd)
    {
        Game.Click(pathEnd);
        Game.RunFor(0.25f);
    }

    /// <summary>Starts a video and drops it unfinished, so that the service has none and loads no other.</summary>
    public void RunOutOfVideos()
    {
        World.Platform.RewardedVideo.Show();
        Game.Find(VideoCard.Name).Destroy();
        Game.Account.m_videoview_load = false;
    }

    public void WatchVideo(bool toItsEnd = true)
    {
        if (toItsEnd)
            Game.WatchVideo();
        else
            Game.CloseVideoEarly();
        Game.RunFor(0.25f);
    }

    public bool Shows(string pathEnd) => Game.TryFind(pathEnd) is not null;

    public string Text(string pathEnd) => Game.Find(pathEnd).Get<Label>().Text;

    public int Plays(string sound) => Game.Speaker.Plays.GetValueOrDefault(sound);
}
