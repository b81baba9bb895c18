/*
 * Hangs a sound source on each minaret and hands them all to one AzanManager.
 */
namespace Vardelo.Content;

/// <summary>The call to prayer, from the minarets of every mosque.</summary>
public static class PrayerCalls
{
    public static AzanManager AddTo(SceneObject scene)
    {
        var mosques = scene.Child("Prayer calls");
        SoundSource[] sources =
        [
            .. CitySpots.Mosques.Select(minaret =>
                mosques.Child("Minaret", minaret).Add(SoundBank.Source(Sfx.PrayerCall, playsOnEnable: true))
            ),
        ];
        // They play on being enabled, so they must start disabled or the calls would sound at
        // once.
        foreach (var source in sources)
            source.Enabled = false;
        return mosques.Add(new AzanManager { Audios = sources });
    }
}
