namespace Vardelo.Content;

public enum LandmarkKind
{
    GreatMosque,
    Mosque,
    PoliceStation,
    FuelStation,
    ClockTower,
    Cinema,
    Museum,
    Hospital,
    Silos,
    Cistern,
}

/// <summary>A building by which a rider knows where he is, and how much street front it takes.</summary>
public sealed record Landmark(LandmarkKind Kind, Vector2 Point, float Width);
