namespace Vardelo.Content;

public static partial class Kit
{
    private const string CaptionName = "Caption";

    extension(Component parent)
    {
        /// <summary>The label of a button, banner, heading or tag.</summary>
        public Label Caption => parent.Object.Find(CaptionName)!.Require<Label>();

        /// <summary>A leaning button with a text and perhaps an icon. Its object is named after the text's id.</summary>
        public Button Button(string? textId, Tone? tone = null, string? icon = null, int size = 44)
        {
            tone ??= Tone.Secondary;
            var button = parent
                .Pressable(textId ?? "Button", Raised(tone, 20).Slanted())
                .Sized(380, Theme.ButtonHeight);
            var row = button.Row(size * 0.36f, 0.5f).Inset(28, 0);
            if (icon is not null)
                row.Icon(icon, size * 5 / 4).OnTone(tone);
            row.Title(textId, size).OnTone(tone).Snug().Named(CaptionName);
            return button;
        }

        /// <summary>A gold button with a text, a coin and a price.</summary>
        public Button PriceButton(string? textId, out Label price, int size = 44)
        {
            var button = parent.Button(textId, Tone.Gold, null, size);
            var row = button.Object.GetBelow<FlowLayout>()!;
            button.Caption.Object.On = textId is not null;
            row.Plate(Tone.Gold.Lip, float.MaxValue).Sized(size * 1.25f).Picture(Emblems.Coin).Inset(2);
            price = row.Title(null, size).OnTone(Tone.Gold).Snug();
            return button;
        }

        /// <summary>A disc with an icon, which is its <c>Caption</c>. Its object is named after the icon.</summary>
        public Button RoundButton(string icon, Tone? tone = null, int size = 96)
        {
            tone ??= Tone.Secondary;
            var button = parent.Pressable(icon, Raised(tone, float.MaxValue)).Sized(size);
            button.Face.ShadowOffset = new Vector2(0, -6);
            button.Icon(icon, size * 9 / 16).OnTone(tone).Named(CaptionName);
            return button;
        }

        /// <summary>The way back from a page, at the bottom start of its parent. The back key needs no binding.</summary>
        public Button BackButton()
        {
            var back = parent.Button("common.back", icon: Theme.BackIcon).Wide(300).At(Anchor.BottomStart);

            // Over a shooting range the back key does nothing.
            back.WithBadge("Esc").Object.Find("Key")!.Require<Panel>().While(() => !SiblGameManager.IsOpen);
            return back;
        }

        /// <summary>The cross on a dialog's corner.</summary>
        public Button CloseButton() => parent.RoundButton("close-thick", Tone.Danger, 84).At(Anchor.TopEnd, -24, -24);

        /// <summary>A card that is a button, to be filled with a picture and words.</summary>
        public Button Tile(string name, Tone? tone = null)
        {
            tone ??= Tone.Secondary with { Top = Color.Hex(0x27447E), Bottom = Color.Hex(0x15284F), Lip = Theme.Ink };
            return parent.Pressable(name, Raised(tone, Theme.Radius)).Sized(420, 320);
        }

        /// <summary>A button of any look, with the kit's hover, pressed and idle states.</summary>
        public Button Pressable(string name, Panel face)
        {
            var button = parent.Put(name, new Button());
            button.Put("Face", face);
            var sheen = button.Put("Sheen", new Panel { Color = Color.Clear });
            var feel = new ButtonFeel(button, face, sheen, face.Object.Add(new FadeGroup()));
            button.Object.Add(feel);
            return button;
        }

        public Slider Slider(Color? color = null)
        {
            var slider = parent.Put("Slider", new Slider { RightToLeft = Texts.IsPersian }).Tall(72);
            slider.Bar(color ?? Theme.Green, out var fill);
            var knob = slider.Put(
                "Knob",
                Raised(new Tone(Color.White, Theme.Muted, Theme.Ink, Theme.Ink), float.MaxValue)
            );
            knob.ShadowOffset = new Vector2(0, -4);
            (slider.Bar, slider.Knob) = (fill, knob.Sized(56).Rect);
            return slider;
        }

        public TextField Field(string hintId, string? icon = null, bool masked = false)
        {
            var field = parent.Put(hintId, new TextField { Masked = masked, MaxLength = 32 }).Tall(100);
            var well = field.Well();
            float start = icon is null ? 32 : 96;
            if (icon is not null)
                well.Icon(icon, 48).Tinted(Theme.Muted).At(Anchor.Start, 28);

            field.Hint = well.Label(hintId)
                .AlignStart()
                .Tinted(Theme.Muted.WithAlpha(0.6f))
                .Inset(start + 8, 0, 32, 0)
                .Object;
            field.Label = well.Label(null, 42).AlignStart().Inset(start, 0, 32, 0);
            (field.Label.Font, field.Label.ShrinksTo) = (Fonts.Bold, 0.4f);
            field.Caret = field.Label.Plate(Theme.Green).Sized(4, 52);
            var focus = well.Ring(Theme.Green, 20, 3);
            field.Object.Add(new Motion(_ => focus.Enabled = field.IsTyping));
            return field;
        }

        /// <summary>An outline around the parent: the mark of what is selected.</summary>
        public Panel Ring(Color color, float radius = Theme.Radius, float width = 6) =>
            parent.Put(
                "Ring",
                new Panel
                {
                    Top = Color.Clear,
                    Bottom = Color.Clear,
                    Radius = radius,
                    Border = width,
                    BorderColor = color,
                }
            );

        /// <summary>A list that scrolls by drag and wheel. Place the view and put the rows, or a grid's cells, on <paramref name="items"/>.</summary>
        public ScrollView List(out FlowLayout items, bool horizontal = false, int columns = 0, float gap = Theme.Gap)
        {
            const float room = 16;
            var view = parent.Group("List");
            items = horizontal
                ? view.Row(gap).AlongStart(0, 0, room + 8)
                : (columns > 0 ? view.Grid(columns, gap) : view.Column(gap)).AlongTop(0, 0, columns > 0 ? 8 : room + 8);
            (items.FitsContent, items.Padding) = (true, room);

            var track = horizontal
                ? view.Group("Track").AlongBottom(8, 0, room)
                : view.Group("Track").AlongEnd(8, 0, room);
            var thumb = track.Plate(Theme.Muted.WithAlpha(0.5f), 4);
            view.Object.Add(new ClipMask());
            return view.Object.Add(
                new ScrollView
                {
                    Content = items.Rect,
                    Horizontal = horizontal,
                    Thumb = thumb.Rect,
                }
            );
        }
    }

    extension(Button button)
    {
        /// <summary>The button's panel, for rules that tint it.</summary>
        public Panel Face => button.Object.Require<ButtonFeel>().Face;

        public Button Does(Action action)
        {
            button.Clicked.Add(action);
            return button;
        }

        /// <summary>Lets a key click the button while nothing covers it, and shows the key.</summary>
        public Button WithKey(Key key)
        {
            button.Shortcut = key;
            return button.WithBadge(
                key switch
                {
                    Key.Escape => "Esc",
                    Key.Left or Key.Right or Key.Up or Key.Down => Icons.Glyph(
                        $"arrow-{key.ToString().ToLowerInvariant()}-bold"
                    ),
                    _ => key.ToString(),
                }
            );
        }

        /// <summary>Shows a key that something else answers.</summary>
        public Button WithBadge(string key)
        {
            var badge = button.KeyBadge(key);
            _ = button.Face.Radius > Theme.Radius ? badge.At(Anchor.Bottom, 0, -24) : badge.At(Anchor.TopEnd, 14, -20);
            return button;
        }
    }
}
