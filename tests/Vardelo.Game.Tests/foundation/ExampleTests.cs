/*
 * Runs small sample components in an otherwise empty world and checks the effect each was written
 * to show. Put gives a component its own awake object, after which a test taps a key, raises an
 * event or lets time pass. The order of the Put calls matters where one component looks for
 * another.
 */
using Vardelo.Content;

namespace Vardelo.Game.Tests;

/// <summary>The examples and small scripts that no scene holds still do what they show.</summary>
public sealed class ExampleTests : IDisposable
{
    private const string Word = "سلام";

    private readonly HeadlessHost host = new(new WorldSetup { Catalog = GameCatalog.Create() });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_key_fires_a_pooled_bullet_which_flies_and_goes_back()
    {
        var bullets = new ObjectDataClass
        {
            name = "Bullet",
            amount = 1,
            templateObject = new Template(() => new SceneObject("Bullet").With(new ScrCubeBulletController())),
        };
        Put(new ScrMyPoolTestInheritanceManager { ObjPool = { ObjectData = [bullets] } });
        // The controller comes after the pool that it takes its bullets from.
        Put(new ScrObjectPoolTestInheritanceController());

        host.Tap(Key.Space);
        host.Run(1);
        // The bullet flies 5 units in a second, and after 2.1 seconds it is back in the pool,
        // where Find no longer sees it.
        Assert.Equal(5, Scenes.Find<ScrCubeBulletController>()!.Object.Position.X, 0.2);
        host.Run(1.1);
        Assert.Null(Scenes.Find<ScrCubeBulletController>());
    }

    [Fact]
    public void A_click_shows_a_floating_text_and_the_earlier_pool_holds_a_hundred()
    {
        var pool = FloatingTexts.Build().Wake().Require<TextEffectManager>();
        Put(new ScrTesterOLD());
        Put(new ScrTextManagerOLD { text = pool.text });
        host.Step();

        host.Tap(Key.MouseLeft);

        // One click must take exactly one text from the pool.
        Assert.Single(pool.texts, text => !text.IsReadyActivate);
        Assert.Equal(100, ScrTextManagerOLD.instance!.texts.Length);
    }

    [Fact]
    public void Typed_and_given_texts_are_shown_shaped()
    {
        var (sample, copy, given) = (Put(new Label()), Put(new Label()), Put(new Label { Text = Word }));
        // SampleFa is not handed this label, so the name has to be in place before it is added.
        sample.Object.Name = "GUI Text";
        Put(new SampleFa { test = Word });
        given.Object.Add(new ScrLableFaConvertor());
        // The test puts no TextField itself; this one comes with the components added above.
        var field = Scenes.Find<TextField>()!;
        field.Object.Add(new InputFieldPersianFixer { PersianTxt = copy });

        field.Changed.Invoke(Word);
        host.Step();

        Assert.All([sample, copy, given], label => Assert.Equal(PersianShaper.Shape(Word), label.Text.Trim()));
    }

    [Fact]
    public void The_sample_player_starts_its_tune_and_a_link_opens_its_address()
    {
        List<string> opened = [];
        App.UrlRequested += opened.Add;
        // The manager has to be awake before the player, which starts its tune as soon as it is
        // added.
        SoundBank.BuildManager().Wake();

        var player = Put(new ScrAudioSamplePlayer { type = SoundBank.Music(Tune.Range) });
        Put(new ScrLoadURL { URL = "https://one.example", URLMyket = "https://other.example" }).LoadURL();

        Assert.True(player.type.isPlaying);
        // Of the two addresses only URL is opened, and only once.
        Assert.Equal(["https://one.example"], opened);
    }

    [Fact]
    public void A_clip_calls_its_list_by_number_and_the_counter_reads_the_frame_rate()
    {
        int called = 0;
        var relay = Put(
            new ScrAnimationEventController
            {
                events =
                [
                    [],
                    [() => called++],
                ],
            }
        );
        // ApplyEvent counts from 0, so 1 picks the second list. After two seconds the count is
        // still 1, so the clip has not fired its event again.
        Put(new Animator().Add(new Clip("Play", 1).At(0.5f, () => relay.ApplyEvent(1))));
        var rate = Put(new Label());
        rate.Object.Add(new ScrFPSShowController());
        var information = Put(new InformationManager());

        host.Run(2);

        Assert.Equal((1, information), (called, InformationManager.Instance));
        // The measured rate may fall just short of 60, so 59.9 passes too.
        Assert.Matches(@"^(60|59\.9)", rate.Text);
    }

    /// <summary>
    /// The object is awake when the component is added, so the create and enable hooks run before
    /// Put returns. What they read has to be set in the initializer.
    /// </summary>
    private static T Put<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Wake().Add(component);
}
