/*
 * Runs emitters for set stretches of simulated time and checks how many particles live, where they
 * head and whether they stop with the clock. Start adds the emitter to an object that is already
 * awake, which is enough to set it playing.
 */
namespace Vardelo.Engine.Tests;

public class ParticleTests
{
    [Fact]
    public void A_single_play_sends_its_burst_and_rate_then_dies_out_without_touching_the_rules_dice()
    {
        using var host = new HeadlessHost(new WorldSetup { Seed = 5 });
        var emitter = Start(
            new()
            {
                Burst = 10,
                Rate = 25,
                Duration = 1,
                Loops = false,
                Life = (3, 3),
            }
        );

        // Ten from the burst and 25 from one second of Rate make 35, give or take one. With a life
        // of 3 none has died at 2 seconds, and the last, born at 1, is gone by 4.1.
        host.Run(2);
        Assert.InRange(emitter.Particles.Length, 34, 36);
        Assert.False(emitter.IsPlaying);

        host.Run(2.1);
        Assert.True(emitter.Particles.IsEmpty);
        // Matching the first draw of a fresh generator with the same seed shows that the emitter
        // drew nothing from Dice.
        Assert.Equal(new SeededRandom(5).Value(), Dice.Value());
    }

    [Fact]
    public void Particles_keep_to_their_cone_and_their_number_and_hang_still_in_a_pause()
    {
        using var host = new HeadlessHost();
        var emitter = Start(
            new()
            {
                Rate = 1000,
                MaxParticles = 50,
                Direction = Vector3.Right,
                Spread = 20,
            }
        );
        // At 1000 a second this would give 300 particles, so the 50 come from MaxParticles.
        host.Run(0.3);
        var before = emitter.Particles.ToArray();

        Clock.Scale = 0;
        host.Run(1);

        Assert.Equal(50, before.Length);
        Assert.All(before, particle => Assert.InRange(particle.Velocity.AngleTo(Vector3.Right), 0, 20.01f));
        Assert.Equal(before, emitter.Particles.ToArray());
    }

    private static ParticleEmitter Start(ParticleEmitter emitter) => new SceneObject("Smoke").Wake().Add(emitter);
}
