namespace Vardelo.Core.AI;

/// <summary>Who steers a <see cref="ScrPlayerController"/>.</summary>
public enum TypeControl
{
    AI,
    Player,
}
