/*
 * Gathers the tool's verbs under one root command, parses the arguments and runs the verb they
 * name, returning its result as the exit code.
 */
using System.CommandLine;
using Plinkora.Tools;

Command[] verbs =
[
    AudioVerb.Create(),
    BenchVerb.Create(),
    FlightsVerb.Create(),
    CrashVerb.Create(),
    ShotsVerb.Create(),
    SoakVerb.Create(),
    StagesVerb.Create(),
    TuneVerb.Create(),
    PlaytestVerb.Create(),
    TablesVerb.Create(),
];

var root = new RootCommand("The team's commands for Plinkora Vandrel.");
foreach (var verb in verbs)
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
