/*
 * Covers the traffic racer's controller, its coins and its small audio manager without a full game
 * scene. Racer() puts a controller on an awake object, and a test adds a collider when coins are
 * to be met. The host is then driven by keys or steps, and positions, counts and channels are
 * compared. Each test has its own host, created before its body and disposed after it.
 */
using Vardelo.Core.MiniGames.TrafficRacer;
using static ZuEngine.Controller.Player.PlayerTrafficRacerController;

namespace Vardelo.Game.Tests;

public sealed class TrafficRacerTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void In_lanes_the_keys_stop_at_the_edges_and_the_cycle_wraps()
    {
        var player = Racer(MoveType.Quantize);
        List<float> places = [];

        // The rider starts in the middle lane of -2, 0 and 2. The second Right finds no lane
        // beyond 2 and changes nothing. Two seconds let a change of lane finish before the place
        // is noted.
        foreach (var key in (Key[])[Key.A, Key.D, Key.Right, Key.Right, Key.Left, Key.D])
        {
            host.Tap(key);
            host.Run(2);
            places.Add(player.tr.Position.X);
        }

        // From the last lane the cycle goes back to index 0, whereas the keys stop there.
        player.ChangePoint();
        Assert.Equal([-2, 0, 2, 2, 0, 2], places);
        Assert.Equal(0, player.GetQuantizeLine);
    }

    [Fact]
    public void Riding_freely_the_last_side_pressed_wins_and_idle_waits_for_both_to_be_released()
    {
        var player = Racer(MoveType.FreeRide);
        var animator = player.animator = new Animator();

        Input.Press(Key.Left);
        host.Step();
        Input.Press(Key.Right);
        host.Step();
        // Right was pressed last, so it wins while both are down. Letting go of Left must not fire
        // the idle trigger, as Right still carries the rider to the clamp at 3.
        Input.Release(Key.Left);
        host.Run(3);
        Assert.Equal((3, false), (player.tr.Position.X, animator.IsFired(IdleTrigger)));

        Input.Release(Key.Right);
        host.Step();
        Assert.True(animator.IsFired(IdleTrigger));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_coin_is_taken_once_and_is_whole_again_when_its_chunk_comes_back(bool flat)
    {
        var player = Racer(MoveType.FreeRide);
        player.Object.Add(new BoxCollider { IsFlat = flat });
        int coins = 0;
        player.CoinAction = () => coins++;
        var coin = new SceneObject("Coin") { Tag = CoinTag }.With(
            new SphereCollider { IsTrigger = true, IsFlat = flat },
            new CoinController { VFX = new Template(() => new SceneObject("Sparkle")) }
        );
        var model = coin.Child("Model");
        // Racer, coin and car all stand at the origin and overlap from the start, and the car's
        // contact must not add to the count.
        new SceneObject("Car") { Tag = EnemyTag }
            .With(new BoxCollider { IsTrigger = true, IsFlat = flat })
            .Wake();

        coin.Wake();
        host.Run(0.5);
        // A taken coin is scaled to nothing rather than removed, and its two children are the
        // model and the effect.
        Assert.Equal((1, Vector3.Zero, 2), (coins, coin.LocalScale, coin.Children.Count));

        coin.On = false;
        host.Step();
        Assert.Equal((Vector3.One, 1), (model.Scale, coin.Children.Count));
    }

    [Fact]
    public void Effects_take_the_free_channels_and_one_past_the_clips_draws_any()
    {
        SoundClip[] clips = [new("one", 1, _ => { }), new("two", 1, _ => { })];
        var audio = new AudioMiniManager
        {
            numberSound = 12,
            musicVolume = new(0.2f, 0.8f),
            musicClips = clips,
            SFX =
            [
                new()
                {
                    name = "Coin",
                    Volume = 0.5f,
                    clips = clips,
                },
            ],
        };
        new SceneObject("Audio").With(audio).Wake();
        // With two clips, index 2 is one past the end and draws a random clip. Category 1 does not
        // exist in a list of one, so that selector plays nothing.
        var (any, missing) = (new AudioMiniSFXSelector { index = 2 }, new AudioMiniSFXSelector { categoryIndex = 1 });

        missing.Play();
        Assert.DoesNotContain(audio.AS, channel => channel.IsPlaying);
        // Twenty plays meet twelve channels and no time passes between them, so the last eight
        // find none free.
        for (int i = 0; i < 20; i++)
            any.Play();
        new AudioMiniMusicSelector { index = 1 }.Play();
        // For music, one past the clips leaves the current piece playing.
        new AudioMiniMusicSelector { index = 2 }.Play();

        Assert.Equal(("Random", "NULL"), (any.ClipName, missing.ClipName));
        Assert.Equal(clips.ToHashSet(), audio.AS.Select(channel => channel.Clip!).ToHashSet());
        Assert.Equal((clips[1], 0.2f, true), (audio.ASMusic!.Clip, audio.ASMusic.Volume, audio.ASMusic.IsPlaying));
    }

    [Fact]
    public void A_coin_met_at_its_edge_is_not_given_again_as_it_passes_through_the_bike()
    {
        var player = Racer(MoveType.Quantize);
        player.Object.Add(new BoxCollider());
        int coins = 0;
        player.CoinAction = () => coins++;
        var coin = new SceneObject("Coin") { Tag = CoinTag, Position = Vector3.Forward * 0.9f }.With(
            new SphereCollider { IsTrigger = true },
            new CoinController()
        );
        coin.Child("Model");
        coin.Wake();

        // The coin moves from 0.9 to -1.1 in forty steps of 0.05, passing right through the rider,
        // and must still be counted once.
        for (int step = 0; step < 40; step++)
        {
            host.Step();
            coin.Position -= Vector3.Forward * 0.05f;
        }

        Assert.Equal((1, Vector3.Zero), (coins, coin.LocalScale));
    }

    private static PlayerTrafficRacerController Racer(MoveType moveType) =>
        new SceneObject("Racer") { Tag = PlayerManager.PlayerTag }
            .Wake()
            .Add(
                new PlayerTrafficRacerController
                {
                    moveType = moveType,
                    quantizeLines = [-2, 0, 2],
                    freeRideClamp = new(-3, 3),
                }
            );
}
