using Plinkora.App;
using Plinkora.Data;
using Plinkora.Services;

namespace Plinkora.Tools;

/// <summary>One run of the real game on a <see cref="FakeMachine"/>, without a window, worked as a player would.</summary>
public sealed class GameDriver : HeadlessHost
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromSeconds(Clock.RealDelta);

    private GameDriver(FakeMachine machine) : base(CreateWorld(machine))
    {
        Machine = machine;
        Stepped += () => machine.Calendar.Advance(FrameTime);
        GameContent.Install(World, LocalPlatform.Create(World, machine, machine.Settings, machine, machine));
    }

    public FakeMachine Machine { get; }
    public Account Account => World.Account;
    public RecordingSpeaker Speaker => (RecordingSpeaker)World.Speaker;

    /// <summary>The resources, pictures and texts that were asked for and not found.</summary>
    public IReadOnlySet<string> Missed => World.Resources.Missed;

    /// <summary>A cold start, stopped before its first frame.</summary>
    public static GameDriver Launch(FakeMachine? machine = null)
    {
        var game = new GameDriver(machine ?? new FakeMachine());
        game.World.Scenes.Load(SceneNames.Start);
        return game;
    }

    /// <summary>
    /// Runs the first frame of a scene, or of none, for a returning player with stage 1 selected. Start-up's work is done
    /// at once, and the pools are left to fill on demand. <paramref name="prepare"/> runs just before the scene loads.
    /// </summary>
    public static GameDriver StartIn(string? scene, Action<World>? prepare = null, FakeMachine? machine = null)
    {
        var game = new GameDriver(machine ?? new FakeMachine());
        game.SkipStartUp();
        prepare?.Invoke(game.World);
        if (scene is not null)
            game.World.Scenes.Load(scene);
        game.Step();
        return game;
    }

    /// <summary>A new process on the same machine. This one gets no chance to save.</summary>
    public GameDriver Restart() => Launch(Machine);

    /// <inheritdoc cref="Restart"/>
    public GameDriver RestartIn(string? scene, Action<World>? prepare = null) => StartIn(scene, prepare, Machine);

    /// <summary>The last live node whose path ends in these names, such as "Panel/Ok", or null.</summary>
    public Node? TryFind(string pathEnd)
    {
        var name = pathEnd[(pathEnd.LastIndexOf('/') + 1)..];
        return World.Root.Subtree()
            .LastOrDefault(node => node.Name == name && $"/{node.Path}".EndsWith($"/{pathEnd}", StringComparison.Ordinal));
    }

    public Node Find(string pathEnd) => TryFind(pathEnd) ?? throw new KeyNotFoundException($"No \"{pathEnd}\" is showing.");

    public void Click(string pathEnd) => Click(Find(pathEnd));

    public void RunUntilScene(string scene) => RunUntil(() => World.Scenes.CurrentName == scene, what: $"the scene {scene}");

    /// <summary>Watches the showing video to its end, where it closes.</summary>
    public void WatchVideo() => RunUntilGone(Find(VideoCard.Name));

    public void CloseVideoEarly() => Dismiss(VideoCard.Name);

    public void CloseInterstitial() => Dismiss(InterstitialCard.Name);

    private static World CreateWorld(FakeMachine machine) => new(new WorldSetup
    {
        Calendar = machine.Calendar,
        Log = machine.Log,
        PlainStore = machine.PlainStore,
        ProtectedStore = machine.ProtectedStore,
        Seed = machine.Seed,
        Speaker = machine.Speaker ?? new RecordingSpeaker(),
    });

    private void SkipStartUp()
    {
        if (World.Platform.AdConsent.State == AdConsentState.Unknown)
            World.PlainStore.Set(LocalAdConsent.Key, (int)AdConsentState.Personalised);
        Account.IsOnPrivacy = 1;
        Account.m_datais_created.Values.Fill(true);
        StartUp.CreateServices(World);
        foreach (var step in StartUp.Steps)
            step(World);
        StartUp.RequestAds(World);
        Account.m_firstAttendance = false;
        Account.Select_StageNum = 1;
    }

    private void Dismiss(string cover)
    {
        RunUntil(() => TryFind(cover) is { Alpha: 1 }, what: cover);
        var node = Find(cover);
        Click(node.Subtree().First(part => part.Name == "Close"));
        RunUntilGone(node);
    }

    private void RunUntilGone(Node cover) => RunUntil(() => cover.IsDestroyed, what: $"the end of {cover.Name}");
}
