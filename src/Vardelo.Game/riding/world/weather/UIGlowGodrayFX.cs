namespace Vardelo;

/// <summary>A glow laid over the screen that slides with the sun's direction.</summary>
public sealed class UIGlowGodrayFX : Component
{
    private static readonly InstanceSlot<UIGlowGodrayFX> instance = new();

    /// <summary>Where the sun is in the world.</summary>
    public Vector3 mainLight = new(0, 50, 0);

    /// <summary>When not set, the player's camera.</summary>
    public SceneObject? camTrans;

    // Degrees of turn that slide the picture by its whole width, and by its whole height.
    public float defidex = -90;
    public float defidey = 45;

    /// <summary>When not set, the image on the same object.</summary>
    public PictureView? image;

    // Carried, not used: the picture slides without limit, in the colour of the look.
    public Vector2 limitOffsetU = new(1, -1);
    public Vector2 limitOffsetV = new(1, -1);
    public Color defaultCOlor = Color.White;

    public static UIGlowGodrayFX? Instance => instance.Value;

    public bool active { get; private set; }

    public void Activate(bool on, Color color)
    {
        active = on;
        image?.Color = color;

        // A black glow is no light at all.
        image?.Enabled = color != Color.Black;
    }

    protected override void OnCreate()
    {
        instance.Value = this;
        image ??= Object.Get<PictureView>();
        image?.Enabled = false;
    }

    protected override void OnStart() => camTrans ??= PlayerCameraController.Instance?.cam.Object;

    protected override void OnFrame()
    {
        if (!active || image is null || !camTrans.IsAlive())
            return;

        var toSun = mainLight - camTrans.Position;
        var forward = camTrans.Forward;
        float across = Maths.AngleBetween(forward.Heading(), toSun.Heading());

        // The axis about which looking toward the sun tips up and down.
        var hinge = (new Vector3(toSun.Z, 0, -toSun.X) * (toSun.Y + 10)).Normalized();
        var inSunPlane = forward - hinge * Vector3.Dot(forward, hinge);
        float tipped = MathF.CopySign(inSunPlane.AngleTo(toSun), Vector3.Dot(hinge, Vector3.Cross(inSunPlane, toSun)));
        (image.Window.X, image.Window.Y) = (across / defidex, tipped / defidey);
    }
}
