namespace Vardelo.Core.MiniGames;

/// <summary>Names an effect of the <see cref="AudioMiniManager"/> by position.</summary>
public sealed class AudioMiniSFXSelector
{
    internal const string NoName = "NULL";

    public int categoryIndex;

    /// <summary>One past the category's last clip stands for a random one.</summary>
    public int index;

    public string CategoryName => Category?.name ?? NoName;
    public string ClipName => Category?.ClipList.ElementAtOrDefault(index) ?? NoName;

    private AudioMiniManager.SFXData? Category =>
        AudioMiniManager.InstanceEditor?.SFX.ElementAtOrDefault(categoryIndex);

    public void Play()
    {
        if (Category is { clips.Length: var count })
            AudioMiniManager.InstanceEditor?.PlaySound(categoryIndex, index == count ? Dice.Range(0, count) : index);
    }
}
