/*
 * Tracks timed abilities and reads curves by how far the current one has come. SetActive copies
 * the matching entry of bonusList into abilityNow, and the getters work on that copy until
 * Deactive clears its type. The siren is a separate object with its own flag, clock and events, so
 * it can run at the same time. Nothing here ends an ability when its time is up:
 * GetEndActivateTime only reports it, and the caller must switch the ability off.
 */
namespace Vardelo.Core.AI;

public sealed partial class ScrPlayerController
{
    public BonusDataStruct BonusData = new();

    public enum AbilityType
    {
        None,
        Nitro,
        TurnBack,
        Siren,
    }

    /// <summary>The rider's abilities: one of the list at a time, and the siren beside it.</summary>
    public sealed class BonusDataStruct
    {
        public AbilityDataStruct[] bonusList = [];
        public AbilityIndependentDataStruct bonusSiren = new();
        public Curve nosTimeCurve = Curve.Constant(0);
        public float nosRate;
        public float nosMax;
        public bool turnBackShield;
        public Curve turnBackMoveTime = Curve.Constant(0);
        public float turnBackMoveSpeed;
        public Curve turnBackRotateTime = Curve.Constant(0);
        public float turnBackRotateSpeed;

        /// <summary>
        /// A copy, as AbilityDataStruct is a struct: changes to it do not reach bonusList. Before
        /// the first SetActive it is the default value, with type None and not active.
        /// </summary>
        private AbilityDataStruct abilityNow;

        public static bool SirenActiveCheck => Instance is { BonusData.bonusSiren.active: true };

        public bool AllowActiveBonus => !abilityNow.active;
        public bool ActiveStateBonus => abilityNow.active;
        /// <summary>
        /// Also true for an idle default once the clock is past 0, so read it together with
        /// ActiveStateBonus.
        /// </summary>
        public bool GetEndActivateTime => abilityNow.GetEndActivateTime;
        /// <summary>
        /// With an activeTime of 4 and 3 seconds gone, the curve is read at 0.75.
        /// </summary>
        public float GetNosCurve => Now(nosTimeCurve, AbilityType.Nitro);
        public float GetTurnBackMoveCurve => Now(turnBackMoveTime, AbilityType.TurnBack) * turnBackMoveSpeed;
        public float GetTurnBackRotateCurve => -Now(turnBackRotateTime, AbilityType.TurnBack) * turnBackRotateSpeed;

        public bool CheckTypeAbility(AbilityType type) => abilityNow.type == type;

        public bool CheckActiveAbility(AbilityType type) => CheckTypeAbility(type) && abilityNow.active;

        /// <summary>
        /// A type that is not in the list changes nothing. The previous ability is replaced without
        /// being deactivated, so its rootData stays shown unless the caller checks AllowActiveBonus
        /// first.
        /// </summary>
        public void SetActive(bool state, AbilityType type, Animator? animator)
        {
            foreach (var ability in bonusList)
            {
                if (ability.type != type)
                    continue;

                abilityNow = ability;
                if (state)
                    abilityNow.Activate(animator);
                else
                    abilityNow.Deactivate();
            }
        }

        public void Deactive()
        {
            // rootData is hidden first; None then brings the curve getters to 0, because they test
            // the type and not active.
            abilityNow.Deactivate();
            abilityNow.type = AbilityType.None;
        }

        public void AddAdditionalActiveTime(AbilityType type, float seconds)
        {
            // The ref loop writes into the array itself. The time is set, not added up: an
            // activeTime of 10 with 5 seconds gives 15, however often this is called.
            foreach (ref var ability in bonusList.AsSpan())
            {
                if (ability.type == type)
                    ability.ActiveTimeNow = ability.activeTime + seconds;
            }
        }

        /// <summary>The curve at the point that the running ability has reached; 0 for any other ability.</summary>
        private float Now(Curve curve, AbilityType type) =>
            CheckTypeAbility(type)
                ? curve.At(Maths.Share(0, abilityNow.activeTime, Clock.Time - abilityNow.startTime))
                : 0;
    }

    /// <summary>An ability that excludes the others. <paramref name="rootData"/> is shown while it is active.</summary>
    public struct AbilityDataStruct(string name, SceneObject? rootData = null, string triggerAnimator = "")
    {
        public AbilityType type;
        public bool active;
        public float startTime;
        public float activeTime;

        public float ActiveTimeNow { get; set; }
        public readonly bool GetEndActivateTime => startTime + activeTime < Clock.Time;

        public void Activate(Animator? animator)
        {
            if (ActiveTimeNow == 0)
                ActiveTimeNow = activeTime;
            (active, startTime) = (true, Clock.Time);
            rootData?.On = true;
            if (!string.IsNullOrEmpty(triggerAnimator))
                animator?.Fire(triggerAnimator);
        }

        public void Deactivate()
        {
            active = false;
            rootData?.On = false;
        }

        public override readonly string ToString() => name;
    }

    /// <summary>An ability that runs beside the others.</summary>
    public sealed class AbilityIndependentDataStruct
    {
        public string name = "";
        public AbilityType type;
        public bool active;
        public float startTime;
        public float activeTime;
        public EventList activeEvent = [];
        public EventList deactiveEvent = [];

        public bool GetEndActivateTime => startTime + activeTime < Clock.Time;

        public void Activate(bool state)
        {
            // The flag and the start time are set before the events run, so handlers see the new
            // state. A repeated call with true restarts the time and fires activeEvent again.
            active = state;
            if (state)
                startTime = Clock.Time;
            (state ? activeEvent : deactiveEvent).Invoke();
        }
    }
}
