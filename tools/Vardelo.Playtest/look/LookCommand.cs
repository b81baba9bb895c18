/*
 * Builds the "look" command, which expands the given paths and photographs each in a world of its
 * own, through one hidden window shared by them all. A picture is shown on a page and taken once;
 * a template goes on a LookStage and is taken once for every pairing of light and view. Album
 * saves the shots, and after the last path joins them into a sheet.
 */
using System.CommandLine;

namespace Vardelo.Playtest;

/// <summary>Photographs templates and pictures by themselves, for whoever is shaping them.</summary>
internal static class LookCommand
{
    /// <summary>
    /// The keys double as the values that --light accepts. The looks are held as functions and
    /// called for each shot, because LookStage.Aim writes to the atmosphere it is handed.
    /// </summary>
    private static readonly Dictionary<string, Func<Atmosphere>> Lights = new()
    {
        ["day"] = Looks.Day,
        ["dust"] = Looks.Dust,
        ["night"] = Looks.Night,
        ["fog"] = Looks.Fog,
        ["twilight"] = Looks.Twilight,
        ["studio"] = Atmosphere.Studio,
    };

    public static Command Create()
    {
        Argument<string[]> paths = new("paths")
        {
            Description = "Resource paths; one that ends in * stands for all that start so.",
            Arity = ArgumentArity.OneOrMore,
        };
        Option<string> folder = new("--out") { Description = "The folder for the pictures.", Required = true };
        Option<string[]> views = new("--view")
        {
            Description =
                "yaw,pitch of an eye that frames the whole (0,0 is its front), or x,y,z,x,y,z[,lens]: eye and aim.",
            DefaultValueFactory = _ => ["55,14", "90,0", "200,18", "330,35"],
        };
        Option<string[]> lights = new("--light") { DefaultValueFactory = _ => ["day"] };
        Option<string?> state = new("--play") { Description = "A state for the animators that have it." };
        Option<float> seconds = new("--seconds")
        {
            Description = "How long it runs first.",
            DefaultValueFactory = _ => 0.1f,
        };
        Option<int> quality = new("--quality") { Description = "0, 1 or 2.", DefaultValueFactory = _ => 2 };
        var size = SharedOptions.Size();
        // An unknown light is refused while parsing, so the lookup by key in the loop below cannot
        // miss.
        lights.AcceptOnlyFromAmong([.. Lights.Keys]);

        Command command = new("look", "Photographs templates and pictures.")
        {
            paths,
            folder,
            views,
            lights,
            state,
            seconds,
            quality,
            size,
        };
        command.SetAction(given =>
        {
            using var window = new GameWindow(PixelSize.Smallest, hidden: true);
            var album = new Album(given.GetValue(folder)!);
            var catalog = GameCatalog.Create();
            // SelectMany is lazy: a starred pattern is expanded only when the loop reaches it, so
            // one that matches nothing throws after the earlier paths have been photographed, and
            // before the sheet is saved.
            foreach (string path in given.GetValue(paths)!.SelectMany(pattern => Matching(catalog, pattern)))
            {
                // The host is disposed at the end of each turn, also by the continue below, so no
                // path's objects are left for the next. The catalog is shared between turns.
                using var host = new HeadlessHost(new WorldSetup { Catalog = catalog });
                App.ScreenSize = (given.GetValue(size) ?? PixelSize.Default).ToVector();
                App.QualityLevel = given.GetValue(quality);
                // Pictures are tried first, so a path that names both kinds is taken as a picture.
                // Lights, views, animator state and seconds have no bearing on this branch.
                if (catalog.Find<Picture>(path) is { } picture)
                {
                    var page = Page.Shown(path, Depth.Page);
                    page.Backdrop();
                    page.Picture(picture);
                    page.Root.Wake();
                    host.Run(1);
                    album.Take(path, window.Renderer);
                    continue;
                }

                // The stage starts the animators before the host runs, so the seconds carry them
                // into the clip. Nothing runs between the shots that follow, so they all show the
                // same moment.
                var stage = new LookStage(catalog.Require<Template>(path), given.GetValue(state));
                host.Run(given.GetValue(seconds));
                foreach (string light in given.GetValue(lights)!)
                {
                    // Views are numbered from 1 in the order given: the second view by day is
                    // saved as the path followed by "-day-2".
                    foreach (var (index, view) in given.GetValue(views)!.Index())
                    {
                        stage.Aim(view, Lights[light]());
                        TakeAndCount(album, $"{path}-{light}-{index + 1}", window.Renderer);
                    }
                }
            }

            album.SaveSheet("sheet");
        });
        return command;
    }

    /// <summary>
    /// The renderer's totals keep growing from shot to shot, so the cost of one is the difference
    /// between the readings on either side of it. Nothing else may be drawn in between.
    /// </summary>
    private static void TakeAndCount(Album album, string name, Renderer renderer)
    {
        var before = renderer.Totals;
        album.Take(name, renderer);
        var after = renderer.Totals;
        Console.WriteLine($"  {after.Draws - before.Draws} draws, {after.Triangles - before.Triangles} triangles");
    }

    /// <summary>
    /// Only a star at the very end is special. A pattern without one is returned as it is,
    /// unchecked, and is left for the caller to look up.
    /// </summary>
    private static List<string> Matching(Catalog catalog, string pattern)
    {
        if (!pattern.EndsWith('*'))
            return [pattern];

        // Union drops repeats, so a path found among both templates and pictures is listed once.
        var found = catalog
            .PathsOf<Template>()
            .Union(catalog.PathsOf<Picture>())
            .Where(path => path.StartsWith(pattern[..^1], StringComparison.Ordinal))
            .ToList();
        return found is [_, ..] ? found : throw new ArgumentException($"No template or picture matches {pattern}.");
    }
}
