/*
 * Decides once, at the start, whether the local hour falls in a prayer window, and silences the
 * sources. After that, on a fraction of the frames, one source is looked at in turn and switched
 * on or off by its distance from the bike. The volume follows the sound setting, both at that
 * check and through SyncVolume.
 */
namespace Vardelo;

/// <summary>Sounds the call to prayer from the mosques near the bike, around noon and in the afternoon.</summary>
public sealed class AzanManager : Component
{
    private const int FramesBetweenChecks = 60;
    private const float ChanceToCheck = 0.2f;
    private const int FirstLevel = 4;
    private const float Earshot = 300;

    public SoundSource[] Audios = [];

    // Hours of the local clock, both ends included.
    public int azanNoonStart = 11;
    public int azanNoonEnd = 13;
    public int azanAfternoonStart = 17;
    public int azanAfternoonEnd = 19;

    private bool isAzanTime;
    private int counter;

    public void StopAzanAudio()
    {
        foreach (var source in Audios)
            source.Enabled = false;
    }

    public void MuteVolume(bool value)
    {
        foreach (var source in Audios)
            source.Muted = value;
    }

    public void SyncVolume()
    {
        // Silent sources are passed over, as CheckNextSource sets their volume when it visits
        // them.
        foreach (var source in Audios.Where(source => source.IsRunning))
            source.Volume = DataBaseManager.GetSFXValue;
    }

    protected override void OnStart()
    {
        StopAzanAudio();
        int hour = Clock.Now.Hour;
        // Only the hour is compared, so an end of 13 lasts until 13:59.
        isAzanTime = Within(azanNoonStart, azanNoonEnd) || Within(azanAfternoonStart, azanAfternoonEnd);

        bool Within(int first, int last) => hour >= first && hour <= last;
    }

    protected override void OnFrame()
    {
        if (Clock.Frame % FramesBetweenChecks != 0 || !isAzanTime || Dice.Value() > ChanceToCheck)
            return;
        if (Audios.Length == 0 || DataBaseManager.Instance.CurrencyData.lvlNow < FirstLevel)
            return;

        if (PlayerManager.Instance?.vehicle is { Enabled: true } bike)
            CheckNextSource(bike.tr.Position);
        else
            StopAzanAudio();
    }

    private void CheckNextSource(Vector3 listener)
    {
        // The remainder wraps the turn round, and needs the non-empty array that OnFrame checks
        // for.
        counter = (counter + 1) % Audios.Length;
        var source = Audios[counter];
        source.Volume = DataBaseManager.GetSFXValue;
        source.Enabled = Vector3.Distance(source.Object.Position, listener) <= Earshot;
    }
}
