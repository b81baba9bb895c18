namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVehicleController
{
    public sealed class SavePositionDataClass : PositionRing
    {
        /// <summary>Off, no places are kept and a crash is a death for the mode to deal with.</summary>
        public bool exist = true;
        public float reviveTime = 2;
    }
}
