namespace Vardelo.Engine;

/// <summary>What had to be done about the save at start. The player should hear of anything but <see cref="None"/>.</summary>
public enum SaveRecovery
{
    None,

    /// <summary>The save was damaged or gone, and the last good copy took its place.</summary>
    Restored,

    /// <summary>The save was damaged and there was no good copy: the game starts afresh.</summary>
    Lost,
}
