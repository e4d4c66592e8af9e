using Plinkora.App;

namespace Plinkora.Tools;

/// <summary>
/// Plays the heavy scene in real time from a cold start, and watches the steps and the frames as a player gets them:
/// each step after a sleep and a drawing, and the first volley with nothing compiled or cached by an earlier one.
/// </summary>
internal sealed class PlayTrial(WindowedGame game)
{
    private const int Volleys = 5;
    private const int StepsPerVolley = 240;
    private const double FrameMilliseconds = 1000.0 / Clock.FramesPerSecond;

    // Made large enough, so that the trial adds no garbage of its own.
    private readonly List<double> composing = new(100_000);
    private readonly List<List<double>> volleys = [];
    private readonly List<(int Balls, int Bricks)> loads = [];
    private readonly List<double> garbage = [];
    private int fullCollections;
    private int framesLacking;
    private bool isInGame;

    public static Reading[] Run()
    {
        using var game = new WindowedGame(keepsTime: true);
        var trial = new PlayTrial(game);
        game.Window.Loop.Shown += trial.OnShown;
        var scene = new HeavyScene(game);
        for (var volley = 0; volley < Volleys; volley++)
            trial.PlayVolley(scene, degrees: 7 * (volley - 2));
        return trial.Sum();
    }

    private void OnShown(TimeSpan time)
    {
        // A scene's own first frame is the one that may wait.
        var wasInGame = isInGame;
        isInGame = game.Driver.World.Scenes.CurrentName == SceneNames.Game;
        if (!wasInGame)
            return;
        composing.Add(time.TotalMilliseconds);
        framesLacking += game.Window.Canvas.IsWhole ? 0 : 1;
    }

    private void PlayVolley(HeavyScene scene, float degrees)
    {
        var (step, times) = ((Action)game.Driver.World.Step, new List<double>(StepsPerVolley));
        var collectionsBefore = GC.CollectionCount(GC.MaxGeneration);
        var bytes = 0.0;
        scene.Fire(degrees);
        while (times.Count < StepsPerVolley)
        {
            var allocatedBefore = GC.GetAllocatedBytesForCurrentThread();
            times.Add(Samples.MillisecondsOf(step));
            game.FollowStep();
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocatedBefore;
            loads.Add((scene.BallsInFlight, game.Driver.Game.Board.Count.blockcount));
        }
        scene.Undo();
        fullCollections += GC.CollectionCount(GC.MaxGeneration) - collectionsBefore;
        volleys.Add(times);
        garbage.Add(bytes / StepsPerVolley);
    }

    private Reading[] Sum()
    {
        var steps = volleys.SelectMany(times => times).ToList();
        var slow = volleys.ConvertAll(times => times.Percentile(99));
        return
        [
            new("heavy step, 99th percentile, in 60 Hz frames", slow.Median() / FrameMilliseconds, 1.0 / 16,
                $"{slow.Median():0.00} ms in the median of {Volleys} volleys ({slow[0]:0.00} in the first, "
                + $"{steps.Percentile(99):0.00} over all); median step {steps.Median():0.00} ms, "
                + $"with {loads.Average(load => load.Balls):0} balls and {loads.Average(load => load.Bricks):0} bricks"),
            new("garbage per heavy step, in bytes", garbage.Average(), 256,
                $"mean of {steps.Count} steps with their drawing; {garbage[0]:0} in the first volley, which fills the caches"),
            new("full collections during a volley", fullCollections, 0, $"in {Volleys} volleys"),
            new("frames of play that lacked a picture or a text", framesLacking, 0, $"of {composing.Count}, from the intro on"),
            new("longest that play took to compose, in 60 Hz frames", composing.Max() / FrameMilliseconds, 1,
                $"{composing.Max():0.0} ms, uploads and typesetting included; median {composing.Median():0.00} ms"),
        ];
    }
}
