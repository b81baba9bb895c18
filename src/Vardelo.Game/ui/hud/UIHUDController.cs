namespace Vardelo.UI;

/// <summary>The page over a ride. The modes and missions drive it, and it passes the on-screen controls to the bike.</summary>
public sealed partial class UIHUDController : UIPageBehaviour<UIHUDController>
{
    private const int FramesPerSpeedReading = 10;

    // The gauge's arc leaves an eighth of the circle open on either side.
    private const float GaugeStart = 0.125f;
    private const float GaugeSweep = 0.75f;

    public required SceneObject bonusRoot;
    public required SceneObject CameraRoot;
    public required SceneObject controlRoot;
    public required Label speedTxt;
    public required PictureView speedGauge;
    public Color speedGaugeMin = Color.Green;
    public Color speedGaugeMax = Color.Red;
    public required Label missionNameTxt;
    public required SceneObject lightningRoot;

    private int shownSpeed = -1;

    public override void Show()
    {
        base.Show();
        ResetData();
    }

    /// <summary>Shows or hides the HUD within a run, as around a cutscene.</summary>
    public void ChangeState(bool value)
    {
        Root.On = value;
        UINativeAdController.insatance?.Active(!value);
    }

    public void BonusState(bool value) => bonusRoot.On = value;

    /// <summary>Readies the HUD for a new run. This also resumes the game.</summary>
    public void ResetData()
    {
        ShowAllButtons(true);
        ResetDataInContinue();
        ArrowManager.Deactive();
        TimerChangeState(false);
        ProgressBar.SetState(false);
        ChangeGunState(false);
        StopNitro();
        GPSOff();
        InfoManager.Clear();
    }

    public void ResetDataInContinue()
    {
        EndNitro();
        TurnBack.Reset();
        SirenData.ChangeState(false);
        pauseMenuRoot.On = false;
    }

    public void ShowMissionName(string txt) => missionNameTxt.Text = txt;

    public void TurnOnLightningFX(bool value) => lightningRoot.On = value;

    protected override void OnCreate()
    {
        base.OnCreate();
        ArrowManager.Init();
    }

    protected override void OnFrame()
    {
        if (PlayerManager.Instance is not { } player)
            return;

        ShowReadiness(player.vehicle);
        if (ContinuePanel.Active)
            ContinuePanel.Proccess();
        if (ArrowManager.target.IsAlive())
            ArrowManager.Proccess(player.vehicle.Object, ArrowManager.target.Position);
        if (nitroActivatedState)
            ApplyNitro(player);
        if (Clock.Frame % FramesPerSpeedReading == 0)
            ShowSpeed(player);
        FireAutomatically();
        WatchBackKey();
    }

    private void ShowSpeed(PlayerManager player)
    {
        if (player.GetVelocityFake != shownSpeed)
            speedTxt.Text = (shownSpeed = player.GetVelocityFake).ToText();
        speedGauge.Fill = GaugeStart + player.GetSpeedGauge * GaugeSweep;
        speedGauge.Color = speedGaugeMin.LerpTo(speedGaugeMax, player.GetSpeedGauge);
    }
}
