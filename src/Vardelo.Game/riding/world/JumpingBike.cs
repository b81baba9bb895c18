/*
 * Runs one jump from the ramp to the ground. Entering the trigger saves the bike's gravity, and
 * the camera if a show view is wanted, then starts timed routines for the lift, the shadow and the
 * slow motion. When the lift is over, OnFrame begins to watch for the ground and lands the bike.
 * Landing, disabling the ramp, switching off the bike and taking off again all finish through
 * EndJump, which restores the saved state once.
 */
namespace Vardelo;

/// <summary>The trigger at a ramp's lip. It lightens the bike for a moment and may show the jump off in slow motion.</summary>
public sealed class JumpingBike : Component, ITriggerListener
{
    public const string PlayerTag = PlayerManager.PlayerTag;

    private const string WheelieTrigger = "Wheele";
    private const string LandingTrigger = "WheeleEnd";
    private const float SlowMotion = 0.25f;
    private const float SlowMotionDelay = 0.3f;
    private const float SlowMotionSeconds = 0.6f;
    private const float SpeedForOneSecondOfLift = 150;
    private const float SpeedForFullVolume = 30;
    private const float ShadowFadeRate = 5;
    private const float ShadowLevel = 0.1f;
    private const float HeightWithoutShadow = 2;

    /// <summary>
    /// The ramp whose jump is under way. EndJump does nothing on any other ramp, so disabling an
    /// idle one leaves the bike alone.
    /// </summary>
    private static readonly InstanceSlot<JumpingBike> inFlight = new();

    /// <summary>Shown where the bike lands.</summary>
    public SceneObject? hitVFX;
    public SoundClip? SFX;
    public bool ChangeCamera;

    /// <summary>Draw one of the show views in place of <see cref="ChangeCameraIndex"/>.</summary>
    public bool RandomCamera;
    public int ChangeCameraIndex;

    /// <summary>Where the bike's shadow belongs when the jump is over.</summary>
    public Vector3 InitShadowPosition = new(0.08f, -0.54f, 0.23f);

    /// <summary>
    /// Cleared at take-off and set again on leaving, so one pass over the ramp starts one jump.
    /// </summary>
    private bool flagEnterTrigger = true;
    /// <summary>
    /// Set when the lift is over. Ground contact is ignored before that, or the ramp under the
    /// wheels could count as the landing.
    /// </summary>
    private bool flagTowardGrounded;
    private float InitGravity;
    private (int Now, int Previous) InitCamIndex;

    private static MotorVehicleController Bike => PlayerManager.Required.vehicle;
    private static SceneObject? Shadow => PlayerManager.Instance?.visualVehicle.ElementSetting.shadowObj;

    private float Pitch => MathF.Abs(Maths.AngleBetween(0, Object.Angles.X));

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag == PlayerTag && flagEnterTrigger && PlayerManager.Instance is { vehicle.IsRunning: true })
            TakeOff();
    }

    public void OnTriggerExit(Collider other) => flagEnterTrigger = true;

    protected override void OnFrame()
    {
        if (!flagTowardGrounded || Clock.Scale == 0)
            return;

        if (Bike.cc.IsGrounded)
        {
            Land();
            return;
        }

        if (Shadow is { } blob)
            blob.Position = blob.Position.WithY(ShadowLevel);
        // The shade follows the height: full up to 1, half at 1.5 and gone from 2 upwards.
        ShadeShadow(HeightWithoutShadow - Bike.tr.Position.Y);
    }

    protected override void OnDisable() => EndJump();

    private void TakeOff()
    {
        // An earlier jump has to end before the weight is read below. Otherwise its lightened
        // weight would be saved as the normal one and put back on landing.
        inFlight.Value?.EndJump();
        inFlight.Value = this;
        Bike.SwitchedOff += CutShort;
        Bike.animator?.ClearTrigger(LandingTrigger);
        Bike.animator?.Fire(WheelieTrigger);
        InitGravity = Bike.GravityData.weight;
        flagEnterTrigger = false;

        if (ChangeCamera && CameraManager.Instance is { } cameras)
            ShowOff(cameras);
        Run(Lift());
        Run(FadeShadow());

        if (SFX is not null && Object.Get<SoundSource>() is { } source)
        {
            // Scales with speed: at 15 the clip plays at half the music level, and from 30 at all
            // of it.
            source.Volume = DataBaseManager.GetMusicValue * Maths.Clamp01(Bike.Velocity / SpeedForFullVolume);
            source.PlayOneShot(SFX);
        }
    }

    private void ShowOff(CameraManager cameras)
    {
        // Taken before the view changes, so that EndJump can return to it.
        InitCamIndex = (cameras.camNow, cameras.camPrev);
        cameras.ChangeCustomCam(
            RandomCamera ? Dice.Range(CameraManager.PassengerView, cameras.camPos.Length) : ChangeCameraIndex
        );
        Run(SlowDown());
        AudioMainManager.Instance?.MusicVolume(true);
    }

    private IEnumerable<Wait> Lift()
    {
        // Below 8 degrees this is negative, and the bike rises.
        Bike.GravityData.weight = Pitch / 1.6f - 5;
        // The lift lasts longer at speed: 75 gives half a second, 150 a whole one.
        yield return Wait.Seconds(Bike.Velocity / SpeedForOneSecondOfLift);
        flagTowardGrounded = true;
        Bike.GravityData.weight = InitGravity;
    }

    private static IEnumerable<Wait> SlowDown()
    {
        yield return Wait.Seconds(SlowMotionDelay);
        if (Clock.Scale > 0)
            Clock.Scale = SlowMotion;
        yield return Wait.Seconds(SlowMotionSeconds);
        EndSlowMotion();
    }

    private IEnumerable<Wait> FadeShadow()
    {
        // At 5 a second the shadow is gone in about 0.2 seconds. The loop also stops when the lift
        // ends, because OnFrame then shades by height and the two would compete.
        for (float alpha = 1; alpha > 0 && !flagTowardGrounded; )
        {
            alpha -= ShadowFadeRate * Clock.Delta;
            ShadeShadow(alpha);
            yield return Wait.EndOfFrame;
        }
    }

    private void Land()
    {
        Bike.animator?.Fire(LandingTrigger);
        InputManager.Instance?.ResetPos(x: true, y: false);
        if (hitVFX.IsAlive())
        {
            // Switching it off first makes the effect start afresh at the new place, even if it is
            // still on from the last landing.
            hitVFX.On = false;
            hitVFX.Position = Bike.tr.Position;
            hitVFX.On = true;
        }

        EndJump();
    }

    /// <summary>A bike that is switched off in the air may never be seen leaving the trigger.</summary>
    private void CutShort()
    {
        EndJump();
        flagEnterTrigger = true;
    }

    /// <summary>Puts back everything that the jump changed, however it ended.</summary>
    private void EndJump()
    {
        if (inFlight.Value != this)
            return;

        inFlight.Value = null;
        flagTowardGrounded = false;
        // A routine still waiting could otherwise slow the clock after the landing, or change the
        // weight after it has been restored.
        StopRoutines();
        EndSlowMotion();

        // When the scene closes, the bike may go before the ramp.
        if (PlayerManager.Instance?.vehicle is { } jumper)
        {
            jumper.SwitchedOff -= CutShort;
            jumper.GravityData.weight = InitGravity;
        }

        Object.Get<SoundSource>()?.Stop();
        ShadeShadow(1);
        // OnFrame moved the shadow in world space, so its place on the bike has to be set again.
        Shadow?.LocalPosition = InitShadowPosition;

        if (ChangeCamera && CameraManager.Instance is { } cameras)
        {
            (cameras.camNow, cameras.camPrev) = InitCamIndex;
            cameras.ApplyCamChange();
        }

        AudioMainManager.Instance?.MusicVolume(false);
    }

    /// <summary>A paused game stays paused.</summary>
    private static void EndSlowMotion()
    {
        if (Clock.Scale > 0)
            Clock.Scale = 1;
    }

    private static void ShadeShadow(float alpha) =>
        Shadow?.Get<MeshView>()?.Material.Color = Color.Black.WithAlpha(Maths.Clamp01(alpha));
}
