/*
 * Puts together the free ride mode and the extras it lays over the city. Register enters the
 * dressing template and the mode's picture in the catalog; Build makes the object with the
 * FreeRideManager and hands it that template, together with start places, messages and the radio
 * talk for newcomers. Dressing adds the coin trails and chooses the look of the sky.
 */
using static Vardelo.Content.Line;

namespace Vardelo.Content;

/// <summary>The free ride: where it starts, what it adds to the city, and what a new player hears on the first one.</summary>
public static class FreeRide
{
    /// <summary>
    /// Register and Build must agree on this path: one adds the template under it, the other
    /// requires it from Assets.
    /// </summary>
    private const string DressingPath = "GameTypes/FreeRide/City";

    public static void Register(Catalog catalog)
    {
        catalog.AddTemplate(DressingPath, Dressing);
        catalog.Add<Picture>("GameTypes/FreeRide/Imgs/City", Photograph);
    }

    public static SceneObject Build()
    {
        // Made before its manager, because the spawn points in the initializer are children of it,
        // one for each entry of FreeRideStarts.
        var mode = new SceneObject("FreeRide");
        return mode.With(
            new FreeRideManager
            {
                music = SoundBank.Music(Tune.FreeRide),
                instantiateObjs = [Assets.Require<Template>(DressingPath)],
                SpawnPoints = [.. CitySpots.FreeRideStarts.Select(start => mode.Child("Start").At(start))],
                missionName = Texts.Get("freeRide.name"),
                messageNotEnoughOffTimePopup = Texts.Get("freeRide.refill"),
                messageNotEnoughOffTimeForContinuePopup = Texts.Get("freeRide.noTimeToGoOn"),
                messageEndOffTimePopup = Texts.Get("freeRide.over"),
                messageEndOffTimePopupNewUser = Texts.Get("freeRide.firstOver"),
                BisimTutorialReceiveIntro =
                [
                    Radio(after: 0.5f, Commander("welcome"), Commander("clock")),
                    Radio(after: 16, Partner("coins")),
                    Radio(after: 18, Partner("nitro")),
                    Radio(after: 20, Partner("map")),
                    Radio(after: 22, Partner("turnBack")),
                    Radio(after: 24, Partner("ramps")),
                    Radio(after: 26, Partner("camera")),
                    Radio(after: 36, Station("recall"), You("onMyWay")),
                ],
            }
        );
    }

    /// <summary>
    /// Lines carry short keys, which get their prefix here: "coins" is looked up as
    /// "freeRide.coins".
    /// </summary>
    private static MissionController.BisimReceiveStruct Radio(float after, params Line[] lines) =>
        new() { startTimeForBeginingOfTheMission = after, data = Chatter(lines, key => Texts.Get($"freeRide.{key}")) };

    // A first ride is for seeing the city, so it never draws fog or night.
    private static SceneObject Dressing()
    {
        // Read while the dressing is built, so the flag must already be set by then. It decides
        // only the look; coins and the snow chance of zero are the same for everyone.
        bool isFirstRide = DataBaseManager.Instance.FreeRide.NewUserIsPlaying;
        var dressing = new SceneObject("FreeRideDressing");
        dressing.Attach(CoinTrails.Build());
        return dressing.With(new SnowChance(0), isFirstRide ? LevelLooks.Of(Look.Day) : LevelLooks.Any());
    }

    private static Snapshot Photograph()
    {
        // The camera is 16 above the road and aims at a point 100 ahead and 14 up, so it looks
        // down by only about one degree.
        var from = CityPlan.At(Junction.PostOffice, Junction.SunSquare, 55);
        return new Snapshot("FreeRide", 640, 400)
        {
            Viewpoint = Viewpoint.Looking(from.Raised(16).Position, from.Ahead(100).Raised(14).Position, 50),
            Atmosphere = LevelLooks.AirOf(Look.Day),
            Background = null,
        };
    }
}
