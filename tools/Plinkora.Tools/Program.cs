using System.CommandLine;

Command[] verbs =
[
];

var root = new RootCommand("The team's commands for Plinkora Vandrel.");
foreach (var verb in verbs)
    root.Subcommands.Add(verb);
return root.Parse(args).Invoke();
