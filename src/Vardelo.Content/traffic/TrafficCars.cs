namespace Vardelo.Content;

/// <summary>Turns the models of cars into cars of the traffic.</summary>
public static class TrafficCars
{
    /// <summary>Below the other sounds, so that a busy street never silences the chase.</summary>
    private const int EnginePriority = 200;

    /// <summary>Agents take each other for capsules, which must be a little large to cover a car's corners.</summary>
    private const float CornerRoom = 0.9f;
    private const float AppearSeconds = 0.5f;

    public static SceneObject Moving(CarKind kind, int variant)
    {
        var model = Cars.Build(kind, variant);
        bool isHeavy = kind is CarKind.Bus or CarKind.Lorry;

        // A source of its own: forty engines would take every source of the audio manager's pool.
        var engine = SoundBank.Source(Sfx.CarEngine, playsOnEnable: true);
        engine.Pitch = (isHeavy ? 0.65f : 0.9f) + variant % 5 * 0.05f;
        engine.Priority = EnginePriority;

        return Body(model)
            .With(
                new NavigationAgent
                {
                    Radius = model.Size.X / 2 + CornerRoom / 6,
                    Length = model.Size.Z + CornerRoom,
                    TurningRadius = isHeavy ? 8 : 6,
                    AngularSpeed = 70,
                    Acceleration = isHeavy ? 6 : 9,
                    Avoidance = Avoidance.Low,
                    AlwaysQueues = true,
                },
                new GeneralCarController
                {
                    allowMove = true,
                    navMeshSupport = true,
                    pathFinding = true,
                    moveSpeedMin = isHeavy ? 9 : 10,
                    moveSpeedMax = isHeavy ? 11 : 14,
                    moveSpeed = 10,
                    changeSpeedIntervalMinMax = new(2, 4),
                    Accelerate = 1.5f,
                    targetAwarness = 2.5f,
                    percentTurn = isHeavy ? 10 : 30,
                    SirenSlideSpeed = 0.06f,
                    wheels = model.Wheels,
                },
                engine,
                new EffectVolume(engine),
                new CarHorn { sound = SoundBank.Effect(Sfx.Horn) }
            );
    }

    public static SceneObject Parked(CarKind kind, int variant)
    {
        var model = Cars.Build(kind, variant);
        return Body(model)
            .With(
                new NavigationObstacle { Radius = model.Size.X / 2, Length = model.Size.Z + CornerRoom },
                new GeneralCarController()
            );
    }

    private static SceneObject Body(CarModel model)
    {
        var car = new SceneObject(model.Object.Name) { Layer = Layers.Traffic };

        // Far down a straight street, a car that grows seems to come nearer; one that pops up catches the eye.
        car.Attach(model.Object);
        car.Add(new Animator())
            .Add(
                new Clip(
                    "Appear",
                    AppearSeconds,
                    time => model.Object.LocalScale = new(Maths.Lerp(0.05f, 1, time / AppearSeconds))
                )
            );
        return car.With(
            new BoxCollider
            {
                Center = Vector3.Up * model.Size.Y / 2,
                Size = model.Size,
                Meets = LayerMask.Of(Layers.Player, Layers.TrafficRange),
            }
        );
    }
}
