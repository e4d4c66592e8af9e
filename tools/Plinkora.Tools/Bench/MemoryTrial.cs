using System.Diagnostics;

namespace Plinkora.Tools;

/// <summary>
/// Goes round lobby, game and advertisement, into another stage with other backdrops and music each time, and leaves
/// every game in mid-volley. Memory is all that the process has resident, the renderer's and the sound's included.
/// </summary>
internal static class MemoryTrial
{
    private const double Megabyte = 1_000_000;

    public static Reading[] Run()
    {
        using var game = new WindowedGame(keepsTime: false);
        var (driver, changes, stage) = (game.Driver, 0, 20);
        var scene = driver.World.Scenes.Current;
        driver.Stepped += () =>
        {
            changes += driver.World.Scenes.Current == scene ? 0 : 1;
            scene = driver.World.Scenes.Current;
        };

        var early = PlayUntil(10);
        var late = PlayUntil(200);
        var peak = Process.GetCurrentProcess().PeakWorkingSet64 / Megabyte;
        return
        [
            new("memory after 200 changes of scene, against after 10", late.Resident / early.Resident, 1.05,
                $"{late.Resident:0} MB against {early.Resident:0} MB after a collection; "
                + $"of that, live objects {late.Objects:0.0} MB against {early.Objects:0.0} MB"),
            new("memory after 200 changes of scene, in MB", late.Uncollected, 300,
                $"before that collection; at its highest on the way {peak:0} MB"),
        ];

        (double Uncollected, double Resident, double Objects) PlayUntil(int change)
        {
            while (changes < change)
            {
                game.Enter(stage += 5);
                driver.Fire(stage % 100 - 50);
                driver.RunFor(1);
                game.GoHome();
            }

            // The lobby's music and pictures get the time to arrive.
            game.KeepsTime = true;
            driver.RunFor(2);
            game.KeepsTime = false;
            var uncollected = Environment.WorkingSet / Megabyte;
            GC.Collect();
            GC.WaitForPendingFinalizers();
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            return (uncollected, Environment.WorkingSet / Megabyte, GC.GetTotalMemory(forceFullCollection: false) / Megabyte);
        }
    }
}
