namespace Vardelo.Content;

/// <summary>The game's layers, and what the colliders on some of them take notice of.</summary>
public static class Layers
{
    /// <summary>Walls, props and whatever has no layer of its own.</summary>
    public const int Default = 0;

    /// <summary>What is ridden on rather than into: roads, pavements and ramps.</summary>
    public const int Ground = 1;

    /// <summary>Pickups, checkpoints, ramp triggers and scripted volumes.</summary>
    public const int Triggers = 2;

    /// <summary>The player's bike.</summary>
    public const int Player = 8;

    /// <summary>What the first-person view must not show.</summary>
    public const int Rider = 9;

    public const int Enemy = 10;
    public const int Traffic = 11;

    /// <summary>The large volume round the bike within which traffic lives.</summary>
    public const int TrafficRange = 12;

    /// <summary>The points at which moving and parked cars appear.</summary>
    public const int TrafficSpawns = 13;

    public const int RangeTargets = 14;

    /// <summary>The garage room, which is all that its camera draws.</summary>
    public const int Garage = 20;

    /// <summary>For the bike's collision relay: the ground is no crash, and triggers already hear of the bike's mover.</summary>
    public static readonly LayerMask CrashedInto = LayerMask.Of(Default, Enemy, Traffic);
}
