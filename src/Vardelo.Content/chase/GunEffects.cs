/*
 * Builds the effects for both sides of a chase: muzzle flash and bullet for the fugitive's gunman,
 * flash with tracer and a burst of sparks for the officer. Callers keep one of each and switch it
 * on again for the next shot, so nothing here destroys itself. What a bullet does to the player is
 * settled when it is built, by its tag, layer and optional trigger.
 */
namespace Vardelo.Content;

/// <summary>Flashes, tracers and sparks. Each is built switched off and plays once whenever it is switched on.</summary>
internal static class GunEffects
{
    /// <summary>
    /// Just over the longest life of a flash particle, 0.13 s, so streak and flash go out together.
    /// </summary>
    private const float TracerSeconds = 0.14f;

    private static readonly Color Flame = Color.Hex(0xFFD98A);
    private static readonly Color Ember = Color.Hex(0xFF5A1E);

    // A tenth of a unit long: an aimed bullet is stretched thirtyfold.
    private static readonly Lazy<Mesh> Slug = new(() =>
        MeshBuilder.Make(mesh => mesh.Paint(Ember.LerpTo(Flame, 0.4f)).Ellipsoid(default, new Vector3(0.07f), 6, 4))
    );

    /// <summary>
    /// Particles are kept in local space, so the flash stays at the muzzle of a moving bike.
    /// </summary>
    public static SceneObject MuzzleFlash() =>
        new SceneObject("MuzzleFlash") { On = false }.With(
            new ParticleEmitter
            {
                Burst = 7,
                Loops = false,
                InWorldSpace = false,
                Direction = Vector3.Forward,
                Spread = 22,
                Speed = (1, 7),
                Life = (0.07f, 0.13f),
                Size = (0.35f, 0.7f),
                Color = Flame,
                EndColor = Ember,
                Glows = true,
            }
        );

    /// <summary>A muzzle flash with a streak that runs from it to the fugitive.</summary>
    public static SceneObject OfficersShot()
    {
        var shot = MuzzleFlash();
        var material = new Material
        {
            Blend = Blend.Alpha,
            Lit = false,
            TwoSided = true,
        };
        var streak = shot.Add(new LineView(material) { Width = 0.07f, LiesFlat = false });
        // The animator shares the flash's object, so switching that on starts both the burst and
        // the streak.
        shot.Add(new Animator()).Add(new Clip("Fly", TracerSeconds, Fly));
        return shot;

        void Fly(float seconds)
        {
            float flown = seconds / TracerSeconds;
            // Cleared before the early return, so that a finished shot, or one with no mission or
            // fugitive to aim at, leaves no line behind.
            streak.Points.Clear();
            if (flown >= 1 || MissionController.Active?.Enemy.enemyScr is not { } rider)
                return;

            // Looked up anew on each tick, so the streak follows a moving rider. The 0.7 is the
            // height of the centre of his collider.
            var target = rider.Object.Position + Vector3.Up * 0.7f;
            // The rear end moves with the square of the time and the front starts half way. At
            // half time the line runs from a quarter of the way to the target itself; after that
            // the rear catches up.
            streak.Points.Add(shot.Position.LerpTo(target, flown * flown));
            streak.Points.Add(shot.Position.LerpTo(target, 0.5f + flown));
            material.Color = Flame;
        }
    }

    /// <summary>
    /// Two emitters at once: many small sparks that fly up and back and then fall, and three large,
    /// brief puffs for the flash of the impact.
    /// </summary>
    public static SceneObject Hit() =>
        new SceneObject("Hit") { On = false }.With(
            new ParticleEmitter
            {
                Burst = 26,
                Loops = false,
                InWorldSpace = false,
                Direction = new Vector3(0, 0.6f, -1),
                Spread = 75,
                Speed = (4, 11),
                Life = (0.2f, 0.5f),
                Size = (0.07f, 0.14f),
                Gravity = 16,
                Stretch = 0.04f,
                Color = Flame,
                EndColor = Ember,
                Glows = true,
            },
            new ParticleEmitter
            {
                Burst = 3,
                Loops = false,
                InWorldSpace = false,
                Speed = (0, 1),
                Life = (0.1f, 0.18f),
                Size = (1, 1.6f),
                Color = Flame,
                Glows = true,
            }
        );

    /// <summary>A lethal bullet throws the rider whom it hits. Any other makes him flinch and lose speed.</summary>
    public static SceneObject Bullet(bool lethal)
    {
        // It meets the Player layer alone. A lethal one lies on the Enemy layer, which counts as a
        // crash; the other lies on Triggers, which does not, and so depends on Graze for its
        // effect.
        var bullet = new SceneObject("Bullet") { On = false }.With(
            new MeshView(Slug.Value, new Material { Blend = Blend.Alpha, Lit = false }) { CastsShadow = false },
            new BoxCollider { Size = new Vector3(0.1f), Meets = LayerMask.Of(Layers.Player) }
        );
        (bullet.Tag, bullet.Layer) = lethal ? (PlayerManager.DieTag, Layers.Enemy) : ("", Layers.Triggers);
        return lethal ? bullet : bullet.With(Graze());
    }

    private static TriggerController Graze()
    {
        var whine = SoundBank.Effect(Sfx.Ricochet);
        // Reusable because the same bullet serves for shot after shot. The infinite speedDie is a
        // limit that no speed reaches. The events look up the bike and camera at the moment of the
        // hit, and a missing camera only means no shake.
        return new()
        {
            reusable = true,
            DamageSpeed =
            {
                active = true,
                percentDamageSpeed = 45,
                speedDie = float.PositiveInfinity,
            },
            EventData =
            {
                callEvent = true,
                events =
                [
                    () => whine.Play(),
                    () => PlayerManager.Required.vehicle.AnimationDamage(),
                    () => PlayerCameraController.Instance?.shakeSystem.Shake(0.8f),
                ],
            },
        };
    }
}
