/*
 * Walks the chosen chapters one after another, drawing them all with one hidden window, and gives
 * each its own album and contact sheet. A chapter that throws is reported and counted, and the
 * walk goes on to the next; the exit code is 1 if any failed.
 */
using System.CommandLine;

namespace Vardelo.Playtest;

/// <summary>Walks through the real game and saves a picture of every screen.</summary>
internal static class TourCommand
{
    public static Command Create()
    {
        Option<string> folder = new("--out") { Description = "The folder for the pictures.", Required = true };
        Option<string[]> only = new("--only")
        {
            Description = "The chapters to walk.",
            AllowMultipleArgumentsPerToken = true,
        };
        var (language, size) = (SharedOptions.Language(), SharedOptions.Size());
        // Reading the chapters here creates them all, even before a command line is parsed.
        only.AcceptOnlyFromAmong([.. Tour.Chapters.Keys]);

        Command command = new("tour", "Saves a picture of every screen.") { folder, only, language, size };
        command.SetAction(given =>
        {
            using var window = new GameWindow(PixelSize.Smallest, hidden: true);
            int failures = 0;
            // The pattern needs at least one name, so a missing or empty list means every chapter,
            // in alphabetical order.
            foreach (string chapter in given.GetValue(only) is [_, ..] chosen ? chosen : Tour.Chapters.Keys)
            {
                var album = new Album(given.GetValue(folder)!);
                var tour = new Tour(
                    given.GetValue(language) ?? default,
                    given.GetValue(size) ?? PixelSize.Default,
                    name => album.Take($"{chapter}-{name}".ToLowerInvariant(), window.Renderer)
                );
                failures += TryWalk(chapter, tour) ? 0 : 1;
                // Runs after a failed walk too, since TryWalk returns false instead of throwing.
                album.SaveSheet($"sheet-{chapter}".ToLowerInvariant());
            }

            return failures == 0 ? 0 : 1;
        });
        return command;
    }

    private static bool TryWalk(string chapter, Tour tour)
    {
        try
        {
            Tour.Chapters[chapter].Walk(tour);
            return true;
        }
        catch (Exception fault)
        {
            Console.Error.WriteLine($"The {chapter} chapter failed: {fault}");
            return false;
        }
    }
}
