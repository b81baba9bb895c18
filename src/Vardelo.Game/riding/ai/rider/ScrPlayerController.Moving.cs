namespace Vardelo.Core.AI;

public sealed partial class ScrPlayerController
{
    public sealed class MoveSettingStruct
    {
        public bool rateSpeedAllow;
        public bool brakeModeAllow;
        public MoveSpeedStruct MoveSpeedData = new();
    }

    public sealed class MoveSpeedStruct
    {
        /// <summary>The pace while nobody is in sight.</summary>
        public float min;

        /// <summary>The pace with the police on his tail.</summary>
        public float max;

        /// <summary>The share of the gap to the wanted speed that is closed in a second.</summary>
        public float accelerate;
        public float brakeRate;
        public float current;

        public float CurrentSpeedToMaxPercent => current / max;
    }
}
