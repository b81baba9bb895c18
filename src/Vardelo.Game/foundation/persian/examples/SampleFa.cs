/*
 * Creation finds the output label and builds the input field, whose change handler keeps the raw
 * text in test. Each frame then shapes that raw text afresh, so shaped text never goes back into
 * the shaper.
 */
namespace Vardelo;

/// <summary>Shows the shaper at work: what is typed into a small field appears shaped on the object "GUI Text".</summary>
public sealed class SampleFa : Component
{
    private const int LongestText = 25;

    public string test = "";

    private Label? shown;

    protected override void OnCreate()
    {
        // When the object or its label is missing, this stays null and the frame skips the
        // display, while typing is still stored.
        shown = Scenes.Find("GUI Text")?.Get<Label>();
        AddField().Changed.Add(text => test = text);
    }

    protected override void OnFrame()
    {
        if (Input.Typed is [var first, ..])
            Log.LogInformation("Typed the character {Code}", (int)first);
        shown?.Text = PersianShaper.Shape(test);
    }

    private TextField AddField()
    {
        var canvas = Object.Child("Test field").Add(new Canvas());
        // Turns pixel sizes into canvas units: at 2 pixels per unit, the 200-pixel width below
        // becomes 100 units.
        float pixel = 1 / canvas.PixelsPerUnit;
        var place = new CanvasRect
        {
            AnchorMin = Vector2.UnitY,
            AnchorMax = Vector2.UnitY,
            Pivot = Vector2.UnitY,
            Offset = new Vector2(10, -10) * pixel,
            Size = new Vector2(200, 20) * pixel,
        };
        var label = new Label
        {
            FontSize = (int)(14 * pixel),
            Color = Color.Black,
            Align = TextAlign.Left,
        };
        var field = new TextField
        {
            Label = label,
            Text = test,
            MaxLength = LongestText,
        };
        canvas.Object.Child("Field").With(place, new PictureView(), label, field);
        return field;
    }
}
