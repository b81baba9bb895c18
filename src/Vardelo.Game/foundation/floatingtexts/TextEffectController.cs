/*
 * Runs one text through activation, display and fading. ActivateTXT sets up the label and enables
 * the component, OnFrame then moves or holds the text and lowers its alpha, and Kill disables it
 * and marks it free. A dynamic text fades while it rises, whereas a static one first waits out
 * showTimeStatic.
 */
namespace Vardelo;

/// <summary>One floating text: it appears at a screen point, stays or rises, fades, and is then free again.</summary>
public class TextEffectController : Component
{
    /// <summary>Proportional easing never reaches 0, so it ends here.</summary>
    private const float FaintestEased = 0.05f;

    public enum TextState
    {
        Static,
        Dynamic,
    }

    /// <summary>On an object below this one.</summary>
    public required Label txt;

    public TextState txtState;
    public bool isDead;
    public bool lerp;
    public float alphaSpeed = 1;
    public float showTimeDynamic = 2;
    public float moveSizeDynamic = 5;
    public float speedDynamic = 2;
    public float showTimeStatic = 2;

    /// <summary>
    /// Measured in the same space as this object's LocalPosition; Rise subtracts that position to
    /// get the label's own height.
    /// </summary>
    private float targetMovePointDynamic;
    private float showTimeStaticStart;
    private Color clrBase;
    private int fontSizeBase;

    public bool IsReadyActivate => isDead;

    private CanvasRect tr => CanvasRect.Of(Object);

    /// <summary>A font size of 0, and a colour that is 0 in every channel, stand for the template's own.</summary>
    public void ActivateTXT(TextState state, string text, Vector2 screenPoint, int fontSize, Color color)
    {
        // Placed first because the rise target below starts from this object's position.
        tr.ScreenPosition = screenPoint;
        txtState = state;
        txt.Text = text;
        txt.Object.LocalPosition = Vector3.Zero;
        txt.Color = color.ToVector().LengthSquared() < 1e-10f ? clrBase : color;
        txt.FontSize = fontSize == 0 ? fontSizeBase : fontSize;
        txt.Object.On = true;
        isDead = false;

        if (state == TextState.Static)
            showTimeStaticStart = Clock.Time;
        else
            targetMovePointDynamic = Object.LocalPosition.Y + moveSizeDynamic;
        Enabled = true;
    }

    public void Kill()
    {
        Enabled = false;
        isDead = true;
        txt.Object.On = false;
    }

    /// <summary>
    /// Stores the template's look before an activation can overwrite it, then uses Kill to make the
    /// text available.
    /// </summary>
    protected override void OnCreate()
    {
        (clrBase, fontSizeBase) = (txt.Color, txt.FontSize);
        targetMovePointDynamic = Object.LocalPosition.Y;
        Kill();
    }

    protected override void OnFrame()
    {
        if (txtState == TextState.Dynamic)
            Rise();
        else if (Clock.Time <= showTimeStaticStart + showTimeStatic)
            return;

        txt.Alpha = Approach(txt.Alpha, 0, alphaSpeed);
        if (lerp ? txt.Alpha < FaintestEased : txt.Alpha == 0)
            Kill();
    }

    private void Rise()
    {
        var place = txt.Object.LocalPosition;
        // With the default speeds and lerp off, an opaque text fades out in 1 second, when the
        // label has risen about 2 of its 5 units.
        float height = Approach(place.Y, targetMovePointDynamic - Object.LocalPosition.Y, speedDynamic);
        txt.Object.LocalPosition = new Vector3(place.X, height, 0);
    }

    /// <summary>
    /// Without lerp, speed is units per second; with it, the share of the remaining distance per
    /// second. From 0 to 5 at speed 2, a 0.1 second frame gives 0.2 or 1.
    /// </summary>
    private float Approach(float value, float target, float speed) =>
        lerp ? Maths.Lerp(value, target, speed * Clock.Delta) : Maths.MoveToward(value, target, speed * Clock.Delta);
}
