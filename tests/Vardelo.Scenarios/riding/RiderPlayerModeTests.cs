/*
 * Checks how a rider steered by the keys moves, crashes, rams and uses an ability. The constructor
 * starts a chase on the ring road, disables the usual vehicle, and places and wakes a rider from
 * Build with known speed settings. Riding is tested by holding keys while the game runs; most
 * contacts are handed straight to CollisionDetectionController, so speed and angle are exact. The
 * expected numbers follow from the settings in the constructor and in Build, so changing either
 * means working them out again.
 */
using Vardelo.Content;
using static Vardelo.Core.AI.ScrPlayerController;

namespace Vardelo.Scenarios;

/// <summary>A rider in player mode on the ring road, with the keys in place of the officer.</summary>
public class RiderPlayerModeTests : ChaseFixture
{
    private readonly ScrPlayerController rider;

    public RiderPlayerModeTests()
    {
        Play(level => level.Chase(Fugitive.Thief, Ring.Trimmed(50), Catch.ByTailing(9000)).Within(900));
        PlayerManager.Required.DisableVehicleKeepCamera();
        InputManager.Required.typeInput = TypeInput.Keyboard;
        rider = Build();
        // He is placed on the road at 20 along the ring before he is woken, so he wakes where the
        // distances below are counted from.
        rider.SetPoint(Ring.At(20).Raised(0.05f).Position, new Vector3(0, Ring.Start.Heading, 0));
        rider.Object.Wake();
        (Speed.min, Speed.max, Speed.accelerate, rider.MotorData.bodyPower) = (12, 30, 2, 1);
        Game.Step();
    }

    /// <summary>
    /// The constructor and the braking test assign through this property. That compiles and reaches
    /// the rider's settings only because MoveSpeedStruct is a reference type, in spite of its name.
    /// </summary>
    private MoveSpeedStruct Speed => rider.MoveData.MoveSpeedData;

    [Fact]
    public void He_rides_the_road_slides_before_he_turns_and_brakes_no_lower_than_ten()
    {
        // From 20 along the ring, reaching 70 to 100 in four seconds means an average speed of
        // 12.5 to 20, so he must have gained on his minimum of 12.
        Game.Hold(4, Key.Up);
        Assert.InRange(Ring.DistanceAlong(rider.tr.Position.OnMap()), 70, 100);
        Assert.True(rider.soundSystem.maxspeed.isPlaying);

        Input.Press(Key.Right);
        Game.Run(0.25);
        // Early in the turn he already slides sideways while his heading has changed by less than
        // 20. Only 0.4 s later is it past 40.
        Assert.True(rider.SideSpeedData is { allow: true, value: > 1 } && rider.RotateData.value is > 0 and < 20);
        Game.Run(0.4);
        Assert.True(rider.RotateData.value > 40 && rider.soundSystem.turn.isPlaying);
        Assert.True(rider.animator!.GetBool(TurnLeftBool));
        Input.Release(Key.Right);
        // Steers back for as long as he steered right, 0.25 + 0.4 s, before the brakes are tried.
        Game.Hold(0.65, Key.Left);

        // At this rate half a second would take far more than his whole speed, so stopping at
        // exactly 10 shows a floor. It lies below Speed.min, which is 12.
        Speed.brakeRate = 500;
        Input.Press(Key.Down);
        Game.Run(0.5);
        Assert.Equal(10, rider.Velocity);
        Assert.True(rider.Enabled && rider.cc!.IsGrounded);
    }

    [Fact]
    public void A_wall_kills_him_once_and_he_rides_on_from_the_ring_of_places()
    {
        // Init records the starting place, which Set must bring back after the crash.
        rider.SavePositionData.Init();
        var start = rider.tr.Position;
        // A quarter turn points him across the road, so that he rides into the wall by himself.
        rider.tr.Rotate(0, 90, 0);
        rider.SetSpeed(25);

        Game.RunUntil(() => !rider.Enabled, withinSeconds: 3);
        // A second, head-on contact after his death must not raise the death count again.
        Touch(180);
        Assert.Equal(1, Store.CurrentStatistics.deadCount);

        rider.SavePositionData.Set();
        Assert.Equal((start, true, Speed.min), (rider.tr.Position, rider.Enabled, rider.Velocity));
    }

    /// <summary>
    /// The outcomes follow the collisionDead settings in Build. Speed 12 is under speedMin, so even
    /// a head-on hit is survived. At 20 an angle of 30 is survived and 60 kills; at 45, above
    /// speedMax, 30 is enough to kill.
    /// </summary>
    [Fact]
    public void A_crash_goes_by_speed_and_angle_and_a_scrape_costs_a_share()
    {
        (float Speed, float Angle, bool Survives)[] crashes =
        [
            (12, 180, true),
            (20, 30, true),
            (20, 60, false),
            (45, 30, false),
        ];
        foreach (var (speed, angle, survives) in crashes)
        {
            // Brings him back after a fatal case, so that each crash starts with a living rider.
            rider.Continue();
            rider.SetSpeed(speed);
            Touch(angle);
            // Speed and angle stand on both sides only so that a failure names the crash it came
            // from.
            Assert.Equal((speed, angle, survives), (speed, angle, rider.Enabled));
        }

        rider.SetSpeed(30);
        CollisionDetectionController.Instance!.OnContactStay(default);
        // A scrape takes a tenth: 30 becomes 27. Losing 100 percent then stops at 15, the second
        // number of damageSpeedInCollision, and not at zero.
        Assert.Equal(27, rider.Velocity, 0.001);
        rider.DamageSpeed(100);
        Assert.Equal(15, rider.Velocity);
    }

    [Fact]
    public void A_ram_fills_the_gauge_and_an_ability_runs_its_curve_until_he_dies()
    {
        var (fugitive, gauge) = (Mission.Enemy.enemyScr!, Mission.MissionTargetData.CaptureMinTimeRequiredData);
        float before = gauge.counter;
        // Being 5 faster than the fugitive adds 5 / 20 = 0.25 to the gauge. The ram then leaves
        // the rider 15 slower than him.
        rider.SetSpeed(fugitive.Velocity + 5);
        CollisionDetectionController.Instance!.OnContactEnter(
            new Contact { Other = fugitive.Object.Require<Collider>() }
        );
        Assert.Equal(before + 5f / 20, gauge.counter, 0.001);
        Assert.Equal(fugitive.Velocity - 15, rider.Velocity, 0.001);

        var (bonus, flames) = (rider.BonusData, new SceneObject("Flames") { On = false });
        bonus.bonusList = [new("Nitro", flames) { type = AbilityType.Nitro, activeTime = 2 }];
        // A straight curve from 0 to 1 over an active time of 2 s makes the value after one second
        // 0.5.
        bonus.nosTimeCurve = Curve.Linear((0, 0), (1, 1));
        bonus.SetActive(true, AbilityType.Nitro, rider.animator);
        Game.Run(1);
        Assert.Equal(0.5, bonus.GetNosCurve, 0.01);
        Assert.True(flames.On && bonus.CheckActiveAbility(AbilityType.Nitro));

        rider.Die();
        // Death must put out the flames, return the curve to 0 and leave the rider free to start
        // an ability again.
        Assert.True(!flames.On && bonus is { AllowActiveBonus: true, GetNosCurve: 0 });
    }

    /// <summary>
    /// Builds the rider without waking him, so the caller can still place him. The contact relay
    /// and its capsule sit on a child object, and the tests reach that relay through
    /// CollisionDetectionController.Instance.
    /// </summary>
    private static ScrPlayerController Build()
    {
        var root = new SceneObject("Rider") { Layer = Layers.Player }.With(new CapsuleMover());
        root.Attach(new SceneObject("Relay") { Layer = Layers.Player })
            .With(
                new CapsuleCollider
                {
                    Radius = 0.48f,
                    Length = 1.4f,
                    Center = Vector3.Up * 1.1f,
                    Meets = Layers.CrashedInto,
                },
                new CollisionDetectionController()
            );
        return root.Add(
            new ScrPlayerController
            {
                typeControl = TypeControl.Player,
                visualSetting = new()
                {
                    motorParent = root.Child("Mount"),
                    nameFindingCharacter1Root = BikeParts.RiderSeat,
                },
                RotateData =
                {
                    speed = 60,
                    accelerate = 8,
                    SideDivideThreshould = 4,
                },
                SideSpeedData =
                {
                    speed = 6,
                    speedInRotate = 2,
                    speedInLerp = 8,
                    limitTime = 0.3f,
                },
                MotorData = { Gravity = { weight = 15 } },
                collisionDead =
                {
                    speedMin = 15,
                    speedMax = 40,
                    alphaAngle = 45,
                    betaAngle = 20,
                },
                damageSpeedInCollision = new(10, 15),
                soundSystem =
                {
                    speed = SoundBank.Effect(Sfx.BaseSpeed),
                    maxspeed = SoundBank.Effect(Sfx.MaxSpeed),
                    turn = SoundBank.Effect(Sfx.Turn),
                },
            }
        );
    }

    /// <summary>
    /// Reports a wall contact without any movement. The normal is the rider's forward direction
    /// turned by the angle, so 180 points it straight back at him, as in a head-on hit.
    /// </summary>
    private void Touch(float angle) =>
        CollisionDetectionController.Instance!.OnContactEnter(
            new Contact
            {
                Other = Scenes.Find("Walls")!.Require<Collider>(),
                Normal = Quaternion.FromYaw(angle).Turn(rider.tr.Forward),
            }
        );
}
