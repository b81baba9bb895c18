/*
 * Dresses up a bike that stays at one place along the street while the street moves past it. AddTo
 * builds the bike and the camera and returns the controller that does the steering. Each OnAnimate
 * then reads that controller's target and lane and the track's speed, and from them sets the lean,
 * the wheel, the animator, the engine's pitch and the camera. Nothing here moves the bike or
 * changes the speed.
 */
namespace Vardelo.Content;

/// <summary>The racer's bike and its camera, which make riding on the spot look and sound like riding.</summary>
internal sealed class RacerBike : Component
{
    /// <summary>
    /// The controller's lane, the bike's first x of -1.65 and the remembered lane all come from
    /// this, so a run starts without a slide or a swish.
    /// </summary>
    private const int StartLane = 1;
    private const float SideSpeed = 15;
    private const float FullLean = 30;
    private const float WheelDegreesPerMetre = 60;

    private static readonly Vector3 CameraPlace = new(0, 3.3f, -6.2f);

    private readonly SceneObject model = Bikes.Ridden("Honda750_0", "Officer");
    private readonly SoundSource engine = SoundBank.Source(Sfx.MaxSpeed, playsOnEnable: true);
    private readonly AudioMiniSFXSelector swish = RacerSounds.Effect(Sfx.Swish);
    private readonly Camera camera = new() { Far = 440 };
    private readonly PlayerTrafficRacerController player = new()
    {
        singlton = true,
        moveType = PlayerTrafficRacerController.MoveType.Quantize,
        quantizeLines = [.. RacerStreet.Lanes],
        quantizeLineIndexStarter = StartLane,
        moveSpeed = SideSpeed,
        acc = 14,
    };

    private readonly ScrZuChunkSimpleSettingManager track;
    private readonly SceneObject wheel;
    private readonly Animator animator;
    private int lane = StartLane;
    private float lean;

    /// <summary>
    /// Field initialisers run before this body, so the model is there to be searched for its wheel
    /// and animator.
    /// </summary>
    private RacerBike(ScrZuChunkSimpleSettingManager track) =>
        (this.track, wheel, animator) = (track, model.Find(BikeParts.WheelBack)!, model.Require<Animator>());

    /// <summary>
    /// The collider sits on the bike and not on the model, so it stays upright while the model
    /// leans.
    /// </summary>
    public static PlayerTrafficRacerController AddTo(SceneObject scene, ScrZuChunkSimpleSettingManager track)
    {
        var rig = new RacerBike(track);
        var bike = scene.Child("Bike", Vector3.Right * RacerStreet.Lanes[StartLane]);
        bike.Tag = PlayerManager.PlayerTag;
        bike.With(
            rig.player,
            rig,
            rig.engine,
            new BoxCollider { Center = Vector3.Up * 0.8f, Size = new Vector3(0.6f, 1.6f, 1.7f) }
        );
        bike.Attach(rig.model).Find(BikeParts.Siren)!.On = true;
        bike.Attach(BlobShadow.Build(1.1f, 2.6f));
        scene.Child("Camera", CameraPlace + bike.Position * 0.8f).With(rig.camera, new SoundListener());
        rig.engine.Volume = 0.35f;
        bike.Add(new EffectVolume(rig.engine));
        return rig.player;
    }

    protected override void OnAnimate()
    {
        float speed = track.GameSpeedNow;
        // Metres still to go sideways. The clamp gives full lean from one metre on; at half a
        // metre the lean heads for 0.5, which is 15 degrees of roll and 4.5 of yaw.
        float toGo = player.targetMove - Object.Position.X;
        lean = Maths.Lerp(lean, Maths.Clamp(toGo, -1, 1), 14 * Clock.Delta);
        model.LocalAngles = new Vector3(0, 9 * lean, -FullLean * lean);
        wheel.Rotate(speed * WheelDegreesPerMetre * Clock.Delta, 0, 0);
        animator.SetBool(BikeRig.OnMovingRoad, speed > 0);
        animator.SetBool(MotorVehicleController.AccelerateBool, speed > 0);
        animator.SetBool(MotorVehicleController.TurnLeftBool, toGo > 0);
        animator.SetBool(MotorVehicleController.TurnRightBool, toGo < 0);

        // Standing still gives 0 and the upper limit of 50 set in RacerTrack gives 1. Between them
        // the pitch heads for 0.45 to 1.15 and the field of view for 54 to 68 degrees.
        float pace = speed / track.gameSpeedLimit.Y;
        engine.Pitch = Maths.Lerp(engine.Pitch, 0.45f + 0.7f * pace, 4 * Clock.Delta);
        // The comparison has to come before lane is overwritten, or no change would be heard.
        if (lane != player.GetQuantizeLine)
            swish.Play();
        lane = player.GetQuantizeLine;
        Follow(pace);
    }

    /// <summary>
    /// The camera takes over 0.8 of the bike's sideways place, so with the bike at 4.95 it heads
    /// for 3.96. AddTo uses the same sum for the first position, which spares the start a glide. It
    /// reads lean, so it runs after that is updated.
    /// </summary>
    private void Follow(float pace)
    {
        var eye = camera.Object;
        eye.Position = eye.Position.LerpTo(CameraPlace + Object.Position * 0.8f, 7 * Clock.Delta);
        eye.Angles = new Vector3(9, 0, -1.5f * lean);
        camera.FieldOfView = Maths.Lerp(camera.FieldOfView, 54 + 14 * pace, 2 * Clock.Delta);
    }
}
