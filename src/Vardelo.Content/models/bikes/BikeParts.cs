namespace Vardelo.Content;

/// <summary>The names by which the rules find the parts of any bike model.</summary>
public static class BikeParts
{
    public const string Body = "Motor_Body";
    public const string Front = "Motor_Front";
    public const string WheelFront = "WheelFront";
    public const string WheelBack = "WheelBack";
    public const string BrakeLight = "BrakeLight";
    public const string Siren = "Siren";
    public const string RiderSeat = "Motor_CH1";
    public const string PassengerSeat = "Motor_CH2";
    public const string GroundCam = "GroundCam";
    public const string Exhaust1 = "Exhaust1";
    public const string Exhaust2 = "Exhaust2";
}
