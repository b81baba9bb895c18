/*
 * Sets off the configured effects when the player rides into the collider. An entry counts only if
 * the other object has the player tag and the player's vehicle is enabled. Disarm then spends a
 * one-shot trigger, and Fire runs each effect whose own flag is set. A cinematic begun there
 * carries on through CinematicNext, which is handed along as its callback.
 */
using static Vardelo.InPlay;

namespace Vardelo;

/// <summary>A volume that sets off a level's scripted effects when the bike rides into it.</summary>
public sealed partial class TriggerController : Component, ITriggerListener
{
    /// <summary>Fires on every entry instead of once.</summary>
    public bool reusable;
    public CinematicStruct Cinematic = new();
    public DamageSpeedStrudt DamageSpeed = new();
    public bool kill;
    public ChangeCamera changeCam = new();
    public ChangeSpeedStruct ChangeSpeed = new();
    public InfoStruct infoToShow = new();
    public BisimCallStruct BisimCall = new();
    public OpenEnv changeSceneTarget;
    public EventDataStruct EventData = new();

    public enum OpenEnv
    {
        None,
        Shop,
        Garage,
        MiniGame_InGame,
        MiniGame_OutGame,
        MissionControl,
    }

    public void OnTriggerEnter(Collider other)
    {
        if (other.Object.Tag != PlayerManager.PlayerTag || PlayerManager.Instance is not { vehicle.Enabled: true })
            return;

        // Comes before the effects, so whatever they lead to finds a one-shot trigger's collider
        // already off.
        Disarm();
        Fire();
    }

    public void OnTriggerExit(Collider other)
    {
        // The vehicle is not checked here, so leaving with it disabled still spends a one-shot
        // trigger.
        if (other.Object.Tag == PlayerManager.PlayerTag)
            Disarm();
    }

    public void CinematicNext()
    {
        // The index goes by reference, so this trigger keeps the place reached between calls. Once
        // Advance returns false, the transition camera is applied.
        if (
            !CinematicManager.Advance(
                Cinematic.cinematics,
                ref Cinematic.index,
                CinematicNext,
                Cinematic.cinematicsRootPos
            )
        )
            Cinematic.transitionCamera.ApplyTransition();
    }

    public void CinematicEnd()
    {
        CinematicManager.CinematicEnd();
        Cinematic.transitionCamera.ApplyTransition();
    }

    public void ApplyOpenMiniInGame() { }

    protected override void OnCreate() => Object.Get<Collider>()?.IsTrigger = true;

    private void Disarm()
    {
        if (!reusable)
            Object.Get<Collider>()?.Enabled = false;
    }

    private void Fire()
    {
        // A kill does not return early: every other flagged effect except DamageSpeed still runs
        // after it.
        if (kill)
            Officer.Dead(MotorVehicleController.OffTypeEnum.Default);
        if (changeCam.active)
            SwitchCamera();
        if (Cinematic.active)
            CinematicManager.Begin(
                Cinematic.cinematics,
                out Cinematic.index,
                CinematicNext,
                Cinematic.cinematicsRootPos
            );
        // A trigger that kills has nothing left to slow: the crash already stops the bike.
        if (DamageSpeed.active && !kill)
            DamageSpeed.Apply();
        if (ChangeSpeed.active)
            ChangeSpeed.Apply();
        if (infoToShow.showInfo)
            Hud.InfoManager.Show(infoToShow);
        if (BisimCall.exist)
            BisimManager.Instance?.Play(BisimCall.data);
        if (EventData.callEvent)
            EventData.ApplyCallEvents();
    }

    private void SwitchCamera()
    {
        // Noted before the switch, because the delayed call returns to it: going from camera 2 to
        // 5 ends on 2 again.
        int before = CameraPresets.camNow;
        CameraPresets.ChangeCustomCam(changeCam.cameraIndex);
        if (changeCam.resetCamAfter)
            RunAfter(Wait.Seconds(changeCam.resetCamDelay), () => CameraPresets.ChangeCustomCam(before));
    }
}
