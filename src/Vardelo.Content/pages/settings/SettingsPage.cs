/*
 * Builds the settings page, two columns of titled cards for steering, quality, volume and links,
 * together with the credits dialog. Build lays out the cards and the credits first, then makes one
 * controller that holds the sliders, the choice faces and the credits data. Handlers written
 * before the controller is complete find it through Rules when they are clicked. The page and the
 * credits both hang under one Setting object that carries the controller.
 */
using static Vardelo.UI.UISettingMenuController;

namespace Vardelo.Content;

/// <summary>Sound, steering and quality, with the credits and the links that the header has no room for.</summary>
internal static class SettingsPage
{
    private static UISettingMenuController Rules => UISettingMenuController.Required;

    public static SceneObject Build()
    {
        var page = Page.Create("Choices");
        page.Backdrop();
        var body = page.Body();
        body.Heading("menu.settings", "cog");
        var halves = body.Stage().Row(30);
        var (first, second) = (
            halves.Column(30).Flex().SlidesIn(Anchor.Start),
            halves.Column(30).Flex().SlidesIn(Anchor.End)
        );

        var controls = Section(first, "settings.controls", "steering").Row(20);
        var quality = Section(first, "settings.quality", "monitor-shimmer").Row(20);
        var sound = Section(second, "settings.sound", "volume-high").Column(8);
        AddLinks(Section(second, "settings.about", "information").Row(20));
        var credits = CreditsPanel.Build(out var creditsData);

        var rules = new UISettingMenuController
        {
            animator = page.Animator,
            animationDuration = Page.HideSeconds,
            musicSlider = Volume(sound, "settings.music", "music"),
            sfxSlider = Volume(sound, "settings.effects", "bullhorn"),
            ControlData = Choices(
                controls,
                index => Rules.SetControlIndex(index),
                ("settings.keys", "keyboard"),
                ("settings.tilt", "screen-rotation"),
                ("settings.stick", "gamepad-circle")
            ),
            QualityData = Choices(
                quality,
                index => Rules.SetQualityIndex(index),
                ("settings.low", "signal-cellular-1"),
                ("settings.normal", "signal-cellular-2"),
                ("settings.high", "signal-cellular-3")
            ),
            CreditsData = creditsData,
        };
        // These wait until the controller is complete, because they bind to the instance itself
        // and not through Rules.
        rules.musicSlider.Changed.Add(rules.SetMusic);
        rules.sfxSlider.Changed.Add(rules.SetSFX);
        body.BackButton().Does(rules.ApplyBack);

        var settings = new SceneObject("Setting").With(rules);
        settings.Attach(page.Root);
        settings.Attach(credits.Root);
        return settings;
    }

    /// <summary>Adds a titled card and gives the room under its title.</summary>
    private static CanvasRect Section(FlowLayout column, string textId, string icon)
    {
        // The title takes 64 units from 18 down and so ends at 82; the returned group starts at
        // 98, which leaves a gap of 16.
        var card = column.Card().Flex();
        var title = card.Row(16).AlongTop(64, 18, 32);
        title.Icon(icon, 48).Tinted(Theme.Green);
        title.Title(textId, 42).Snug();
        return card.Group().Inset(32, 98, 32, 34);
    }

    private static Slider Volume(FlowLayout column, string textId, string icon)
    {
        var line = column.Row(18).Flex();
        line.Icon(icon, 48).Tinted(Theme.Muted);
        line.Label(textId).AlignStart().Wide(190);
        var slider = line.Slider().Named(textId).Flex();
        var percent = line.Title(null, Theme.BodyText).AlignEnd().Wide(126);
        slider.Changed.Add(Write);
        // Changed reports only later moves, so the first percentage is written by hand.
        Write(slider.Value);
        return slider;

        // A value of 0.756 becomes 75.6 and shows as 76.
        void Write(float value) => percent.Text = Texts.Get("settings.percent", (int)MathF.Round(value * 100));
    }

    /// <summary>
    /// The order of the options is the contract with the controller: the first passes 0 to choose,
    /// the second 1, the third 2, and the faces are stored in the same order.
    /// </summary>
    private static SelectItemDataClass Choices(
        FlowLayout row,
        Action<int> choose,
        params (string TextId, string Icon)[] options
    )
    {
        // White, because the rules colour it.
        var plain = new Tone(Color.White, Color.White.Shaded(0.66f), Theme.Ink, Color.White);
        // Select is lazy: no key is added to the row until the spread below runs the query.
        // Running it a second time would add a second set of keys.
        var faces = options.Select(
            (option, index) => Key(row, option.TextId, option.Icon, plain).Does(() => choose(index)).Face
        );
        return new SelectItemDataClass
        {
            images = [.. faces],
            selectedColor = Theme.Green,
            defaultColor = Theme.Steel,
        };
    }

    private static void AddLinks(FlowLayout row)
    {
        Key(row, "credits.title", "script-text").Does(() => Rules.ShowCredits());
        // The header bar creates the UIBaseController, so it is looked up on the click and not
        // while this page is built.
        Key(row, "settings.rate", "star").Does(() => UIBaseController.Required.OpenRateStore()).Does(UIHelper.Click);
        Key(row, "settings.survey", "comment-quote")
            .Does(() => UIBaseController.Required.OpenSurvey())
            .Does(UIHelper.Click);
    }

    /// <summary>
    /// Without a tone the key is Secondary. The whole tile is returned, so callers can chain
    /// handlers or take its Face for colouring.
    /// </summary>
    private static Button Key(FlowLayout row, string textId, string icon, Tone? tone = null)
    {
        var key = row.Tile(textId, tone ?? Tone.Secondary).Inset(0).Flex();
        var face = key.Column(4, 0.5f).Inset(12, 0);
        face.Icon(icon, 80);
        face.Title(textId, 36).Tall(52);
        return key;
    }
}
