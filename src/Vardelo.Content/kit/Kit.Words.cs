namespace Vardelo.Content;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>One centred line that shrinks to fit. Without a text id it is empty until the rules fill it.</summary>
        public Label Label(string? textId = null, int size = Theme.BodyText) =>
            parent.Put(
                textId ?? "Label",
                new Label
                {
                    Text = textId is null ? "" : Texts.Get(textId),
                    Font = Fonts.Local(Fonts.Bold),
                    FontSize = size,
                    Color = Theme.Text,
                    ShrinksTo = 0.6f,
                }
            );

        /// <summary>A line in the heaviest type, with a shadow: titles and large figures.</summary>
        public Label Title(string? textId = null, int size = Theme.TitleText)
        {
            var title = parent.Label(textId, size);
            (title.Font, title.Shadow) = (Fonts.Local(Fonts.Black), Theme.Ink.WithAlpha(0.5f));
            title.ShadowOffset = new Vector2(0, -size / 16f);
            return title;
        }

        /// <summary>Running text that wraps, from the top and from the side at which reading starts.</summary>
        public Label Paragraph(string? textId = null, int size = Theme.BodyText)
        {
            var text = parent.Label(textId, size).AlignStart();
            (text.Font, text.Wraps, text.VerticalAlign, text.LineSpacing) = (Fonts.Local(Fonts.Medium), true, 0, 1.55f);
            return text;
        }

        /// <summary>A small, muted line that names a figure or a section.</summary>
        public Label Note(string? textId = null) => parent.Label(textId, Theme.SmallText).Tinted(Theme.Muted);

        public Label Icon(string name, int size = 56) =>
            parent
                .Put(
                    "Icon",
                    new Label
                    {
                        Text = Icons.Glyph(name),
                        Font = Fonts.IconFace,
                        FontSize = size,
                        Color = Theme.Text,
                    }
                )
                .Sized(size);

        /// <summary>A page's title with its icon, at the top start of its parent. <c>Caption</c> is the title's label.</summary>
        public FlowLayout Heading(string? textId, string icon)
        {
            var row = parent.Row(28).Named("Heading").At(Anchor.TopStart, 8).Sized(1000, 96).SlidesIn(Anchor.Start);
            row.Put("Mark", Raised(Tone.Primary, 16)).Slanted().Sized(104, 84).Icon(icon, 58);
            row.Title(textId).Snug().Named(CaptionName);
            return row;
        }

        /// <summary>A coin and an amount, centred together.</summary>
        public FlowLayout Coins(out Label amount, int size = Theme.LargeText)
        {
            var row = parent.Row(size / 4f, 0.5f).Named("Coins");
            row.Picture(Emblems.Coin).Sized(size * 1.15f);
            amount = row.Title(null, size).Tinted(Theme.Amber).Snug();
            return row;
        }

        /// <summary>An amount in a dark pill with a large coin on its end.</summary>
        public Panel CoinChip(out Label amount)
        {
            var chip = parent.Well(float.MaxValue).Named("CoinChip").Sized(300, 76);
            chip.Picture(Emblems.Coin).At(Anchor.Start, -10).Sized(88);
            amount = chip.Title(null, Theme.LargeText).Tinted(Theme.Amber).Inset(88, 0, 24, 0);
            return chip;
        }

        /// <summary>A small coloured pill with a word on it. <c>Caption</c> is its label.</summary>
        public Panel Tag(string? textId, Color color)
        {
            var tag = parent.Plate(color, float.MaxValue).Named("Tag").Sized(170, 50);
            tag.Label(textId, Theme.SmallText)
                .Tinted(color.G > 0.6f ? Theme.Ink : Theme.Text)
                .Inset(16, 0)
                .Named(CaptionName);
            return tag;
        }

        /// <summary>A keycap with the key's name, or an icon's glyph, on it.</summary>
        public Panel KeyBadge(string key)
        {
            const int size = 26;
            var look = new Tone(Color.White, Color.Hex(0xCBD6E8), Color.Hex(0x5B6B8C), Theme.Navy);
            var cap = parent
                .Put("Key", Raised(look, 10))
                .Sized(MathF.Max(44, Fonts.Black.Measure(key) * size + 24), 40);
            cap.ShadowOffset = new Vector2(0, -4);
            cap.Put(
                "Name",
                new Label
                {
                    Text = key,
                    Font = Fonts.Black,
                    FontSize = size,
                    Color = look.Text,
                }
            );
            return cap;
        }
    }

    extension(Label label)
    {
        /// <summary>Shows a text that has no id, such as a number or a name from a table.</summary>
        public Label Saying(string text)
        {
            label.Text = text;
            return label;
        }

        public Label AlignStart() => label.Aligned(Theme.Start);

        public Label AlignEnd() => label.Aligned(Theme.End);

        public Label Aligned(TextAlign align)
        {
            label.Align = align;
            return label;
        }

        /// <summary>Centres a paragraph both ways.</summary>
        public Label Centered()
        {
            label.VerticalAlign = 0.5f;
            return label.Aligned(TextAlign.Center);
        }

        /// <summary>In a row, takes just the width of its text.</summary>
        public Label Snug()
        {
            label.FitsWidth = true;
            return label;
        }

        /// <summary>Gives it a dark edge, so that it reads over any scene.</summary>
        public Label Outlined()
        {
            (label.Outline, label.OutlineColor) = (MathF.Max(2.5f, label.FontSize / 16f), Theme.Ink);
            return label;
        }

        private Label OnTone(Tone tone)
        {
            (label.Color, label.ShadowOffset) = (tone.Text, new Vector2(0, -3));
            label.Shadow = tone.Text.R < 0.5f ? Color.White.WithAlpha(0.35f) : tone.Lip.WithAlpha(0.7f);
            return label;
        }
    }
}
