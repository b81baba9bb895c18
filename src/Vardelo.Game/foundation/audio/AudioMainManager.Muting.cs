namespace Vardelo;

// The interface's sounds are never muted, so that buttons still click in a pause.
public sealed partial class AudioMainManager
{
    public AzanManager? azanManager;

    public void StopAzan() => azanManager?.StopAzanAudio();

    /// <summary>Whether the world's sounds are muted, as they are in a pause and over the offer to ride on.</summary>
    public bool AreEffectsMuted => AS3D.IsMuted;

    /// <summary>
    /// Whether a sound of the world that plays outside the pools must keep quiet: the game stands still, or the
    /// world's sounds are muted.
    /// </summary>
    public static bool WorldIsSilent => Clock.Scale == 0 || Instance?.AreEffectsMuted == true;

    /// <summary>Mutes the chosen groups, and always the radio chatter and the prayer calls.</summary>
    public static void MuteAllSound(bool _3d, bool _2d, bool _music) => Instance?.SetMuted(true, _3d, _2d, _music);

    /// <summary>Unmutes the chosen groups, and always the radio chatter and the prayer calls.</summary>
    public static void UnMuteAllSound(bool _3d, bool _2d, bool _music) => Instance?.SetMuted(false, _3d, _2d, _music);

    /// <summary>Mutes the chosen groups and unmutes the others. Chatter goes with 2D, prayer calls with 3D.</summary>
    public static void ChangeStateMuteAllSound(bool _3d, bool _2d, bool _music)
    {
        if (Instance is not { } manager)
            return;

        manager.AS3D.SetMuted(_3d);
        manager.AS2D.SetMuted(_2d);
        manager.ASMusic.Muted = _music;
        BisimManager.SoundMuteState(_2d);
        manager.azanManager?.MuteVolume(_3d);
    }

    private void SetMuted(bool muted, bool _3d, bool _2d, bool _music)
    {
        if (_3d)
            AS3D.SetMuted(muted);
        if (_2d)
            AS2D.SetMuted(muted);
        if (_music)
            ASMusic.Muted = muted;
        BisimManager.SoundMuteState(muted);
        azanManager?.MuteVolume(muted);
    }
}
