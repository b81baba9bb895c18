namespace Vardelo.Content;

/// <summary>Every sound effect, as <see cref="SoundBank"/> knows it.</summary>
public enum Sfx
{
    // Pages and the HUD
    Button,
    Tick,
    Upgrade,
    Reward,
    Refusal,
    Ready,
    Target,
    Warning,
    Go,
    StartLights,
    Swish,
    Notice,
    GunPreview,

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

    // The chase
    Coin,
    Checkpoint,
    Radio,
    Yelp,
    Shot,
    Hit,
    Ricochet,
    Reload,
    Whistle,

    // Around the player
    EnemyEngine,
    EnemyShot,
    CarEngine,
    Horn,
    Rain,
    Thunder,
    PrayerCall,
}
