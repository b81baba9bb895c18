namespace Vardelo.Content;

/// <summary>
/// The page kit. Each builder adds a child below the part it is called on and returns it, and each placing step
/// returns what it was given: <c>card.Label("shop.title").AlongTop(80)</c>. A part fills its parent until it is placed.
/// </summary>
public static partial class Kit
{
    extension<T>(T part)
        where T : Component
    {
        /// <summary>Hangs it from a point of its parent, this far in from the edges. From the middle, x runs to the end and y up.</summary>
        public T At(Anchor anchor, float x = 0, float y = 0)
        {
            var rect = CanvasRect.Of(part.Object);
            rect.AnchorMin = rect.AnchorMax = rect.Pivot = anchor.Share;
            rect.Offset = anchor.Inward * new Vector2(x, y);
            return part;
        }

        public T Sized(float width, float height) => part.Wide(width).Tall(height);

        public T Sized(float side) => part.Sized(side, side);

        /// <summary>Fixes the width and leaves the height as it is: what a row's child needs.</summary>
        public T Wide(float width) => Fix(part, 0, width);

        /// <summary>Fixes the height and leaves the width as it is: what a column's child needs.</summary>
        public T Tall(float height) => Fix(part, 1, height);

        /// <summary>In a row or column, takes a share of the length that the others leave.</summary>
        public T Flex(float share = 1)
        {
            CanvasRect.Of(part.Object).Flex = share;
            return part;
        }

        /// <summary>Fills the parent but for a margin.</summary>
        public T Inset(float all) => part.Inset(all, all, all, all);

        public T Inset(float sides, float ends) => part.Inset(sides, ends, sides, ends);

        public T Inset(float start, float top, float end, float bottom)
        {
            var rect = CanvasRect.Of(part.Object);
            (rect.AnchorMin, rect.AnchorMax, rect.Pivot) = (Vector2.Zero, Vector2.One, new Vector2(0.5f));
            rect.Size = -new Vector2(start + end, top + bottom);
            rect.Offset = new Vector2((start - end) * Theme.Forward, bottom - top) / 2;
            return part;
        }

        /// <summary>A strip across the parent, <paramref name="y"/> below its top.</summary>
        public T AlongTop(float height, float y = 0, float sides = 0) =>
            Strip(part.At(Anchor.Top, 0, y), 1, height, sides);

        public T AlongBottom(float height, float y = 0, float sides = 0) =>
            Strip(part.At(Anchor.Bottom, 0, y), 1, height, sides);

        /// <summary>A strip down the parent, <paramref name="x"/> from the side at which reading starts.</summary>
        public T AlongStart(float width, float x = 0, float ends = 0) =>
            Strip(part.At(Anchor.Start, x), 0, width, ends);

        public T AlongEnd(float width, float x = 0, float ends = 0) => Strip(part.At(Anchor.End, x), 0, width, ends);

        /// <summary>Names its object, which is how scripted play finds a button.</summary>
        public T Named(string name)
        {
            part.Object.Name = name;
            return part;
        }

        public T Off()
        {
            part.Object.On = false;
            return part;
        }

        /// <summary>When its page is shown, slides in from that side.</summary>
        public T SlidesIn(Anchor from, float delay = 0)
        {
            var distance = (from.Share - new Vector2(0.5f)) * new Vector2(360, 220);
            part.Object.GetAbove<Page>()?.AddEntrance(CanvasRect.Of(part.Object), distance, 1, delay);
            return part;
        }

        /// <summary>When its page is shown, swells into place.</summary>
        public T PopsIn(float delay = 0, float fromScale = 0.75f)
        {
            part.Object.GetAbove<Page>()?.AddEntrance(CanvasRect.Of(part.Object), default, fromScale, delay);
            return part;
        }

        /// <summary>Swells and shrinks gently, to draw the eye.</summary>
        public T Pulses(float amount = 0.04f)
        {
            part.Object.Add(
                new Motion(time => part.Object.LocalScale = new Vector3(1 + amount * Maths.Sin(time * 300)))
            );
            return part;
        }

        public T Spins(float degreesPerSecond = 360)
        {
            part.Object.Add(new Motion(time => part.Object.LocalAngles = new Vector3(0, 0, -time * degreesPerSecond)));
            return part;
        }
    }

    public static T Tinted<T>(this T element, Color color)
        where T : CanvasElement
    {
        element.Color = color;
        return element;
    }

    public static T Rounded<T>(this T picture, float radius = float.MaxValue)
        where T : PictureView
    {
        picture.Radius = radius;
        return picture;
    }

    public static T Slanted<T>(this T picture)
        where T : PictureView
    {
        picture.Slant = Theme.Slant;
        return picture;
    }

    private static T Fix<T>(T part, int axis, float length)
        where T : Component
    {
        var rect = CanvasRect.Of(part.Object);
        rect.AnchorMin[axis] = rect.AnchorMax[axis] = (rect.AnchorMin[axis] + rect.AnchorMax[axis]) / 2;
        rect.Size[axis] = length;
        return part;
    }

    private static T Strip<T>(T part, int axis, float thickness, float margin)
        where T : Component
    {
        var rect = CanvasRect.Of(part.Object);
        (rect.AnchorMin[1 - axis], rect.AnchorMax[1 - axis]) = (0, 1);
        (rect.Size[axis], rect.Size[1 - axis]) = (thickness, -2 * margin);
        return part;
    }
}
