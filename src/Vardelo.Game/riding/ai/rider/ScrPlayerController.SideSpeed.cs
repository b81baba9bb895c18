namespace Vardelo.Core.AI;

public sealed partial class ScrPlayerController
{
    public sealed class SideSpeedStruct
    {
        /// <summary>The slide at the start of a turn.</summary>
        public float speed;

        /// <summary>The slide in a full turn.</summary>
        public float speedInRotate;
        public float speedInLerp;

        /// <summary>Seconds of steering after which the slide becomes a full turn.</summary>
        public float limitTime;
        public float speedLerpValue;

        /// <summary>This frame's speed to the right.</summary>
        public float value;

        /// <summary>When the steering began; 0 without steering.</summary>
        public float limitTimeStart;

        /// <summary>The turn is still a slide.</summary>
        public bool allow;
    }
}
