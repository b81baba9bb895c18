using static Vardelo.InPlay;

namespace Vardelo.UI;

/// <summary>The wheel of fortune, which gives one free turn a day and shows itself at start when that is due.</summary>
public sealed partial class WheelOfFortunePopUpController : UIPageBehaviour<WheelOfFortunePopUpController>
{
    private const float SpinSeconds = 5;
    private const float RestSeconds = 1;
    private const int FullTurns = 4;
    private const float StrongestBlur = 0.75f;

    /// <summary>The sectors in wheel order: turning the wheel by one sector's angle brings the next to the pointer.</summary>
    public required ItemDataClass[] items;

    /// <summary>The wheel's roll at rest, in degrees.</summary>
    public float startAngle;
    public required Button freeTurnBtn;
    public Label? freeTimerTxt;

    /// <summary>Marks the sector on which the wheel has stopped.</summary>
    public required PictureView DoneShape;
    public required SceneObject circle;
    public required PictureView BluredShape;

    public SFXSelector button = new();
    public SFXSelector wheelRotation = new();
    public SFXSelector wheelComplete = new();
    public SFXSelector getSpecialReward = new();

    /// <summary>The tickets of the draw: each sector's index, as many times as its weight.</summary>
    private readonly List<int> weightList = [];
    private float currentLerpRotationTime;

    public bool HaveFreeTurn => Store.WheelOfFortune.allowToFreeTurn;
    public float finalAngle { get; private set; }
    public bool rotating { get; private set; }
    public bool oneRolePlayed { get; private set; }

    /// <summary>Shows the wheel with today's prizes on it, and its button if a turn is due.</summary>
    public void Open()
    {
        Show();
        freeTurnBtn.Object.On = HaveFreeTurn;
        TurnTo(startAngle);
        weightList.Clear();
        foreach (var (i, item) in items.Index())
        {
            item.Fill();
            weightList.AddRange(Enumerable.Repeat(i, item.weight));
        }
    }

    public override void Show()
    {
        base.Show();
        freeTurnBtn.Interactable = true;
        DoneShape.Object.On = false;
    }

    /// <summary>Leaving during a spin loses the day's turn.</summary>
    public override void Hide()
    {
        StopRoutines();
        rotating = false;
        BluredShape.Alpha = 0;
        wheelRotation.Stop();
        base.Hide();
    }

    protected override void OnStart()
    {
        freeTurnBtn.Clicked.Add(Turn);
        if (HaveFreeTurn && !Store.newUser)
            Open();
        else
            Hide();
    }

    protected override void OnFrame()
    {
        // A tester's free turn; in a player's build it would be a free turn for anyone who finds the key.
        if (rotating || !BuildSettings.DeveloperKeyWentDown(Key.T))
            return;

        freeTimerTxt?.Text = "";
        freeTurnBtn.Object.On = freeTurnBtn.Interactable = true;
        StopRoutines();
    }

    private void Turn()
    {
        button.Play();
        Store.WheelOfFortune.Took(Clock.Now);
        Prefs.Flush();
        freeTurnBtn.Object.On = false;

        // Traffic seeds the shared generator from the clock's seconds, which would make the prize foreseeable.
        Dice.Reseed(World.Current.FreshSeed());
        int sector = Dice.Pick(weightList);
        finalAngle = sector * 360 / items.Length - FullTurns * 360;
        Run(Spin(items[sector]));
    }

    private IEnumerable<Wait> Spin(ItemDataClass prize)
    {
        (rotating, DoneShape.Object.On) = (true, false);
        BluredShape.Color = Color.White.WithAlpha(0);
        wheelRotation.PlayLoop();
        currentLerpRotationTime = 0;
        while ((currentLerpRotationTime += TimeManager.deltaTimeUnscaleTime) <= SpinSeconds)
        {
            float t = currentLerpRotationTime / SpinSeconds;
            float blur = t < 0.5f ? StrongestBlur : 0;
            BluredShape.Alpha = Maths.MoveToward(BluredShape.Alpha, blur, TimeManager.deltaTimeUnscaleTime);
            TurnTo(Maths.Lerp(startAngle, finalAngle, t * t * t * (t * (6 * t - 15) + 10)));
            yield return Wait.NextFrame;
        }

        startAngle = finalAngle % 360;
        TurnTo(startAngle);
        wheelRotation.Stop();
        wheelComplete.Play();
        DoneShape.Object.On = true;
        yield return Wait.RealSeconds(RestSeconds);

        (rotating, oneRolePlayed) = (false, true);
        Grant(prize);
    }

    private void TurnTo(float angle) => circle.LocalAngles = new Vector3(0, 0, angle);
}
