namespace Vardelo.Core.MiniGames.TrafficRacer;

/// <summary>A coin on a chunk, which vanishes with a sound when the player touches it. Its model is its first child.</summary>
public sealed class CoinController : Component, ITriggerListener
{
    public AudioMiniSFXSelector SFX = new();
    public Template? VFX;
    public float audioVolume = 0.7f;
    public SoundSource? audioPlayer;
    public bool used;

    private (Vector3 Coin, Vector3 Model) fullScale;
    private SceneObject? effect;

    private SceneObject? Model => Object.Children is [var first, ..] ? first : null;

    public void OnTriggerEnter(Collider other)
    {
        if (used || other.Tag != PlayerManager.PlayerTag)
            return;

        var model = Model;
        used = true;
        fullScale = (Object.LocalScale, model?.LocalScale ?? default);
        SFX.Play();
        effect = VFX?.Spawn((model ?? Object).Position, Quaternion.Identity);
        effect?.SetParent(Object);
        effect?.On = true;
        model?.LocalScale = Vector3.Zero;
        Object.LocalScale = Vector3.Zero;
        // Shrunk to a point, it would still be met again as it passes through the bike, and given twice.
        Object.Get<Collider>()?.Enabled = false;
    }

    protected override void OnStart()
    {
        audioPlayer = Object.Get<SoundSource>();
        audioPlayer?.Loops = false;
        audioPlayer?.PlaysOnEnable = false;
    }

    // Chunks are used again and again, and must come back with their coins.
    protected override void OnDisable()
    {
        if (!used)
            return;

        used = false;
        Object.LocalScale = fullScale.Coin;
        Model?.LocalScale = fullScale.Model;
        Object.Get<Collider>()?.Enabled = true;
        effect?.Destroy();
    }
}
