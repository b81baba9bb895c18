/*
 * Takes the agent's angular speed at creation as a baseline, then turns each frame's excess over
 * it into a smoke rate and a squeal.
 */
namespace Vardelo;

/// <summary>Tyre smoke and a squeal while a car steers harder than it usually can.</summary>
public sealed class ScrFXCarParticles : Component
{
    public NavigationAgent? Nav;
    public int EmitRatio = 3;

    /// <summary>The agent's usual angular speed.</summary>
    public int AngularSpeed = 200;
    public SoundSource? Audio;
    public ParticleEmitter? particle;

    protected override void OnCreate()
    {
        Audio ??= Object.Get<SoundSource>();
        particle ??= Object.Get<ParticleEmitter>();
        particle?.Rate = 0;
        if (Nav is not null)
            AngularSpeed = (int)Nav.AngularSpeed;
    }

    protected override void OnFrame()
    {
        if (Nav is null || particle is null)
            return;

        float excess = Nav.AngularSpeed - AngularSpeed;
        // Redrawn each frame, so the smoke flickers: 250 against a baseline of 200 gives a rate
        // from 1.5 to 18 at the default ratio.
        particle.Rate = excess > 0 ? Dice.Range(0.1f, 1.2f) * excess / 10 * EmitRatio : 0;
        if (excess > 0 && Audio is { IsPlaying: false })
        {
            Audio.Pitch = Dice.Range(0.8f, 1.2f);
            Audio.Play();
        }
    }
}
