/*
 * Builds the strip on which radio lines appear and hands its parts to a BisimManager on the page's
 * root: two speech labels, a portrait at either end, a sound source, the table of talkers and the
 * stock lines for a few occasions. The animator from Slide is driven by the manager's own state
 * name and triggers, so the two sides must go on sharing those constants.
 */
namespace Vardelo.Content;

/// <summary>The radio's strip at the top of the screen: whoever is speaking, and what they say.</summary>
internal static class RadioPanel
{
    private const float SlideSeconds = 0.22f;

    public static SceneObject Build()
    {
        var page = Page.Shown("Radio", Depth.Hud);
        var strip = page.Glass().At(Anchor.Top, 0, 30).Sized(1180, 164);
        var caller = Portrait(strip, Anchor.Start);
        var player = Portrait(strip, Anchor.End);

        page.Root.Add(
            new BisimManager
            {
                textShow = Speech(strip),
                textShowFarsi = Speech(strip),
                talkerL = new() { img = caller },
                talkerR = new() { img = player },
                animator = Slide(strip),
                audioSource = page.Root.Add(new SoundSource()),
                BisimTalkerData =
                [
                    Talker(BisimTalker.Player, Emblems.Avatar),
                    Talker(BisimTalker.PoilceStation, Portraits.Dispatcher),
                    Talker(BisimTalker.PoliceCommander, Portraits.Commander),
                    Talker(BisimTalker.PoliceOfficer, Portraits.Partner),
                ],
                BisimRiceiveDefault =
                [
                    Stock(BisimDefaultReceive.Collision, Line.Partner("radio.bump")),
                    Stock(
                        BisimDefaultReceive.CollisionDeath,
                        Line.Station("radio.down1"),
                        Line.Commander("radio.down2")
                    ),
                    Stock(BisimDefaultReceive.EnemyScape, Line.Station("radio.escape")),
                ],
            }
        );
        return page.Root;
    }

    /// <summary>
    /// The group starts switched off, so neither end shows a speaker until something turns it on.
    /// </summary>
    private static PictureView Portrait(Panel strip, Anchor side)
    {
        var portrait = strip.Group("Speaker").At(side, 14).Sized(136).Off().Photo();
        portrait.Ring(Theme.Green, radius: 20, width: 4);
        return portrait;
    }

    /// <summary>
    /// The side inset of 172 clears a portrait, which ends at 14 + 136 = 150. Both labels made here
    /// fill the same area, so text in both at once would overlap.
    /// </summary>
    private static Label Speech(Panel strip) => strip.Paragraph(null, 38).Centered().Inset(172, 6);

    private static Animator Slide(Panel strip)
    {
        var fade = strip.Object.Add(new FadeGroup());
        var squelch = SoundBank.Effect(Sfx.Radio);
        var animator = new Animator { OnRealTime = true }
            .Add(
                new Clip("Hidden", 0, _ => Pose(0)),
                new Clip(BisimManager.ShowState, SlideSeconds, t => Pose(t / SlideSeconds)).At(0, () => squelch.Play()),
                new Clip("Hide", SlideSeconds, t => Pose(MathF.Min(fade.Alpha, 1 - t / SlideSeconds)))
            )
            .LinkFromAny(BisimManager.ShowState, 0, When.Trigger(BisimManager.OpenTrigger))
            .LinkFromAny("Hide", 0, When.Trigger(BisimManager.CloseTrigger));
        return strip.Object.Add(animator);

        // Drives alpha and position from one value, 0 for hidden and 1 for shown. As the smoothed
        // value goes from 0 to 1, the offset goes from 30 to -30, which is the resting place that
        // Build gives the strip.
        void Pose(float shown) =>
            (fade.Alpha, strip.Rect.Offset) = (shown, new Vector2(0, 30 - 60 * Maths.Smooth(shown)));
    }

    private static BisimManager.BisimTalkerDataStruct Talker(BisimTalker talker, Picture portrait) =>
        new()
        {
            name = talker.ToString(),
            type = talker,
            sprOn = portrait,
            sprOff = portrait,
        };

    /// <summary>
    /// Wraps each line in a chatter of its own, so several choices become separate entries and not
    /// one conversation: CollisionDeath gets two entries of one line each.
    /// </summary>
    private static BisimManager.BisimReceiveDefinedStruct Stock(BisimDefaultReceive occasion, params Line[] choices) =>
        new()
        {
            type = occasion,
            BisimRecieve = [.. choices.Select(line => Line.Chatter([line], key => Texts.Get(key)))],
        };
}
