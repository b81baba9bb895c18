/*
 * Shows one shot at a time. Show settles where the shot ends, raises dust there, sounds the report
 * and notes the muzzle's place and the time; OnAnimate then draws the streak from these until it
 * expires. The dust's position doubles as the streak's far end.
 */
using Vardelo.Core.MiniGames.Sibl;

namespace Vardelo.Content;

/// <summary>What is seen and heard of a shot: the report, a streak, and dust where it lands.</summary>
internal sealed class ShotTrace(PlayerController shooter, SceneObject muzzle, string gun) : Component
{
    private const float StreakSeconds = 0.07f;
    private const float Farthest = 60;
    private const float Loudness = 0.65f;

    private readonly SoundSource report = new();
    private readonly LineView streak = new(
        new Material
        {
            Blend = Blend.Additive,
            Lit = false,
            TwoSided = true,
            Color = Color.Hex(0xFFD890, 0.8f),
        }
    )
    {
        Width = 0.014f,
        LiesFlat = false,
    };
    private readonly ParticleEmitter dust = RangeEffects.Puff(Color.Hex(0xF2E2C4, 0.8f), size: 0.3f);
    private Vector3 from;
    /// <summary>
    /// Makes the time since the last shot infinite, so no streak appears before the first.
    /// </summary>
    private float firedAt = float.NegativeInfinity;

    public void Show(RayHit? hit)
    {
        var (origin, direction) = shooter.camHit.ScreenToRay(shooter.AimPoint);
        // Without a hit passed in, the scenery is tried. If that is missed too, the streak ends 60
        // ahead and no dust rises.
        hit ??= Physics.CastRay(origin, direction, Farthest, LayerMask.Of(Layers.Default));
        dust.Object.Position = hit?.Point ?? origin + direction * Farthest;
        dust.Clear();
        if (hit is not null)
            dust.Play();

        (from, firedAt) = (muzzle.Position, Clock.Time);
        report.Volume = Loudness * DataBaseManager.GetSFXValue;
        report.PlayOneShot(Assets.Require<SoundClip>($"Sounds/Guns/{gun}"));
    }

    protected override void OnStart()
    {
        dust.PlaysOnEnable = false;
        Object.With(report, streak).Child("Dust").Add(dust);
    }

    protected override void OnAnimate()
    {
        float flown = (Clock.Time - firedAt) / StreakSeconds;
        streak.Points.Clear();
        if (flown >= 1)
            return;

        // The tail speeds up from the muzzle: a tenth of the way at half time, 40 percent at the
        // end.
        streak.Points.Add(from.LerpTo(dust.Object.Position, flown * flown * 0.4f));
        streak.Points.Add(dust.Object.Position);
    }
}
