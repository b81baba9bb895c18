using static Vardelo.DataBaseManager;

namespace Vardelo;

/// <summary>Gives the city a level's look and draws its weather while it is enabled.</summary>
public sealed class EnvironmentManager : Component
{
    public const int NightIndex = 2;

    private const float AmbientDimming = 0.1f;
    private const float FogBeyondFarClip = 30;
    private const int LastLevelWithoutWeather = 2;

    private static readonly string[] DarkLooks = ["Night", "Dust", "Twilight", "Fog"];
    private static readonly InstanceSlot<EnvironmentManager> inCharge = new();

    public int environmentIndex;

    /// <summary>Draw the look at random from those that are not for the garage.</summary>
    public bool randomizeWeather;

    /// <summary>End the fog just beyond what the camera can see, whatever the look says.</summary>
    public bool autoFogFarDistance = true;

    private EnvironmentSetting[] looks = [];

    public SpecialWeatherManager? rainRoot { get; private set; }

    public bool allowSpecialWeather => Instance.CurrencyData.lvlNow > LastLevelWithoutWeather;

    /// <summary>Sets the ambient light and the fog, and nothing else of a look.</summary>
    public static void ApplyAir(EnvironmentSetting look)
    {
        (Air.AmbientColor, Air.AmbientIntensity) = (look.ambientColor, look.ambientIntensity);
        (Air.FogColor, Air.FogStart, Air.FogEnd) = (look.fogColor, look.fogStartDistance, look.fogEndDistance);
    }

    /// <summary>Starts the look's bad weather by chance, or else its sun glow. True when it rains.</summary>
    public bool CheckSpecialWeather(EnvironmentSetting look)
    {
        if (rainRoot is { Object.On: true })
            rainRoot.Deactive(rainRoot.Object);

        var weather = look.specialWeather;
        if (!allowSpecialWeather || Dice.Range(0, 100) >= weather.SpecialWeatherChance)
        {
            UIGlowGodrayFX.Instance?.Activate(true, look.ambientColor * look.fogColor);
            return false;
        }

        UIGlowGodrayFX.Instance?.Activate(false, Color.Black);
        if (weather.specialWeather == SpecialWeatherEnum.Normal || rainRoot is null)
            return false;

        (Air.FogStart, Air.FogEnd) = (weather.fogStartDistance, weather.fogEndDistance);
        Air.AmbientColor = Air.FogColor = weather.fogColor;
        rainRoot.Object.On = true;
        rainRoot.minMaxParticle = new Vector2(weather.minMaxParticle.X, weather.minMaxParticle.Y);
        rainRoot.lightningChance = weather.lightningChance;
        rainRoot.Active();
        return true;
    }

    protected override void OnEnable()
    {
        looks = Instance.LevelEnvironments;
        if (looks.Length == 0)
            return;

        inCharge.Value = this;
        environmentIndex = Math.Clamp(randomizeWeather ? DrawLook() : environmentIndex, 0, looks.Length - 1);
        var look = looks[environmentIndex];
        ApplyLight(look);
        SwitchObjects(look);
        DrawSnow();
        PutRainAway();
        bool rains = CheckSpecialWeather(look);
        Instance.weatherActivedIndex = environmentIndex;
        PlayerManager.Instance?.visualVehicle.CheckSpotLightState(rains || DarkLooks.Any(look.name.Contains));
    }

    protected override void OnDisable()
    {
        // On a restart the old level goes only after the new one has set its look.
        if (inCharge.Value != this)
            return;

        // The menu has no look of its own: the level's sky, snow and glow would outlive it there under a day's air.
        inCharge.Value = null;
        ApplyAir(looks[0]);
        SwitchObjects(looks[0]);
        Snow.Instance?.DeactiveSnow();
        UIGlowGodrayFX.Instance?.Activate(false, Color.Black);
        if (Camera.Main is { } camera)
            Air.FogEnd = camera.Far;
    }

    private int DrawLook()
    {
        var outdoors = Enumerable.Range(0, looks.Length).Where(index => !looks[index].name.Contains("Garage")).ToList();
        return outdoors.Count > 0 ? Dice.Pick(outdoors) : environmentIndex;
    }

    private void ApplyLight(EnvironmentSetting look)
    {
        ApplyAir(look);
        var dimmed = look.ambientColor.ToVector() - new Vector4(AmbientDimming);
        Air.AmbientColor = new Color(dimmed.X, dimmed.Y, dimmed.Z, dimmed.W);
        if (autoFogFarDistance && Camera.Main is { } camera)
            Air.FogEnd = camera.Far + FogBeyondFarClip;

        if (PlayerManager.Instance?.light is not { } bikeLight)
            return;

        (bikeLight.Color, bikeLight.Intensity) = (Air.AmbientColor, look.ambientIntensity + 1);
        if (look.lightMap is { } lamps)
            Air.BakedLight = lamps;
    }

    private static void SwitchObjects(EnvironmentSetting look)
    {
        foreach (var shown in look.Activate)
            shown.On = true;
        foreach (var hidden in look.Deactivate)
            hidden.On = false;
    }

    private static void DrawSnow()
    {
        if (Snow.Instance is not { } snow)
            return;

        if (Dice.Range(0, 100) < snow.ChancePercent)
            snow.ActiveSnow();
        else
            snow.DeactiveSnow();
    }

    private void PutRainAway()
    {
        rainRoot ??= Instance.rainTemplate?.Spawn(Object).GetBelow<SpecialWeatherManager>(includeInactive: true);
        rainRoot?.Object.On = false;
    }
}
