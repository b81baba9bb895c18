namespace Vardelo.Content;

public static partial class Kit
{
    extension(Component parent)
    {
        /// <summary>Puts a component on a new child. What is put on a button moves with its face.</summary>
        public T Put<T>(string name, T component)
            where T : Component
        {
            var holder = parent.Object.Get<ButtonFeel>()?.Face.Object ?? parent.Object;
            var child = new SceneObject(name).With(component);
            CanvasRect.Of(child);
            holder.Attach(child);
            return component;
        }

        /// <summary>An empty rectangle that holds other parts.</summary>
        public CanvasRect Group(string name = "Group") => parent.Put(name, new CanvasRect());

        /// <summary>The part of a page below the header bar and inside the margins.</summary>
        public CanvasRect Body() =>
            parent.Group("Body").Inset(Theme.Margin, Theme.HeaderHeight + Theme.Gap, Theme.Margin, Theme.Margin);

        /// <summary>Lines its children up in the direction of reading. Align is 0 for the start, 0.5 the middle, 1 the end.</summary>
        public FlowLayout Row(float gap = Theme.Gap, float align = 0) =>
            parent.Put(
                "Row",
                new FlowLayout
                {
                    Gap = gap,
                    Align = align,
                    RightToLeft = Texts.IsPersian,
                }
            );

        public FlowLayout Column(float gap = Theme.Gap, float align = 0) =>
            parent.Put(
                "Column",
                new FlowLayout
                {
                    Gap = gap,
                    Align = align,
                    Vertical = true,
                }
            );

        public FlowLayout Grid(int columns, float gap = Theme.Gap) =>
            parent.Put(
                "Grid",
                new FlowLayout
                {
                    Gap = gap,
                    Columns = columns,
                    RightToLeft = Texts.IsPersian,
                }
            );

        /// <summary>A flat patch of colour.</summary>
        public Panel Plate(Color color, float radius = 0) =>
            parent.Put("Plate", new Panel { Color = color, Radius = radius });

        /// <summary>A patch that fades from the top down, or sideways from the start to the end.</summary>
        public Panel Fade(Color from, Color to, bool sideways = false)
        {
            (from, to) = sideways && Texts.IsPersian ? (to, from) : (from, to);
            return parent.Put(
                "Fade",
                new Panel
                {
                    Top = from,
                    Bottom = to,
                    Sideways = sideways,
                }
            );
        }

        /// <summary>The raised navy panel on which most things stand.</summary>
        public Panel Card() =>
            parent.Put(
                "Card",
                new Panel
                {
                    Top = Theme.NavyLight,
                    Bottom = Theme.Navy,
                    Radius = Theme.Radius,
                    Border = 3,
                    BorderColor = Theme.Steel,
                    BorderBottom = Theme.NavyLight,
                    Shadow = Theme.Ink.WithAlpha(0.55f),
                    ShadowBlur = 44,
                    ShadowOffset = new Vector2(0, -14),
                    BlocksPointer = true,
                }
            );

        /// <summary>A dark hollow in a card, for a row, a figure or a track.</summary>
        public Panel Well(float radius = 20) =>
            parent.Put(
                "Well",
                new Panel
                {
                    Top = Theme.Ink.WithAlpha(0.7f),
                    Bottom = Theme.Ink.WithAlpha(0.45f),
                    Radius = radius,
                    Border = 2,
                    BorderColor = Theme.Ink.WithAlpha(0.5f),
                    BorderBottom = Theme.Steel.WithAlpha(0.55f),
                }
            );

        /// <summary>A smoked panel through which the scene shows.</summary>
        public Panel Glass(float radius = Theme.Radius) =>
            parent.Put(
                "Glass",
                new Panel
                {
                    Top = Theme.Navy.WithAlpha(0.8f),
                    Bottom = Theme.Ink.WithAlpha(0.8f),
                    Radius = radius,
                    Border = 2,
                    BorderColor = Color.White.WithAlpha(0.24f),
                    BorderBottom = Color.White.WithAlpha(0.07f),
                }
            );

        /// <summary>Darkens everything behind it and keeps the pointer from it.</summary>
        public Panel Scrim(float darkness = 0.76f) =>
            parent.Put("Scrim", new Panel { Color = Theme.Ink.WithAlpha(darkness), BlocksPointer = true });

        /// <summary>The night skyline behind a page that hides the scene.</summary>
        public PictureView Backdrop() =>
            parent.Put(
                "Backdrop",
                new PictureView
                {
                    Picture = KeyArt.Night,
                    Fit = PictureFit.Cover,
                    BlocksPointer = true,
                }
            );

        /// <summary>A picture shown whole, in its own proportions. Without one it is a white patch until the rules set one.</summary>
        public PictureView Picture(Picture? picture = null) =>
            parent.Put("Picture", new PictureView { Picture = picture, Fit = PictureFit.Inside });

        /// <summary>A picture cropped to fill a rounded rectangle.</summary>
        public PictureView Photo(Picture? picture = null, float radius = 20) =>
            parent.Put(
                "Photo",
                new PictureView
                {
                    Picture = picture,
                    Fit = PictureFit.Cover,
                    Radius = radius,
                }
            );

        public PictureView Glow(Color color) =>
            parent.Put("Glow", new PictureView { Picture = Emblems.Halo, Color = color });

        /// <summary>A track with a fill that grows in the direction of reading. Place the track; the rules set the fill.</summary>
        public Panel Bar(Color color, out Panel fill)
        {
            var track = parent.Well(float.MaxValue).Named("Bar").Tall(28);
            fill = track.BarFill(color);
            return track;
        }

        /// <summary>One more fill in a bar's track, over the earlier ones.</summary>
        public Panel BarFill(Color color) =>
            parent
                .Put(
                    "Fill",
                    new Panel
                    {
                        Color = color,
                        Bottom = Color.White.Shaded(0.72f),
                        Radius = float.MaxValue,
                        Border = 2,
                        BorderColor = Color.White.WithAlpha(0.45f),
                        BorderBottom = Color.Clear,
                        FillDirection = Texts.IsPersian ? FillDirection.Leftward : FillDirection.Rightward,
                    }
                )
                .Inset(3);

        /// <summary>A card in the middle of the screen, with its title on a banner. Put a <see cref="Scrim"/> behind it.</summary>
        public Panel Dialog(string? titleId, float width, float height, Tone? tone = null)
        {
            var card = parent.Card().Named("Dialog").Rounded(40).Sized(width, height).PopsIn();
            if (titleId is not null)
                card.Banner(titleId, tone).At(Anchor.Top, 0, -48).Sized(MathF.Min(width - 260, 680), 104);
            return card;
        }

        /// <summary>A leaning strip of colour with a title on it.</summary>
        public Panel Banner(string? textId, Tone? tone = null)
        {
            tone ??= Tone.Primary;
            var banner = parent.Put("Banner", Raised(tone, 16)).Slanted().Sized(560, 96);
            banner.Title(textId, 54).OnTone(tone).Inset(36, 0).Named(CaptionName);
            return banner;
        }
    }

    private static Panel Raised(Tone tone, float radius) =>
        new()
        {
            Top = tone.Top,
            Bottom = tone.Bottom,
            Radius = radius,
            Border = 3,
            BorderColor = Color.White.WithAlpha(0.4f),
            BorderBottom = Color.White.WithAlpha(0.06f),
            Shadow = tone.Lip,
            ShadowBlur = 0,
            ShadowOffset = new Vector2(0, -9),
        };
}
