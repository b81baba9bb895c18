namespace Vardelo.Content;

/// <summary>Every sound effect, as <see cref="SoundBank"/> knows it.</summary>
public enum Sfx
{
    // Pages and the HUD
    Button,
    Tick,
    Purchase,
    Upgrade,
    Reward,
    Refusal,
    Ready,
    Target,
    Warning,
    Countdown,
    Go,
    StartLights,
    Swish,

    // The player's bike. The first three take the voice of the bike in use.
    BaseSpeed,
    MaxSpeed,
    Idle,
    Brake,
    LightTurn,
    Turn,
    Drift,
    Nitro,
    TurnBack,
    Siren,
    Bump,
    Crash,
    Jump,
    Landing,

    // The chase
    Coin,
    Checkpoint,
    Radio,
    Yelp,
    Shot,
    Hit,
    Ricochet,
    DryFire,
    Reload,
    Whistle,

    // Around the player
    EnemyEngine,
    EnemyShot,
    CarEngine,
    Horn,
    Rain,
    Wind,
    Thunder,
    PrayerCall,
}
