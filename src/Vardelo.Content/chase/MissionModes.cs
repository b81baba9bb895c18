/*
 * Builds the object tree that runs missions: a root with GameTypesManager, a child for each of the
 * two mission modes, and the officer's gun beside them. Tuned gives both modes the same rules and
 * sounds, so a change there affects both.
 */
namespace Vardelo.Content;

/// <summary>What the main scene needs for missions: the dispatcher, the two mission modes and the officer's gun.</summary>
public static class MissionModes
{
    public static SceneObject Build()
    {
        var modes = new SceneObject("Modes").With(new GameTypesManager { menuMusic = SoundBank.Music(Tune.Menu) });
        modes.Child("MainMissions").Add(Tuned(new MissionsMainManager()));
        modes.Child("GunMissions").Add(Tuned(new MissionsGunManager()));
        modes.Attach(OfficersGun());
        return modes;
    }

    /// <summary>
    /// Returns the mode with its own type, so that it can be passed straight to Add. The settings
    /// objects are made anew on each call and the modes share none.
    /// </summary>
    private static T Tuned<T>(T mode)
        where T : MissionModeBase<T>
    {
        mode.music = SoundBank.Music(Tune.Mission);
        mode.ContinueData = new() { AddTimeToMission = 20, showTime = 8 };
        mode.SoundSystem = new()
        {
            dialogInSeenEnter = SoundBank.Effect(Sfx.Yelp),
            dialogTimeInSeenEnter = new Vector2(14, 24),
            seenEnterMusic = SoundBank.Music(Tune.Chase),
            captureMusic = SoundBank.Music(Tune.Chase),
        };
        return mode;
    }

    /// <summary>
    /// Both effects become children of the gun before its manager is added, and stay switched off
    /// until a shot needs them.
    /// </summary>
    private static SceneObject OfficersGun()
    {
        var gun = new SceneObject("Gun");
        return gun.With(
            new PlayerGunManager
            {
                VFX_GunFire = gun.Attach(GunEffects.OfficersShot()),
                VFX_EnemyDamage = gun.Attach(GunEffects.Hit()),
                OffsetVFXGunfire = new Vector3(0.2f, 1.45f, 0.95f),
                OffsetVFXEnemy = new Vector3(0, 0.6f, -0.4f),
                fireSFX = SoundBank.Effect(Sfx.Shot),
                DamageSFX = SoundBank.Effect(Sfx.Hit),
            }
        );
    }
}
