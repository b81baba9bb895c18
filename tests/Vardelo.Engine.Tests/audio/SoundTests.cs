/*
 * Checks sound sources and the mixer without an audio device. The first test runs with no mixer at
 * all; the others register the mixer as a service of the host, step the world and pull samples
 * from it by hand through Listen. Hum supplies a constant signal, so a sample read back shows the
 * gain directly.
 */
namespace Vardelo.Engine.Tests;

public sealed class SoundTests
{
    private readonly SoundMixer mixer = new();

    [Fact]
    public void Without_a_device_a_source_keeps_time_and_no_sample_is_made()
    {
        using var host = new HeadlessHost();
        var clip = new SoundClip("Silent", 1, _ => Assert.Fail("The clip was made."));
        var source = new SceneObject("A")
            .Wake()
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Pitch = 2,
                    PlaysOnEnable = true,
                }
            );

        // At pitch 2 the clip runs twice as fast: 0.25 s reaches 0.5, and 0.3 s more would reach
        // 1.1, past its length of 1.
        host.Run(0.25);
        Assert.Equal(0.5, source.Time, 0.01);
        host.Run(0.3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void A_sound_in_the_world_comes_from_its_side_and_fades_with_distance()
    {
        using var host = new HeadlessHost(new WorldSetup { Services = [mixer] });
        new SceneObject("Ears") { Angles = new Vector3(0, 180, 0) }
            .Wake()
            .Add(new SoundListener());
        var source = Hum(level: 0.5f);
        source.Spatial = 1;

        source.Object.Position = new Vector3(2, 0, 0);
        // The last two samples are one left and right pair, read at the end of the buffer, when
        // the gain has had time to settle.
        float[] near = Listen(host)[^2..];
        source.Object.Position = new Vector3(20, 0, 0);
        float[] far = Listen(host)[^2..];

        Assert.True(near[0] > 3 * near[1], "Turned about, the listener has +x on the left.");
        // Ten times the distance, 20 against 2, must leave a tenth of the level.
        Assert.Equal(near[0] / 10, far[0], 0.001);
    }

    [Fact]
    public void Many_loud_sounds_neither_clip_nor_click_as_they_start_and_stop()
    {
        using var host = new HeadlessHost(new WorldSetup { Services = [mixer] });
        // Added up plainly, the three would reach 2.7, far above the limit of 1.
        SoundSource[] sources = [Hum(0.9f), Hum(0.9f), Hum(0.9f)];

        // The two zeros stand for silence before the start, so a jump in the very first pair is
        // measured too.
        List<float> heard = [0, 0, .. Listen(host)];
        Array.ForEach(sources, source => source.Stop());
        heard.AddRange(Listen(host));

        Assert.InRange(heard.Max(), 0.9, 1);
        Assert.Equal(0, heard[^1]);
        // Left and right alternate, so the neighbour in the same channel is two samples on.
        Assert.True(heard.Zip(heard.Skip(2), (a, b) => MathF.Abs(a - b)).Max() < 0.02);
    }

    [Fact]
    public void Sounds_beyond_earshot_leave_their_places_to_one_nearby()
    {
        using var host = new HeadlessHost(new WorldSetup { Services = [mixer] });
        new SceneObject("Ears").Wake().Add(new SoundListener());
        // These lie at 100 to 139, beyond the MaxDistance of 50, yet all of them are playing.
        for (int i = 0; i < 40; i++)
            InTheStreet(Hum(0.5f), 100 + i);
        Listen(host);

        InTheStreet(Hum(0.5f), 2);
        Listen(host);
        // The buffer before this one gives the new sound time to take its place and fade in.
        Assert.InRange(Listen(host)[^2], 0.2, 0.5);

        static void InTheStreet(SoundSource source, float distance)
        {
            (source.Spatial, source.MaxDistance) = (1, 50);
            source.Object.Position = new Vector3(0, 0, distance);
        }
    }

    private static SoundSource Hum(float level)
    {
        var clip = new SoundClip("Hum", 1, samples => Array.Fill(samples, level));
        clip.Prepare();
        return new SceneObject("Hum")
            .Wake()
            .Add(
                new SoundSource
                {
                    Clip = clip,
                    Loops = true,
                    PlaysOnEnable = true,
                }
            );
    }

    /// <summary>
    /// Steps the world first, so that the mixer hears the latest positions, starts and stops. The
    /// 2048 samples are 1024 stereo pairs.
    /// </summary>
    private float[] Listen(HeadlessHost host)
    {
        host.Step();
        float[] heard = new float[2048];
        mixer.Mix(heard);
        return heard;
    }
}
