using System.CommandLine;
using Vardelo.Playtest;

return new RootCommand("Drives Vardelo by script.") { LookCommand.Create() }
    .Parse(args)
    .Invoke();
