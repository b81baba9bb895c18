/*
 * Exercises floating texts through TextEffectManager on a headless host. The constructor wakes an
 * object holding a canvas and the manager, with Item as the template for its texts. The tests
 * activate texts, let simulated time pass through the host, and read the labels back. First is the
 * slot that the single-text tests expect to be used, so they depend on a free first slot being
 * taken again.
 */
using static Vardelo.TextEffectController;

namespace Vardelo.Game.Tests;

public sealed class FloatingTextTests : IDisposable
{
    private static readonly Vector2 Point = new(300, 200);

    private readonly HeadlessHost host = new();
    private readonly TextEffectManager manager = new() { text = new Template(Item) };

    public FloatingTextTests() => new SceneObject("Texts").With(new Canvas(), manager).Wake();

    private TextEffectController First => manager.texts[0];

    public void Dispose() => host.Dispose();

    [Fact]
    public void Ten_texts_show_at_once_and_an_eleventh_is_dropped()
    {
        manager.randomGenerateOptionTXT.colorList = [Color.Red, Color.Blue];
        for (int i = 0; i < 11; i++)
            TextEffectManager.Instance!.ActivateRandom(TextState.Dynamic, i.ToText(), Point, 30);

        // The joined digits show that ten labels run and that the eleventh text, "10", displaced
        // none of them.
        Assert.Equal("0123456789", string.Concat(World.Current.Running<Label>().Select(label => label.Text)));
        Assert.Equal(2, manager.texts.DistinctBy(item => item.txt.Color).Count());
    }

    [Fact]
    public void A_reused_text_starts_at_its_point_in_the_templates_look_and_rises_on_game_time()
    {
        manager.Activate(TextState.Dynamic, "old", default, 90, Color.Red);
        // A Dynamic text lasts 1 second, so after 1.1 the first slot is free for "new".
        host.Run(1.1);
        // Size 0 and a default colour ask for the template's look, 44 and green; red or 90 here
        // would be left over from "old".
        manager.Activate(TextState.Dynamic, "new", Point, 0, default);
        // With the clock scale at zero, a second of host time must leave the text at its starting
        // point.
        Clock.Scale = 0;
        host.Run(1);
        Assert.Equal(("new", 44, Color.Green), (First.txt.Text, First.txt.FontSize, First.txt.Color));
        Assert.Equal(0, Vector2.Distance(Point, First.txt.Rect.ScreenPosition), 0.01f);

        Clock.Scale = 1;
        host.Run(0.5);
        Assert.Equal(1, First.txt.Rect.Offset.Y, 0.01f);
    }

    [Theory]
    [InlineData(TextState.Dynamic, false, 1)]
    [InlineData(TextState.Static, false, 3)]
    [InlineData(TextState.Dynamic, true, 2.98f)]
    public void A_text_is_free_again_when_it_has_faded(TextState state, bool lerp, float seconds)
    {
        First.lerp = lerp;
        manager.Activate(state, "hit", Point, 0, default);

        host.RunUntil(() => First.IsReadyActivate);

        Assert.Equal(seconds, Clock.Time, 0.04f);
        Assert.False(First.txt.IsRunning);
    }

    private static SceneObject Item()
    {
        var item = new SceneObject("Item");
        return item.With(
            new TextEffectController { txt = item.Child("Label").Add(new Label { FontSize = 44, Color = Color.Green }) }
        );
    }
}
