/*
 * Gives a level's events ready-made effects on the ride: a passenger getting on or off, a halt of
 * the bike, a camera switch, or a character breaking down. SecondChInstantiate and SecondChDestroy
 * act on the same SecondCH.
 */
using static Vardelo.InPlay;

namespace Vardelo;

// Scripted moments that a level binds to its checkpoints.
public sealed partial class MissionType_Checkpoints
{
    private const float BoardingSeconds = 2;

    /// <summary>The passenger.</summary>
    public SceneObject? SecondCH;

    public void SecondChInstantiate()
    {
        PassengerStop.ShowFrom(CameraManager.PassengerView);
        Officer.visualVehicle.GetinCharacterSecond(SecondCH);
        Run(PassengerStop.HoldStillThenRideOn(Bike.SetSpeed, BoardingSeconds));
    }

    public void SecondChDestroy()
    {
        PassengerStop.ShowFrom(CameraManager.StoppedView);
        Officer.visualVehicle.GetoutCharacterSecond();
        Run(PassengerStop.HoldStillThenRideOn(Bike.SetSpeed, PassengerStop.LeavingSeconds));
        // The wait leaves the passenger in the scene for LingerSeconds after getting off; an unset
        // SecondCH skips only this step.
        SecondCH?.DestroyAfter(PassengerStop.LingerSeconds);
    }

    public void StopPlayer(float DelayTime) => Run(PassengerStop.HoldStill(Bike.SetSpeed, DelayTime));

    public void ChangeCam(int CamNum)
    {
        CameraPresets.ChangeCustomCam(CamNum);
        CameraRig.shakeSystem.Shake(1);
    }

    public void ResetCam(float DelayTime) => RunAfter(Wait.Seconds(DelayTime), CameraPresets.DefaultCam);

    public void EnemyCharacterStop(SceneObject obj)
    {
        obj.Get<Animator>()?.Enabled = false;
        // The first child for which GetBelow finds an Animator receives "Broken"; later ones are
        // left alone, and without one nothing fires.
        obj.Children.Select(child => child.GetBelow<Animator>())
            .FirstOrDefault(found => found is not null)
            ?.Fire("Broken");
    }
}
