/*
 * Builds the figures and bikes that films put on show, and stages the arrest shot. Rider, Officer
 * and Arrest share Mounted, which gives a bike its shadow and, if there is one, its rider.
 */
namespace Vardelo.Content;

/// <summary>People and riders who are only there to be seen.</summary>
public static class Cast
{
    public static SceneObject Person(string figure, string gesture)
    {
        var person = Figures.Build(figure);
        var animator = person.Require<Animator>();
        // The gesture is started by a clip on a child whose animator runs on real time, so it
        // still begins while a film has stopped game time.
        person
            .Child("Cue")
            .Add(new Animator { OnRealTime = true })
            .Add(new Clip("Cue").At(0, () => animator.Play(gesture)));
        return person;
    }

    public static SceneObject Rider(Fugitive fugitive)
    {
        var bike = Mounted(fugitive.BikeTemplate, Figures.Build(fugitive.Rider));
        if (fugitive.Pillion is not null)
            bike.Find(BikeParts.PassengerSeat)!.Attach(Figures.Build(fugitive.Pillion));
        if (fugitive.Tows)
            bike.Part("Cart", CargoCart.Mesh, new Material());
        return bike;
    }

    public static SceneObject Officer()
    {
        var player = DataBaseManager.Instance.Player;
        var bike = Mounted(
            player.GetMotorNow().GetActiveTypeTemplate!,
            player.GetCharacterNow().modelTemplate!.Build()
        );
        // A bike without a siren is simply left as it is.
        bike.Find(BikeParts.Siren)?.On = true;
        return bike;
    }

    /// <summary>The fugitive beside his bike with his hands up, staged where he was caught.</summary>
    internal static Shot Arrest(Fugitive fugitive, SceneObject caught, string caption)
    {
        // The bike is mounted with null because its rider stands beside it as a separate person.
        var shot = new Shot(OpenRoadNear(caught), 3.2f, caption)
            .Camera(new(3.6f, 1.0f, 5.6f), new(1.2f, 1.4f, 5.6f))
            .Watching(new(-0.2f, 1.05f, -1))
            .Hearing(Sfx.Yelp)
            .With(() => Mounted(fugitive.BikeTemplate, null), 1.3f, -0.4f, facing: 40)
            .Person(fugitive.Rider, "Broken", 0, 0.6f, facing: 20)
            .Officer(-3.3f, -1.2f, facing: 65);
        return fugitive.Pillion is null ? shot : shot.Person(fugitive.Pillion, "Broken", -1, 0.9f, facing: 30);
    }

    /// <summary>The middle of the nearest road, where no wall can come between the camera and the scene.</summary>
    private static Place OpenRoadNear(SceneObject caught)
    {
        var point = caught.Position.OnMap();
        // Takes the closest place on each road, then scores it by distance less the match in
        // direction. With unit vectors, a place 5 away facing the same way scores 4 and beats one
        // 4.5 away facing the opposite way, at 5.5.
        return CityPlan
            .Roads.Select(road => road.Stretch.At(road.Stretch.DistanceAlong(point)))
            .MinBy(place => Vector2.Distance(place.Point, point) - Vector3.Dot(place.Forward, caught.Forward));
    }

    private static SceneObject Mounted(Template model, SceneObject? rider)
    {
        var bike = model.Build();
        bike.Attach(BlobShadow.Build(1.1f, 2.6f));
        if (rider is not null)
            bike.Find(BikeParts.RiderSeat)!.Attach(rider);
        return bike;
    }
}
