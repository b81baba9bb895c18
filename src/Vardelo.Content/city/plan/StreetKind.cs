namespace Vardelo.Content;

/// <summary>The cross-section of a street.</summary>
/// <param name="Width">From kerb to kerb.</param>
/// <param name="Lanes">How far right of the centre line each lane of traffic runs, innermost first.</param>
/// <param name="HasParking">Whether cars park along the kerb.</param>
public sealed record StreetKind(float Width, IReadOnlyList<float> Lanes, bool HasParking)
{
    public static StreetKind Highway { get; } = new(30, [3, 7.7f], HasParking: false);
    public static StreetKind Boulevard { get; } = new(28, [3, 7.5f], HasParking: true);
    public static StreetKind Haulage { get; } = new(24, [4.2f], HasParking: true);
    public static StreetKind Avenue { get; } = new(22, [4], HasParking: true);
    public static StreetKind Residential { get; } = new(20, [3.5f], HasParking: true);
    public static StreetKind Alley { get; } = new(18, [3.2f], HasParking: true);
    public static StreetKind ParkDrive { get; } = new(18, [3.4f], HasParking: false);

    public float HalfWidth => Width / 2;
}
