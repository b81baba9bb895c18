namespace Vardelo.UI;

/// <summary>A shine that sweeps across the picture on its object, now and then, on real time.</summary>
public sealed class UISweepEffectController : Component
{
    /// <summary>Picture widths a second.</summary>
    public float speed = 3.5f;
    public Vector2 introRangeTime = new(0, 2);
    public Vector2 betweenRangeTime = new(2, 4);
    public Color color = Color.White;

    /// <summary>Where the picture's window is at the start of a sweep, and at its end.</summary>
    public Vector2 pathAnimate = new(1, -1);

    private PictureView rawImg = null!;
    private Rect UVRect;
    private float nextPlayTime;
    private float nextPlayTimeStart;

    public bool allowMove { get; private set; }

    public void ChangeColor(Color color) => rawImg.Color = color;

    protected override void OnCreate()
    {
        rawImg = Object.Require<PictureView>();
        ChangeColor(color);
        UVRect = rawImg.Window;
    }

    protected override void OnEnable()
    {
        Rest(introRangeTime);
        MoveTo(pathAnimate.X);
    }

    protected override void OnFrame()
    {
        if (allowMove)
        {
            MoveTo(Maths.MoveToward(UVRect.X, pathAnimate.Y, speed * TimeManager.deltaTimeUnscaleTime));
            if (UVRect.X == pathAnimate.Y)
                Rest(betweenRangeTime);
        }
        else if (TimeManager.timeUnscaleTime > nextPlayTimeStart + nextPlayTime)
        {
            allowMove = true;
            MoveTo(pathAnimate.X);
        }
    }

    private void Rest(Vector2 seconds)
    {
        nextPlayTime = Dice.Range(seconds.X, seconds.Y);
        nextPlayTimeStart = TimeManager.timeUnscaleTime;
        allowMove = false;
    }

    private void MoveTo(float x)
    {
        UVRect.X = x;
        rawImg.Window = UVRect;
    }
}
