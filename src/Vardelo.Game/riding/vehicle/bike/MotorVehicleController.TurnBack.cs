namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    /// <summary>Starts a U-turn if its cool-down is over, and says whether it did.</summary>
    public bool TurnBackActive()
    {
        if (!TurnBack.AllowUsing)
            return false;

        TurnBack.Activate(animator);
        Run(EndTurnBackInTime());
        return true;
    }

    private IEnumerable<Wait> EndTurnBackInTime()
    {
        do yield return Wait.EndOfFrame;
        while (!TurnBack.GetEndActivateTime);
        TurnBack.Deactivate();
    }

    /// <summary>A scripted U-turn. While it runs, its curves give the bike's speed and yaw rate.</summary>
    public class TurnBackClass
    {
        public float startTime;

        /// <summary>Seconds that the turn takes.</summary>
        public float activeTime;

        /// <summary>Seconds from one turn's start until the next is allowed.</summary>
        public float BetweenTimePerUse = 8;
        public Curve moveCurveTime = Curve.Constant(1);
        public float moveSpeed;
        public Curve rotateCurveTime = Curve.Constant(1);
        public float rotateSpeed;
        public SceneObject? rootData;
        public string triggerAnimator = "";
        public SFXSelector audio = new();

        public bool active { get; private set; }
        public float ActiveTimeNow { get; private set; }
        public float BetweenTimePerUseNow { get; private set; }

        public virtual bool AllowUsing => startTime + BetweenTimePerUseNow < Clock.Time;

        /// <summary>How ready the next turn is, from 0 to 1.</summary>
        public virtual float GetNextTimeAllowUse => Maths.Share(0, BetweenTimePerUse, Clock.Time - startTime);
        public bool GetEndActivateTime => startTime + ActiveTimeNow < Clock.Time;
        public float GetTurnCurve => moveCurveTime.At(Progress) * moveSpeed;
        public float GetRotateCurve => -rotateCurveTime.At(Progress) * rotateSpeed;

        public float AddAdditionalBetweenTimePerUse
        {
            set => BetweenTimePerUseNow = BetweenTimePerUse + value;
        }

        private float Progress => Maths.Share(0, activeTime, Clock.Time - startTime);

        public void Init()
        {
            startTime = Clock.Time;
            ActiveTimeNow = activeTime;
            BetweenTimePerUseNow = BetweenTimePerUse;
            Deactivate();
        }

        public virtual void Activate(Animator? animator)
        {
            active = true;
            rootData?.On = true;
            if (triggerAnimator != "")
                animator?.Fire(triggerAnimator);
            audio.Play();
            startTime = Clock.Time;
        }

        public virtual void Deactivate()
        {
            active = false;
            rootData?.On = false;
        }

        /// <summary>For manoeuvres that need work of their own each frame; the U-turn needs none.</summary>
        public virtual void Proccess() { }
    }
}
