/*
 * Plays the passenger's gunfire animation, shows the effect beside the rider and locks the button
 * for two seconds. SetReady keeps the flag that Shoot tests in step with the button's look and its
 * hold on the pointer.
 */
namespace Vardelo.Core.AI;

/// <summary>A button that makes a rider's passenger fire. The shot is for show: it adds nothing to the chase.</summary>
public sealed class GunFire_CH2 : Component
{
    private const float LockSeconds = 2;

    private static readonly Color LockedColor = Color.White.WithAlpha(0.2f);

    public SceneObject? VFX;
    public Vector3 OffsetPosVFX;
    public float DistanceThreshold = 50;
    public int GunPower = 20;
    public Vector3 GunLocator;
    public bool IsThereEnemy = true;

    private bool flag = true;
    private Color BaseAlpha;

    private PictureView Face => Object.Require<PictureView>();

    public void Shoot()
    {
        if (!flag || ScrPlayerController.Instance is not { Passenger: { } passenger } rider)
            return;

        passenger.GetBelow<Animator>()?.Fire("Gunfire");
        VFX?.Position = rider.Object.Position + OffsetPosVFX;
        VFX?.On = true;
        SetReady(false);
        RunAfter(Wait.Seconds(LockSeconds), () => SetReady(true));
    }

    protected override void OnStart()
    {
        // Read before the first lock, because unlocking restores this colour.
        BaseAlpha = Face.Color;
        // False only when the mission's capture time is 0; with no LevelController the null
        // differs from 0 and gives true.
        IsThereEnemy =
            LevelController.Instance?.activeMission.MissionTargetData.CaptureMinTimeRequiredData.GetTime != 0;
    }

    private void SetReady(bool ready)
    {
        flag = ready;
        Face.BlocksPointer = ready;
        Face.Color = ready ? BaseAlpha : LockedColor;
    }
}
