namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    public void NitroActive() => NitroData.Activate();

    public void NitroDeActive() => NitroData.Deactivate();

    /// <summary>A boost that drains while held and refills while not. Draining it dry locks it for a while.</summary>
    public sealed class NitroDataClass
    {
        private const float LockedShareOfRefill = 0.25f;

        /// <summary>The extra top speed before any upgrade.</summary>
        public float baseAdditionSpeed;
        public float rateAccelerateSpeeed;

        /// <summary>Seconds that a full charge lasts.</summary>
        public float activeTime;

        /// <summary>Seconds that an empty charge takes to refill.</summary>
        public float BetweenTimePerUse = 8;
        public SceneObject? rootData;
        public string triggerAnimator = "";
        public SFXSelector audio = new();

        /// <summary>The charge, from 0 to 1.</summary>
        public float PercentAmount;

        /// <summary>Negative while the nitro is locked.</summary>
        public float timeForStart;

        private Animator? animator;

        public bool active { get; private set; }
        public float GetPercent => PercentAmount;
        public bool AllowUsing => timeForStart > 0;

        public void Init(Animator? bikeAnimator)
        {
            Deactivate();
            animator = bikeAnimator;
        }

        /// <summary>Starts or keeps up the boost. Called on every frame that the button is held.</summary>
        public void Activate()
        {
            LockWhenSpent();
            if (timeForStart < 0)
            {
                active = false;
                return;
            }

            if (!active)
            {
                Show(true);
                audio.Play();
            }

            PercentAmount -= Clock.Delta / activeTime;
        }

        public void Deactivate()
        {
            Show(false);
            audio.Stop();
        }

        public void Fill()
        {
            // An emptied nitro is locked out too: only switching it off would let the next held frame start it again.
            if (active)
            {
                LockWhenSpent();
                return;
            }

            timeForStart += Clock.Delta;
            PercentAmount = Maths.Clamp01(PercentAmount + Clock.Delta / BetweenTimePerUse);
        }

        private void LockWhenSpent()
        {
            if (!active || PercentAmount > 0)
                return;

            Deactivate();
            timeForStart = -LockedShareOfRefill * BetweenTimePerUse;
        }

        private void Show(bool burning)
        {
            active = burning;
            rootData?.On = burning;
            if (animator.IsAlive())
                animator.SetBool(triggerAnimator, burning);
        }
    }
}
