using System.CommandLine;
using Vardelo.Playtest;

return new RootCommand("Drives Vardelo by script.") { TourCommand.Create(), LookCommand.Create() }
    .Parse(args)
    .Invoke();
