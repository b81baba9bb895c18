namespace Vardelo.Content;

/// <summary>The looks of the city, in the order of the store's table.</summary>
public enum Look
{
    Day,
    Dust,
    Night = EnvironmentManager.NightIndex,
    Fog,
    Twilight,
    Garage,

    /// <summary>Always rains, for a player who is past the first levels.</summary>
    Storm,
}
