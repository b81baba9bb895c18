namespace Vardelo.Content;

/// <summary>Who is being chased, on what, and how fast. Vary one with <c>with</c>.</summary>
/// <param name="Rider">One of the <see cref="Figures"/>.</param>
/// <param name="Bike">Street, Trail, Heavy, Sport, Scooter or Commuter.</param>
/// <param name="Speed">His pace with the police in sight. Keep it 4 or more below the top speed of the chapter's bike.</param>
public sealed record Fugitive(string Rider, string Bike, float Speed)
{
    public static Fugitive Thief { get; } = new("Thief", "Commuter", 21);
    public static Fugitive Smuggler { get; } = new("Smuggler", "Trail", 24);
    public static Fugitive Racer { get; } = new("Racer", "Sport", 26);
    public static Fugitive Boss { get; } = new("Boss", "Street", 25);
    public static Fugitive Heavy { get; } = new("Heavy", "Heavy", 19) { Tows = true };

    /// <summary>The figure on the seat behind him. A "Gunman" shoots back.</summary>
    public string? Pillion { get; init; }

    /// <summary>The gunman's hits throw the rider. Otherwise they only cost him speed.</summary>
    public bool Lethal { get; init; }

    /// <summary>At 0 the gunman hits whoever rides straight behind him; from 10 up he shoots wild at most riders.</summary>
    public int AimError { get; init; }

    /// <summary>Pulls a loaded cart, which is long enough to be rammed before he can spurt away.</summary>
    public bool Tows { get; init; }

    public Template BikeTemplate => Assets.Require<Template>($"Vehicles/Enemy_{Bike}");
}
