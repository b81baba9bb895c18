/*
 * Holds the two forms a cutscene can take: panels with their own cameras, and shots for the
 * player's camera. For shots, Play comes first: it stores the sound source that ChangeCam uses,
 * starts the clock that HasRunOut reads, and films from the first place.
 */
namespace Vardelo;

public sealed partial class ScrCinematicController
{
    /// <summary>One plan of a comic-motion cutscene.</summary>
    public sealed class PlanDataStruct : CinematicPanel
    {
        public SoundSource[] audios = [];

        protected override SoundSource[] Sources => audios;
    }

    /// <summary>The places that the player's camera films from, and a sound for each.</summary>
    public sealed class SinglePlanData
    {
        /// <summary>Real seconds after which the cutscene ends; 0 for never.</summary>
        public float EndTime;
        public SceneObject[] camPos = [];
        public SoundClip?[] audios = [];
        public int camIndexNow;
        public float EndTimer;

        private float startShowTime;
        private SoundSource? AS;

        /// <summary>
        /// With EndTime 5, this turns true once more than 5 unscaled seconds have passed since
        /// Play; without places it stays false.
        /// </summary>
        internal bool HasRunOut =>
            camPos.Length > 0 && EndTime > 0 && TimeManager.timeUnscaleTime - startShowTime > EndTime;

        public void Play(SoundSource source)
        {
            AS = source;
            if (camPos.Length == 0)
                return;

            Dice.Reseed(Clock.Now.Second);
            startShowTime = TimeManager.timeUnscaleTime;
            ChangeCam(0);
        }

        public void ChangeCam(int i)
        {
            if (i >= camPos.Length)
                return;

            camIndexNow = i;
            PlayerCameraController.Instance?.SetCameraParent(camPos[i]);
            // The old sound stops first, so a shot without a clip is silent.
            AS?.Stop();
            if (AS is not null && audios.ElementAtOrDefault(i) is { } clip)
            {
                AS.Clip = clip;
                AS.Play();
            }
        }
    }
}
