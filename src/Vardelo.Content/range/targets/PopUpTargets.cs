/*
 * Fills a range with its two groups of targets and the pooled effects that show a hit. AddTo makes
 * one list of free stations and one pool manager, and both groups share them. PoseForPicture is
 * separate: it stands plain boards at fixed stations, with no colliders or movement.
 */
using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Content;

/// <summary>A range's targets. They share the stations, so where one rises says nothing of who it is.</summary>
internal static class PopUpTargets
{
    public static (SceneObject Enemies, SceneObject Friends) AddTo(SceneObject range)
    {
        // A copy, because the targets take stations out and put them back while they play.
        List<Vector3> freeStations = [.. Stations.All];
        var effects = range.Child("Hit effects").Add(new ScrObjectPoolManager());
        return (
            Group("Enemies", GameManager.Type.Enemy, CutOuts.Criminals, Theme.Amber),
            Group("Friends", GameManager.Type.Friend, CutOuts.Bystanders, Theme.Red)
        );

        SceneObject Group(string name, GameManager.Type type, Picture[] people, Color flash)
        {
            // The index is read before the entry is added, so it points at the entry that follows.
            // With an empty list the enemies get 0 and the friends 1; swapping the two statements
            // would put each selector one too far.
            var hit = new ObjectPoolSelector { PoolManager = effects, index = effects.ObjPool.ObjectData.Count };
            effects.ObjPool.ObjectData.Add(
                new()
                {
                    name = name,
                    templateObject = new Template(() => HitEffect(flash)),
                    amount = people.Length,
                }
            );

            var group = range.Child(name);
            foreach (var person in people)
                group.Attach(PopUpTarget.Build(person, type, hit, freeStations));
            return group;
        }
    }

    public static void PoseForPicture(SceneObject set)
    {
        foreach (
            var (person, station) in new[]
            {
                (CutOuts.Criminals[0], Stations.Near[1]),
                (CutOuts.Bystanders[1], Stations.Near[2]),
                (CutOuts.Criminals[2], Stations.Gallery[4]),
                (CutOuts.Bystanders[0], Stations.Gallery[2]),
                (CutOuts.Criminals[3], Stations.Gallery[3]),
            }
        )
            set.Attach(PopUpTarget.Board(person)).LocalPosition = station;
    }

    /// <summary>
    /// The effect ends itself through Kill at 0.9 s. Splinters live for at most 0.8 s and the flash
    /// for 0.2 s, so nothing is cut short; a longer burst needs a later Kill.
    /// </summary>
    private static SceneObject HitEffect(Color flash)
    {
        var effect = new SiblFXController();
        return new SceneObject("Hit").With(
            RangeEffects.Splinters(22),
            RangeEffects.Flash(flash, size: 2.2f),
            new Animator().Add(new Clip("Burst", 0.9f).At(0.9f, effect.Kill)),
            effect
        );
    }
}
