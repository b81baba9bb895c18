namespace Vardelo.Engine;

/// <summary>How much care a <see cref="NavigationAgent"/> takes of obstacles and other agents.</summary>
public enum Avoidance
{
    /// <summary>Drives through them.</summary>
    Off,

    /// <summary>Keeps its line and brakes.</summary>
    Low,

    /// <summary>Steers round them; each level above this one weighs more ways round.</summary>
    Medium,
    Good,
    High,
}
