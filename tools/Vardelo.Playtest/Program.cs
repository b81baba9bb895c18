/*
 * Runs the playtest command named by the arguments and returns its result as the exit code.
 */
using System.CommandLine;
using Vardelo.Playtest;

GameWindow.PrepareMemory();
return new RootCommand("Drives Vardelo by script.")
{
    TourCommand.Create(),
    BenchCommand.Create(),
    LevelsCommand.Create(),
    CampaignCommand.Create(),
    SoakCommand.Create(),
    KillsCommand.Create(),
    LookCommand.Create(),
}
    .Parse(args)
    .Invoke();
