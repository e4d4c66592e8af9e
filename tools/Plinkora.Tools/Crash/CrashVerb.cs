/*
 * Defines the crash command, which plays both parts of the trial. With the hidden folder option it
 * is the saving process, and without it the parent that starts such processes, kills them and
 * reports. The exit code is 1 as soon as one kill shows a fault.
 */
using System.CommandLine;

namespace Plinkora.Tools;

public static class CrashVerb
{
    public static Command Create()
    {
        var kills = new Option<int>("--kills") { Description = "How many processes to kill.", DefaultValueFactory = _ => 1000 };
        var saveIn = new Option<string>(SavingLoop.Option) { Hidden = true };
        var command = new Command("crash", "Kills a saving process at random moments and checks its progress.") { kills, saveIn };
        command.SetAction(arguments => arguments.GetValue(saveIn) is { } folder
            ? SavingLoop.Run(folder)
            : Report(CrashTrial.Run(arguments.GetValue(kills))));
        return command;
    }

    private static int Report(IReadOnlyList<Kill> kills)
    {
        var faults = kills.Select(kill => kill.Fault).OfType<string>().ToList();
        faults.ForEach(Console.Error.WriteLine);
        Console.WriteLine($"{kills.Count} kills, {kills.Count(kill => kill.CutAFile)} of them leaving a temporary file");
        Console.WriteLine($"  old progress: {kills.Count(kill => kill.Fault is null && kill.Found == kill.Confirmed)}");
        // Without a fault, Found is Confirmed or one more. Confirmed 41 and found 42 means that
        // the save was complete but its count not yet read.
        Console.WriteLine($"  new progress: {kills.Count(kill => kill.Fault is null && kill.Found != kill.Confirmed)}");
        Console.WriteLine($"  neither:      {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
