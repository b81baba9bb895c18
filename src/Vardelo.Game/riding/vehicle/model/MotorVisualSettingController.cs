namespace Vardelo.Core.Vehicle;

/// <summary>Builds the bike's model and riders, wires their parts to the controller, and lends them to cutscenes.</summary>
public sealed partial class MotorVisualSettingController : BehaviourSinglton<MotorVisualSettingController>
{
    public bool singleton = true;
    public required MotorSettingClass MotorSetting;
    public CharacterSettingClass CharacterMainSetting = new();
    public CharacterSettingClass CharacterSecondSetting = new();
    public ElementSettingClass ElementSetting = new();

    public MotorVehicleController motorVehicle => field ??= Object.Require<MotorVehicleController>();

    private static DataBaseManager.PlayerStruct Player => DataBaseManager.Instance.Player;

    /// <summary>
    /// Rebuilds everything for the current motor, skin and character. A passenger who climbed on can be kept, as
    /// when a fallen officer rides on; otherwise he goes with the old model.
    /// </summary>
    public void Init(bool keepPassenger = false)
    {
        var passenger = keepPassenger ? CharacterSecondSetting.KeepBoarded() : null;
        InitMotorVisual();
        InitCharacterVisual();
        CharacterSecondSetting.SeatAgain(passenger, MotorSetting.rootTr);

        ElementSetting.shadowObj?.On = true;
    }

    public void SetPoint(SceneObject point) => SetPoint(point.Position, point.Angles);

    public void SetPoint(Vector3 position, Vector3 euler)
    {
        motorVehicle.ChangeEulerAngles = euler;
        SetPos(position);
    }

    public void SetPos(Vector3 position)
    {
        motorVehicle.ChangePostion = position;
        motorVehicle.ResetValue();
        // Put down upright: the last run's lean would otherwise come back on the next frame.
        motorVehicle.RotateVisualData.Straighten();
        if (!MotorSetting.rootTr.IsAlive())
            return;

        MotorSetting.parentTr.LocalRotation = Quaternion.Identity;
        MotorSetting.rootTr.LocalRotation = Quaternion.Identity;
    }

    /// <summary>Lends the model to a cutscene, which then moves it by moving <paramref name="t"/>.</summary>
    public void ApplyChildCinematic(SceneObject? t)
    {
        motorVehicle.animator?.Enabled = false;
        ElementSetting.root?.On = false;
        if (MotorSetting.rootTr.IsAlive() && t.IsAlive())
        {
            MotorSetting.rootTr.SetParent(t);
            MotorSetting.rootTr.LocalScale = new Vector3(MotorSetting.scaleInCinematic);
        }

        MotorSetting.TakeGroundCamOffModel();
    }

    /// <summary>Takes the model back, if it is <paramref name="t"/> that has it.</summary>
    public void UnChildCinematic(SceneObject? t)
    {
        if (!MotorSetting.rootTr.IsAlive() || MotorSetting.rootTr.Parent != t)
            return;

        MotorSetting.rootTr.SetParent(MotorSetting.parentTr);
        ElementSetting.root?.On = true;
        motorVehicle.AnimationReset();
        ResetChildTransform();
        MotorSetting.PutGroundCamOnModel();
        motorVehicle.animator?.Enabled = true;
        motorVehicle.animator?.Reset();
    }

    public void ResetChildTransform()
    {
        MotorSetting.ResetPose();
        CharacterMainSetting.ResetSeat();
    }

    public void GetinCharacterSecond(SceneObject? g) => CharacterSecondSetting.GetinBike(g, MotorSetting.rootTr);

    public void GetoutCharacterSecond() => CharacterSecondSetting.GetoutBike(MotorSetting.rootTr);

    public void SetActiveChMain(bool shown) => CharacterMainSetting.Show(shown);

    public void SetActiveChSecond(bool shown) => CharacterSecondSetting.Show(shown);

    public void InitCharacterMain(Template? template) => CharacterMainSetting.Init(template, MotorSetting.rootTr);

    public void SetCharacterSecond(Template? template) => CharacterSecondSetting.Init(template, MotorSetting.rootTr);

    public void SetCharacterMain(SceneObject t) => CharacterMainSetting.Replace(t, MotorSetting.rootTr);

    public void SetCharacterSecond(SceneObject t) => CharacterSecondSetting.Replace(t, MotorSetting.rootTr);

    public void DestroyCharacterMain() => CharacterMainSetting.DestroyFigure();

    public void DestroyCharacterSecond() => CharacterSecondSetting.DestroyFigure();

    /// <summary>Switches the headlight.</summary>
    public void CheckSpotLightState(bool on) => MotorSetting.motorSpotLight?.On = on;

    protected override void OnCreate()
    {
        MotorSetting.RememberGroundCam();
        MotorSetting.SetSpotParent(null);
    }

    private void InitMotorVisual()
    {
        var motor = Player.GetMotorNow();
        var model = MotorSetting.Build(
            MotorSetting.modelTemplate
                ?? motor.GetActiveTypeTemplate
                ?? throw new InvalidOperationException($"The skin in use on {motor.name} has no model.")
        );

        motorVehicle.WheelData.WB = model.Find(MotorSetting.wheelBackname);
        motorVehicle.WheelData.WF = model.Find(MotorSetting.wheelFrontname);
        if (model.Find(MotorSetting.lightBrakeName) is { } brakeLight)
            motorVehicle.lightBrake = brakeLight;
        if (model.Find(MotorSetting.sirenVisualName) is { } siren)
            motorVehicle.SirenData.SetAsset(siren, siren.GetBelow<Light>(includeInactive: true));

        UseEngineSoundsOf(motor);
        motorVehicle.animator = model.Get<Animator>();
    }

    private void InitCharacterVisual()
    {
        InitCharacterMain(Player.GetCharacterNow().modelTemplate);
        SetCharacterSecond(template: null);
    }

    /// <summary>A motor without driving sounds of its own borrows the first motor's.</summary>
    public static void UseEngineSoundsOf(DataBaseManager.PlayerStruct.MotorStruct motor)
    {
        var voice = motor is { costumeSoundSpeed: not null, costumeSoundMaxSpeed: not null } ? motor : Player.Motors[0];
        AudioMainManager.Instance?.ChangeMotorSounds(
            voice.costumeSoundSpeed,
            voice.costumeSoundMaxSpeed,
            motor.costumeSoundIdleSpeed
        );
    }

    public sealed class ElementSettingClass
    {
        /// <summary>Effects that are hidden while a cutscene has the model.</summary>
        public SceneObject? root;
        public SceneObject? shadowObj;
    }
}
