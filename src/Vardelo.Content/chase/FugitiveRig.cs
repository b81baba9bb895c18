/*
 * Assembles one fugitive from a root and two children. The root carries what drives, collides and
 * sounds; Lean holds the bike and banks in bends, while Extras holds the shadow, exhaust and
 * pointer, which must stay upright. ScrPlayerController receives templates for the bike and its
 * riders, along with the names from Parts by which it finds their mounting points. With a pillion,
 * a gun on the root is tied to the figure's muzzle once that figure is built, and the figure's
 * Shot then sets off each round.
 */
namespace Vardelo.Content;

/// <summary>Builds a <see cref="Fugitive"/> as a rider who flees, can be hit, and stands out from afar.</summary>
internal static class FugitiveRig
{
    /// <summary>
    /// Radius and Length serve both the navigation agent and the collider, so he steers round
    /// things with the same body that can be hit.
    /// </summary>
    private const float Radius = 0.55f;
    private const float Length = 2.3f;
    /// <summary>
    /// Scales Lean alone. The collider and agent sit on the root and keep their true size.
    /// </summary>
    private const float LargerThanLife = 1.12f;
    private const float FiringRange = 40;
    /// <summary>
    /// Slows the gunman's animator, and with it his shots: at 0.75 the pause between them grows by
    /// a third.
    /// </summary>
    private const float FiringPace = 0.75f;

    private static readonly Color Wanted = Color.Hex(0xFF3B30);

    private static readonly Lazy<Mesh> TailGlare = new(() =>
        MeshBuilder.Make(mesh => mesh.Halo(default, -Vector3.Forward, new Vector2(0.75f), Wanted))
    );

    /// <summary>
    /// Four sides in alternating shades. The pointer's material is unlit, so without the painted
    /// shading it would look flat.
    /// </summary>
    private static readonly Lazy<Mesh> Pointer = new(() =>
        MeshBuilder.Make(mesh =>
            mesh.Lathe(
                default,
                Vector3.Up,
                [new(0, 0), new(0.5f, 0.85f), new(0, 1.15f)],
                4,
                paint: (_, side) => new Surface(Wanted.Shaded(side % 2 == 0 ? 1 : 0.72f), Finish.Matt)
            )
        )
    );

    /// <summary>Within <paramref name="gaugeRange"/> the capture gauge hangs over him in place of his pointer.</summary>
    public static SceneObject Build(Fugitive fugitive, float gaugeRange)
    {
        var root = new SceneObject("Fugitive") { Tag = PlayerManager.EnemyTag, Layer = Layers.Enemy };
        var lean = root.Child("Lean");
        lean.LocalScale = new Vector3(LargerThanLife);
        var extras = root.Child("Extras");
        extras.Attach(BlobShadow.Build(1.1f, 2.6f));
        extras.Attach(Exhaust());
        extras.Attach(Flag(gaugeRange));
        // Decided once, when the fugitive is built; a later change of sky does not add or remove
        // the glow.
        if (Air.Sky.TownLights > 0)
            lean.Glow("TailLight", TailGlare.Value, new Vector3(0, 0.75f, -1.15f));

        // Pillion runs while this initializer is evaluated, so the gun is already on the root when
        // the controller is added.
        var rider = root.Add(
            new ScrPlayerController
            {
                motorTemplate = fugitive.BikeTemplate,
                characterTemplate1 = new Template(() => Figures.Build(fugitive.Rider)),
                characterTemplate2 = fugitive.Pillion is null ? null : Pillion(root, fugitive),
                visualSetting = Parts(lean, extras),
                RotateData = { motoRoot = lean, bank = { maxDegree = 62 } },
            }
        );
        // Speed starts at 0, and the fugitive's own pace is not applied in this class.
        root.With(
            new NavigationAgent
            {
                Radius = Radius,
                Length = Length,
                Priority = 10,
                Speed = 0,
            },
            new CapsuleCollider
            {
                Axis = Vector3.Forward,
                Radius = Radius,
                Length = Length,
                Center = Vector3.Up * 0.7f,
            }
        );

        var engine = root.Add(SoundBank.Source(Sfx.EnemyEngine, playsOnEnable: true));
        root.Add(new EffectVolume(engine));
        // The clip serves as a tick that repeats for ever and ignores its own time. The pitch is
        // 0.7 at a velocity value of 0 and 1.3 at a value of 1.
        root.Add(new Animator { OnRealTime = true })
            .Add(new Clip("Rev", 1, _ => engine.Pitch = 0.7f + 0.6f * rider.GetAvarageVelocityValue) { Loops = true });
        // Hung on the root and not on Lean, so the cart stays level while the bike banks.
        if (fugitive.Tows)
            root.Attach(CargoCart.Build());
        return root;
    }

    /// <summary>
    /// The names must match nodes in the bike template. Mount is made under Lean so that the bike
    /// and its riders bank with it.
    /// </summary>
    private static ScrPlayerController.VisualSettingStruct Parts(SceneObject lean, SceneObject extras) =>
        new()
        {
            motorParent = lean.Child("Mount"),
            nameMotorRoot = "Bike",
            nameWheelBack = BikeParts.WheelBack,
            nameWheelFront = BikeParts.WheelFront,
            wheelRotationSpeed = 60,
            nameFindingCharacter1Root = BikeParts.RiderSeat,
            nameFindingCharacter2Root = BikeParts.PassengerSeat,
            nameCharacterRoot = "Character",
            motor_FrontRootName = BikeParts.Front,
            motor_BodyName = BikeParts.Body,
            elementData = extras,
        };

    // The gun lives on the root: the model is switched off for a moment after it is built, which would cost it its bullet.
    private static Template Pillion(SceneObject root, Fugitive fugitive)
    {
        var flash = root.Attach(GunEffects.MuzzleFlash());
        var report = root.Child("Report").Add(SoundBank.Source(Sfx.EnemyShot));
        // Until the figure exists, the root itself stands as the gun's position; the template
        // below replaces it with the muzzle.
        var gun = root.Add(
            new Gunfire_Enemy
            {
                FireFX = flash,
                EnemyGun = root,
                Bullet = root.Attach(GunEffects.Bullet(fugitive.Lethal)),
                ErrorPercent = fugitive.AimError,
            }
        );
        // Runs when the figure is built, not here. It moves the aim and the flash to the new
        // muzzle, so should it run again, both follow the latest figure.
        return new Template(() =>
        {
            var figure = Figures.Build(fugitive.Pillion!).Require<Figure>();
            gun.EnemyGun = figure.Muzzle;
            flash.HangUnder(figure.Muzzle);
            figure.Shot.Add(Fire);
            figure.Object.Require<Animator>().Speed = FiringPace;
            return figure.Object;
        });

        void Fire()
        {
            // Beyond 40 units the figure still goes through its motions, but there is neither
            // bullet nor sound.
            if (Vector3.Distance(gun.PlayerPos, root.Position) > FiringRange)
                return;

            gun.GunFire();
            // Read at each shot, so a change in the settings is heard from the next one on.
            report.Volume = DataBaseManager.Instance.SettingData.sfxState;
            report.Play();
        }
    }

    private static SceneObject Exhaust() =>
        new SceneObject("Exhaust") { LocalPosition = new Vector3(0.2f, 0.35f, -1.1f) }.With(
            new ParticleEmitter
            {
                Rate = 22,
                Direction = new Vector3(0, 0.5f, -1),
                Life = (0.3f, 0.55f),
                Size = (0.2f, 0.35f),
                Growth = 3,
                Color = Color.Hex(0xB9B4AC, 0.3f),
            }
        );

    /// <summary>A red pointer overhead that keeps its size on the screen.</summary>
    private static SceneObject Flag(float hiddenWithin)
    {
        var flag = new SceneObject("Flag").With(
            new MeshView(
                Pointer.Value,
                new Material
                {
                    Blend = Blend.Alpha,
                    Lit = false,
                    Fogged = false,
                }
            )
            {
                CastsShadow = false,
                VisibleBeyond = hiddenWithin,
            }
        );
        // Each loop must end looking as it began. The sine completes one cycle, and the half turn
        // goes unseen because opposite sides of the pointer have the same shade.
        flag.Add(new Animator()).Add(new Clip("Hover", 1, Hover) { Loops = true });
        return flag;

        void Hover(float seconds)
        {
            // Size grows with distance: 48 units away gives a scale of 2 and a height between 2.5
            // and 3.1. Below about 13 units the scale stops at 0.55.
            float size = Vector3.Distance(flag.Position, PlayerManager.Required.vehicle.Object.Position) / 24;
            flag.LocalScale = new Vector3(MathF.Max(0.55f, size));
            flag.LocalPosition = Vector3.Up * (2.5f + 0.15f * size * (1 + Maths.Sin(360 * seconds)));
            flag.LocalRotation = Quaternion.FromYaw(180 * seconds);
        }
    }
}
