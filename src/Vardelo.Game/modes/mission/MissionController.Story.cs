using static Vardelo.InPlay;

namespace Vardelo;

// What surrounds the riding: cutscenes before and after, chatter along the way, and prompts for a new player.
public sealed partial class MissionController
{
    private const float PursuitPromptDelay = 7;
    private const float ReachTargetPromptDelay = 14;

    public CinematicManager.CinematicStruct[] cinematicsIntro = [];
    public TransitionCamStruct transitionCameraIntro;
    public BisimReceiveStruct[] BisimReceiveIntro = [];
    public CinematicManager.CinematicStruct[] cinematicsEnd = [];
    public TransitionCamStruct transitionCameraEnd;
    public BisimManager.BisimReceiveStruct BisimReceiveEnd = new();

    private int cinematicsIndex;

    public void CinematicIntroNext()
    {
        if (CinematicManager.Advance(cinematicsIntro, ref cinematicsIndex, CinematicIntroNext, Object))
            return;

        cinematicsIndex = 0;
        InitMission();
        transitionCameraIntro.ApplyTransition();
    }

    public void CinematicEndNext()
    {
        // The views go back to the chase's after the closing cutscene's own end events, whatever those did to them.
        if (
            CinematicManager.Advance(
                cinematicsEnd,
                ref cinematicsIndex,
                CinematicEndNext,
                Object,
                afterClose: () => CameraManager.Instance?.DefaultCam()
            )
        )
            return;

        cinematicsIndex = 0;
        transitionCameraEnd.ApplyTransition();
        End();
    }

    // A film runs on real time: under a video or a question it would pass unseen, and its end would let the ride
    // run on beneath them. So it waits for both to be gone.
    private void PlayIntro()
    {
        if (cinematicsIntro.Length > 0 && (Clock.IsHeld || UIPopUpController.isOpen))
            RunAfter(Wait.Until(() => !Clock.IsHeld && !UIPopUpController.isOpen), PlayIntro);
        else if (!CinematicManager.Begin(cinematicsIntro, out cinematicsIndex, CinematicIntroNext, Object))
            InitMission();
    }

    private void PlayEnding()
    {
        if (!CinematicManager.Begin(cinematicsEnd, out cinematicsIndex, CinematicEndNext, Object))
            End();
    }

    private void End()
    {
        if (belongedLevelController.IsAlive())
            belongedLevelController.NextMission();
        if (BisimReceiveEnd.datas.Length > 0)
            BisimManager.Instance?.Play(BisimReceiveEnd);
    }

    /// <summary>The first levels offer a new player only the controls that they need.</summary>
    private void GuideNewPlayer()
    {
        string level = belongedLevelController?.Object.Name ?? "";
        if (level.Contains(MissionsMainManager.TutorialLevel, StringComparison.Ordinal))
        {
            bool isPursuit = Object.Name.Contains("Enemy", StringComparison.Ordinal);
            OfferOnly(siren: isPursuit, pause: false);
            Hud.ShowNitroButton(false);
            if (isPursuit)
                RunAfter(Wait.Seconds(PursuitPromptDelay), () => UIHelper.Instance?.ShowopopUpTutorialPurcsuit());
            else
                RunAfter(
                    Wait.Seconds(ReachTargetPromptDelay),
                    () => UIHelper.Instance?.ShowopopUpTutorialReachTarget()
                );
        }
        else if (level.Contains("E-0", StringComparison.Ordinal) || level.Contains("A-2", StringComparison.Ordinal))
        {
            OfferOnly(siren: false, pause: true);
        }

        static void OfferOnly(bool siren, bool pause)
        {
            Hud.ShowTurnBackButton(false);
            Hud.ShowCameraButton(false);
            Hud.ShowSirenButton(siren);
            Hud.ShowPauseButton(pause);
        }
    }

    /// <summary>A chatter with its place in a timed sequence.</summary>
    public sealed class BisimReceiveStruct
    {
        public string name = "";

        /// <summary>Seconds after the entry before it, or after the start for the first.</summary>
        public float startTimeForBeginingOfTheMission;
        public required BisimManager.BisimReceiveStruct data;

        internal static IEnumerable<Wait> PlayInTurn(BisimReceiveStruct[] entries)
        {
            foreach (var entry in entries)
            {
                yield return Wait.Seconds(entry.startTimeForBeginingOfTheMission);
                BisimManager.Instance?.Play(entry.data);
            }
        }
    }
}
