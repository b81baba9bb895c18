using static Vardelo.Core.Vehicle.MotorVehicleController;

namespace Vardelo.Content;

/// <summary>The player's bike: its handling, its abilities, and the mounts for whichever model is in use.</summary>
public static class PlayerBike
{
    private const float TurnBackSeconds = 0.85f;

    /// <summary>The average of the U-turn's rotation curve, from which the yaw rate for half a turn follows.</summary>
    private const float TurnBackCurveMean = 0.7f;

    /// <summary>What is seen of the bike. Its colliders are left out: switched on again, they would call up traffic.</summary>
    public static IEnumerable<SceneObject> LooksOf(SceneObject bike) =>
        bike.Children.Where(part => part.GetBelow<Collider>() is null);

    /// <summary>The bike's object, with the <see cref="PlayerManager"/> that owns it. It waits switched off.</summary>
    public static PlayerManager Build(SceneObject scene)
    {
        var bike = scene.Attach(new SceneObject("Bike") { Layer = Layers.Player, Tag = PlayerManager.PlayerTag });
        var mover = bike.Add(new CapsuleMover());
        var onSlope = bike.Child("Slope").With(new SlopeTilt(mover));
        var lean = onSlope.Attach(new SceneObject("Lean") { Layer = Layers.Player });
        var effects = bike.Child("Effects");

        // The input comes first, so that a key moves the bike in the frame in which it is pressed.
        bike.Add(new UserPlayerController());
        var vehicle = bike.Add(Controller(lean, effects));
        bike.Add(Model(lean, effects));
        bike.Add(new NavigationObstacle { Radius = 0.6f, Length = 2.2f });
        bike.Add(new ScrapeSparks(vehicle, effects.Child("Sparks").Add(BikeEffects.Sparks())));
        bike.Attach(Relay());
        bike.Attach(TrafficRange.Build());

        var light = bike.Child("Light", new Vector3(0, 3.4f, -1.8f)).Add(BikeEffects.FillLight());
        return scene
            .Child("Player")
            .Add(
                new PlayerManager
                {
                    vehicle = vehicle,
                    light = light,
                    collisionDead = { alphaAngle = 138 },
                }
            );
    }

    private static MotorVehicleController Controller(SceneObject lean, SceneObject effects) =>
        new()
        {
            Enabled = false,

            // Rolling resistance outweighs the pull toward the minimum, so a bike left alone does come to rest.
            MoveSpeedData =
            {
                minSpeed = 5,
                autoDecreaseSpeed = -6.5f,
                autoDecreaseSpeedAfterMax = -4,
                returnToMinimumAcc = 0.9f,
                precentMaxSpeedBackToDefaultSpeed = 0.93f,
            },

            // A tap corrects the line by a few degrees; holding on tightens into a street corner.
            RotateData = { speedCurve = Curve.Linear((0, 0.25f), (0.2f, 0.68f), (0.6f, 1)) },
            SideSpeedData = { speed = 6, speedInRotate = 3 },
            RotateVisualData =
            {
                root = lean,
                bank = { maxDegree = 33, speed = 7.5f },
                HeadRotation = { maxDegree = 6, speed = 9 },
            },
            GravityData = { weight = 15 },
            WheelData = { wheelRotationSpeed = 60 },
            damageSpeedInCollision = { speedDamagePrecent = 2 },
            SavePositionData = { exist = false, saveTime = 3 },
            NitroData = Nitro(effects),
            TurnBack = TurnBack(effects),
            SirenData = { audio = SoundBank.Effect(Sfx.Siren) },
            SoundEngine = Sounds(),
            DustParticelWheel = effects.Child("Dust", BikeEffects.RearTyre).Add(BikeEffects.Dust()),
        };

    private static NitroDataClass Nitro(SceneObject effects) =>
        new()
        {
            baseAdditionSpeed = 9,
            rateAccelerateSpeeed = 9,
            activeTime = 3,
            PercentAmount = 1,
            triggerAnimator = "Nitro",
            rootData = effects.Attach(BikeEffects.NitroRush()),
            audio = SoundBank.Effect(Sfx.Nitro),
        };

    private static TurnBackClass TurnBack(SceneObject effects) =>
        new()
        {
            activeTime = TurnBackSeconds,
            BetweenTimePerUse = 5,
            moveCurveTime = Curve.Smooth((0, 1), (0.45f, 0.15f), (1, 1)),
            moveSpeed = 16,
            rotateCurveTime = Curve.Linear((0, 0), (0.3f, 1), (0.7f, 1), (1, 0)),
            rotateSpeed = 180 / (TurnBackSeconds * TurnBackCurveMean),
            triggerAnimator = "TurnBack",
            rootData = effects.Attach(BikeEffects.TyreSmoke()),
            audio = SoundBank.Effect(Sfx.TurnBack),
        };

    private static SoundEngineStruct Sounds() =>
        new()
        {
            speed = SoundBank.Effect(Sfx.BaseSpeed),
            maxspeed = SoundBank.Effect(Sfx.MaxSpeed),
            idle = SoundBank.Effect(Sfx.Idle),
            brake = SoundBank.Effect(Sfx.Brake),
            turnThereshold = SoundBank.Effect(Sfx.LightTurn),
            turn = SoundBank.Effect(Sfx.Turn),
            drift = SoundBank.Effect(Sfx.Drift),
            collision = SoundBank.Effect(Sfx.Bump),
            death = SoundBank.Effect(Sfx.Crash),
        };

    private static MotorVisualSettingController Model(SceneObject lean, SceneObject effects) =>
        new()
        {
            MotorSetting = new()
            {
                parentTr = lean,
                rootName = "Motor",
                wheelBackname = BikeParts.WheelBack,
                wheelFrontname = BikeParts.WheelFront,
                nameExhaust1 = BikeParts.Exhaust1,
                nameExhaust2 = BikeParts.Exhaust2,
                frontName = BikeParts.Front,
                BodyName = BikeParts.Body,
                lightBrakeName = BikeParts.BrakeLight,
                sirenVisualName = BikeParts.Siren,
                nameParentGroundCam = BikeParts.GroundCam,
                groundCamTr = lean.Child(PlayerViews.EyesName, PlayerViews.EyesFocus),
                motorSpotLight = lean.Attach(BikeEffects.Headlight()),
            },
            CharacterMainSetting = { rootName = BikeParts.RiderSeat, layer = Layers.Rider },
            CharacterSecondSetting = { rootName = BikeParts.PassengerSeat, layer = Layers.Rider },
            ElementSetting = { root = effects, shadowObj = effects.Attach(BlobShadow.Build(1.1f, 2.6f)) },
        };

    /// <summary>No wider than the mover, or it would feel walls that the bike never touches.</summary>
    private static SceneObject Relay() =>
        new SceneObject("Relay") { Layer = Layers.Player, Tag = PlayerManager.PlayerTag }.With(
            new CapsuleCollider
            {
                Radius = 0.48f,
                Length = 1.4f,
                Center = new Vector3(0, 1.1f, 0),
                Meets = Layers.CrashedInto,
            },
            new CollisionDetectionController()
        );
}
