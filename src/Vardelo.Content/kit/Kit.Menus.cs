namespace Vardelo.Content;

public static partial class Kit
{
    internal static readonly Picture Gleam = new(
        "Gleam",
        256,
        64,
        canvas =>
        {
            canvas.Fill(Painting.Polygon((118, 0), (164, 0), (138, 64), (92, 64)), Color.White.WithAlpha(0.75f));
            canvas.Fill(Painting.Polygon((172, 0), (183, 0), (157, 64), (146, 64)), Color.White.WithAlpha(0.55f));
        }
    );

    /// <summary>The room in a page's body between its heading and its back button, kept in shape in a tall or wide window.</summary>
    public static CanvasRect Stage(this CanvasRect body)
    {
        var (margins, largest) = (new Vector2(0, 272), new Vector2(2240, 880));
        var stage = body.Group("Stage").Sized(0).At(Anchor.Center, 0, 10);
        stage.Object.Add(new Motion(_ => stage.Size = Vector2.Min(body.Area.Size - margins, largest)));
        return stage;
    }

    /// <summary>Lets a gleam cross the button now and then.</summary>
    public static Button Gleams(this Button button, float strength = 0.4f)
    {
        var gleam = new PictureView
        {
            Picture = Gleam,
            Radius = button.Face.Radius,
            Slant = button.Face.Slant,
        };
        button
            .Put("Gleam", gleam)
            .Object.Add(new UISweepEffectController { color = Color.White.WithAlpha(strength), speed = 2.4f });
        return button;
    }

    /// <summary>Shows a part only while a condition holds. Its parent does the asking.</summary>
    public static T While<T>(this T part, Func<bool> condition)
        where T : Component
    {
        part.Object.Parent!.Add(new Motion(_ => part.Object.On = condition()));
        return part;
    }

    /// <summary>Runs an action each time the part's page is shown.</summary>
    public static T WhenShown<T>(this T part, Action refresh)
        where T : Component
    {
        part.Object.GetAbove<Page>()!.Showing.Add(refresh);
        return part;
    }
}
