/*
 * Hands the view to the player's camera rig once a mission's cutscenes end, and does nothing when
 * there is no rig.
 */
namespace Vardelo;

public sealed partial class MissionController
{
    public enum CamTransition
    {
        /// <summary>
        /// Takes -1 so that Cut is 0, the type that an unset struct holds.
        /// </summary>
        None = -1,
        Cut,
        Lerp,
    }

    /// <summary>How the player's camera takes over when a chain of cutscenes ends.</summary>
    public struct TransitionCamStruct
    {
        public string? name;
        public CamTransition type;
        public SceneObject? startPoint;

        public void ApplyTransition()
        {
            if (PlayerCameraController.Instance is not { } rig)
                return;

            if (type is CamTransition.None or CamTransition.Cut)
                rig.CameraEnabled(null);
            else if (type is CamTransition.Lerp)
                rig.CameraEnabled(startPoint ??= rig.Object);
        }
    }
}
