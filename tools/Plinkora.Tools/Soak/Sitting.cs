using Plinkora.App;

namespace Plinkora.Tools;

/// <summary>One random player at one machine, over any number of runs of the game. The seed decides everything.</summary>
public sealed class Sitting(int seed)
{
    public const double Hours = 0.25;
    public const int StepsPerHour = 3600 * Clock.FramesPerSecond;

    // The most that a run of the game lasts. A short one ends in the splash, a consent or the first intro.
    private const int LongRunSteps = StepsPerHour / 3;
    private const int ShortRunSteps = 10 * Clock.FramesPerSecond;

    private readonly Random random = new(seed);

    public Journal Journal { get; } = new();
    public long Steps { get; private set; }

    /// <summary>What ended the sitting before its time.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The command that repeats this sitting alone.</summary>
    public string Command => FormattableString.Invariant($"scripts/tool soak --hours {Hours} --seed {seed}");

    public void Play(double hours = Hours)
    {
        try
        {
            PlayUntil((long)(hours * StepsPerHour));
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
    }

    private void PlayUntil(long lastStep)
    {
        var machine = new RandomMachine(random);
        var player = new RandomPlayer(random, Journal);
        Holdings? left = null;
        while (Steps < lastStep)
        {
            var driver = machine.Launch();
            var inspector = new Inspector(driver, left);
            var scout = new Scout(driver, inspector.View, Journal);
            driver.Stepped += () => Steps++;

            var end = Math.Min(lastStep, Steps + random.Next(random.Chance(0.15) ? ShortRunSteps : LongRunSteps));
            do
                player.Act(driver, inspector);
            while (Steps < end && !driver.World.QuitRequested);

            var account = driver.Account;
            End(driver);
            scout.ReadRecords();

            // A run that ends during start-up may not have loaded the account yet.
            if (driver.World.Scenes.CurrentName != SceneNames.Start)
                left = Holdings.Of(account);
        }
    }

    private void End(GameDriver driver)
    {
        var way = driver.World.QuitRequested ? Gesture.Quit : random.Next(2) == 0 ? Gesture.CloseWindow : Gesture.Kill;
        Journal.Did(way, driver.World);
        if (way != Gesture.Kill)
            driver.World.Shutdown();
    }
}
