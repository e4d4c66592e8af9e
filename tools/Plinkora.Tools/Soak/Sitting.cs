using System.Globalization;
using Plinkora.App;
using Plinkora.Services;

namespace Plinkora.Tools;

/// <summary>One random player at one machine, over any number of runs of the game. The seed decides everything.</summary>
public sealed class Sitting(int seed)
{
    public const double Hours = 0.25;
    public const int StepsPerHour = 3600 * Clock.FramesPerSecond;

    // The most that a run of the game lasts. A short one ends in the splash, a consent or the first intro.
    private const int LongRunSteps = StepsPerHour / 3;
    private const int ShortRunSteps = 10 * Clock.FramesPerSecond;

    private static readonly Locale[] Locales =
    [
        new("en", "US"), new("ko", "KR"), new("ja", "JP"), new("zh", "CN"), new("fr", "FR"), new("it", "IT"),
        new("ar", "SA"), new("ru", "RU"), new("es", "AR"), new("de", "AT"), new("fi", ""), new("th", "TH"),
    ];

    private readonly Random random = new(seed);

    public Journal Journal { get; } = new();
    public long Steps { get; private set; }

    /// <summary>What ended the sitting before its time.</summary>
    public Exception? Failure { get; private set; }

    /// <summary>The command that repeats this sitting alone.</summary>
    public string Command => FormattableString.Invariant($"scripts/tool soak --hours {Hours} --seed {seed}");

    public void Play(double hours = Hours)
    {
        var (locale, ownCulture) = (random.Pick(Locales), CultureInfo.CurrentCulture);
        try
        {
            CultureInfo.CurrentCulture = new CultureInfo($"{locale.Language}-{locale.Country}".TrimEnd('-'));
            PlayUntil(new RandomMachine(random, locale), (long)(hours * StepsPerHour));
        }
        catch (Exception failure)
        {
            Failure = failure;
        }
        CultureInfo.CurrentCulture = ownCulture;
    }

    private void PlayUntil(RandomMachine machine, long lastStep)
    {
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
