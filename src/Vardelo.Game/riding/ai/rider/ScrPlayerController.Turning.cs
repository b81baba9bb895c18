namespace Vardelo.Core.AI;

public sealed partial class ScrPlayerController
{
    public sealed class RotateDataStruct
    {
        /// <summary>Degrees a second in a full turn.</summary>
        public float speed;

        /// <summary>The share of the gap to the wanted turn rate that is closed in a second.</summary>
        public float accelerate;
        public float turnMultiplyerAcc;

        /// <summary>How many times slower he turns while he still slides.</summary>
        public float SideDivideThreshould = 1;
        public float accValue;

        /// <summary>This frame's degrees a second to the right.</summary>
        public float value;

        /// <summary>Grows from 0 to 1 as a full turn lasts.</summary>
        public float multiply;

        public BankStruct bank = new();

        /// <summary>The object that carries the lean.</summary>
        public SceneObject? motoRoot;
    }

    public sealed class BankStruct
    {
        public float maxDegree;
        public float value;
    }
}
