/*
 * Lists the range designs and enters each in the catalog twice, as a playable scene and as a tile
 * picture. Build puts a range together from its design and its RangeTuning: set, sound and
 * obstacles first, then the shooter with its HUD, the pages and the targets, and last the
 * GameManager that rules them. BuildMode makes the separate object that manages the mode as a
 * whole.
 */
using Vardelo.Core.MiniGames.Sibl;
using Ranges = Vardelo.DataBaseManager.GamesBDClass.SiblClass;

namespace Vardelo.Content;

/// <summary>The shooting ranges. Each is one tree that holds its set, its targets, the shooter, the rules and the pages.</summary>
public static class ShootingRanges
{
    /// <summary>
    /// The same two design objects serve each build and picture, so a design must not keep anything
    /// that belongs to one open range.
    /// </summary>
    private static readonly RangeDesign[] Designs = [new AcademyYard(), new OldWarehouse()];

    public static IEnumerable<string> Names => Designs.Select(design => design.Name);

    public static void Register(Catalog catalog)
    {
        foreach (var design in Designs)
        {
            // Nothing is built here: the lambda holds on to its design and runs when the catalog
            // asks for the address.
            catalog.AddTemplate(Ranges.AddressFolderInResource + design.Name, () => Build(design));
            catalog.Add<Picture>($"{Ranges.AddressFolderInResource}Imgs/{design.Name}", () => TilePicture(design));
        }
    }

    /// <summary>The mode's manager, which switches off what a range has no use for while one is open.</summary>
    public static SceneObject BuildMode(SceneObject[] hidden) =>
        new SceneObject("ShootingRange").With(
            new SiblGameManager { music = SoundBank.Music(Tune.Range), deactiveObjs = hidden }
        );

    private static SceneObject Build(RangeDesign design)
    {
        var tuning = RangeTuning.Of(design.Name);
        var range = new SceneObject(design.Name);
        range.Attach(design.BuildSet());
        range.Attach(RangeSounds.Build(design.Ambience));
        range.Child("Obstacles").Add(design.BuildObstacles(range));
        range.Attach(RangePrizes.Coins(tuning.PrizeCoins));

        // The HUD and the shooter need each other: AddTo takes the unfinished HUD, and Finish can
        // run only once the shooter exists.
        var hud = new RangeHud();
        var shooter = RangeShooter.AddTo(range, design, tuning, hud);
        range.Attach(hud.Finish(shooter));
        range.Attach(RangeTicketPage.Build());
        range.Attach(RangeBriefingPage.Build());
        range.Attach(RangeResultPage.Build());

        var (enemies, friends) = PopUpTargets.AddTo(range);
        var rules = new GameManager
        {
            exitGameMessage = Texts.Get("range.leaveQuestion"),
            enemiesSibleRoot = enemies,
            friendSibleRoot = friends,

            // Long enough for the last enemy to have his full time.
            delayEndLvL = PopUpTarget.Seconds - 0.4f,
        };
        // Fills in the levels, medals and threads before the rules join the tree, so they are
        // never part of it without them.
        tuning.ApplyTo(rules);
        return range.With(rules);
    }

    private static Snapshot TilePicture(RangeDesign design) =>
        new(design.Name, 768, 512)
        {
            Subject = new Template(() =>
            {
                // Poses a fresh set of its own, without shooter, obstacles or rules, so taking the
                // picture leaves an open range alone.
                var set = design.BuildSet();
                PopUpTargets.PoseForPicture(set);
                return set;
            }),
            Viewpoint = Viewpoint.Looking(new(-4.6f, 2, 6.6f), new(2, 3.3f, 18), 46),
            Atmosphere = design.Air(),
            Background = null,
        };
}
