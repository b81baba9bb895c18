/*
 * Handles a pickup from its preparation to its removal. OnStart readies the sound source and
 * removes the pickup if its motorbike is already owned. The player's first touch plays the
 * effects, credits the reward and hides the object, which is destroyed once its sound has had time
 * to finish.
 */
namespace Vardelo;

/// <summary>A pickup on the road: coins, or a motorbike.</summary>
public sealed class PhysicalInGameRewards : Component, ITriggerListener
{
    private static readonly Vector2 TextOffset = new(-150, 30);

    public RewardType inGameRewardType;
    public string MotorcycleName = "";

    /// <summary>Shown when a motorbike is picked up.</summary>
    public string TextForMotor = "";
    public int rewardCount = 1;
    public SoundClip? SFX;
    public SceneObject? VFX;
    public float audioVolume = 0.7f;

    private SoundSource? audioPlayer;
    /// <summary>
    /// Set before anything is paid, since the hidden object stays in the world for the length of
    /// the clip and could be touched again.
    /// </summary>
    private bool used;

    public enum RewardType
    {
        Bonus_NOS,
        Bonus_FastBrake,
        Bonus_TurnBack,
        Bonus_Shield,
        Bonus_Siren,
        Bonus_Money,
        Bonus_Motorcycle,
    }

    private static DataBaseManager.PlayerStruct Player => DataBaseManager.Instance.Player;

    public void OnTriggerEnter(Collider other)
    {
        if (other.Tag != PlayerManager.PlayerTag || used)
            return;

        used = true;
        Celebrate();
        Pay();
        // Shrunk rather than destroyed or switched off, so that the sound source on this object
        // can play to its end.
        Object.LocalScale = Vector3.Zero;
        if (Object.Children is [var model, ..])
            model.LocalScale = Vector3.Zero;
        // Without a clip the delay is zero.
        Object.DestroyAfter(SFX?.Seconds ?? 0);
    }

    protected override void OnStart()
    {
        // A count of zero or less becomes 1, so a coin pickup pays something.
        rewardCount = Math.Max(1, rewardCount);
        audioPlayer = Object.Get<SoundSource>();
        audioPlayer?.Loops = false;
        audioPlayer?.PlaysOnEnable = false;
        if (Player.CheckMotorBought(MotorcycleName))
            Object.Destroy();
    }

    private void Celebrate()
    {
        if (SFX is not null && audioPlayer is not null)
        {
            // As every game sound, it follows the sound setting.
            audioPlayer.Volume = audioVolume * DataBaseManager.GetSFXValue;
            audioPlayer.PlayOneShot(SFX);
        }

        // Looping is turned off before the effect is shown, so that it plays only once.
        VFX?.Get<ParticleEmitter>()?.Loops = false;
        VFX?.On = true;
        GainText.Show(rewardCount, Object.Position, TextOffset, fontSize: 30, Color.Yellow);
    }

    private void Pay()
    {
        switch (inGameRewardType)
        {
            case RewardType.Bonus_Money:
                DataBaseManager.Instance.PurchaseMoney(rewardCount);
                Player.Save();
                break;
            case RewardType.Bonus_Motorcycle:
                // The name must match one of the player's motors, as the index found is used
                // directly.
                Player.Motors[Player.GetMotorIndexByName(MotorcycleName)].Purchase();
                UIPopUpController.Show(TextForMotor);
                break;
        }
    }
}
