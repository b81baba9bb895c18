namespace Vardelo;

/// <summary>The scene's snowfall. It keeps ahead of the bike, and slowly frosts the screen over.</summary>
public sealed class Snow : Component
{
    private const float FirstFrost = 0.5f;
    private const float SecondsToFrostOver = 100;
    private const int ShortestFlurry = 10;
    private const int LongestFlurry = 20;

    private static readonly InstanceSlot<Snow> instance = new();

    /// <summary>What the snow keeps up with; when not set, the bike.</summary>
    public SceneObject? Parent;

    /// <summary>Where the snow falls from, as seen from there.</summary>
    public Vector3 Offset;
    public int ChancePercent = 50;

    /// <summary>The frost on the screen.</summary>
    public SceneObject? ScreenFilterFX;

    /// <summary>Flakes a second.</summary>
    public Vector2 SnowRateMinMax = new(100, 500);
    public MatTex[] MatTexs = [];

    /// <summary>The looks to draw from while it snows.</summary>
    public DataBaseManager.EnvironmentSetting[] Environments = [];

    private SceneObject? NewObj;
    private Color ScreenAlpha = Color.White;
    private int RandomConter;

    public static Snow? Instance => instance.Value;

    /// <summary>Whether it is snowing.</summary>
    public bool flag { get; private set; }

    private PictureView? ScreenFilterUI => ScreenFilterFX?.Get<PictureView>();

    public void ActiveSnow()
    {
        if (DataBaseManager.Instance.SettingData.IsLowQuality)
        {
            Object.On = false;
            return;
        }

        Show(true);
        SetFrost(FirstFrost);
        DrawRate();
        if (Environments.Length == 0)
            return;

        EnvironmentManager.ApplyAir(Dice.Pick(Environments));
        if (Camera.Main is { } camera)
            Air.FogEnd = camera.Far;
    }

    public void DeactiveSnow() => Show(false);

    protected override void OnCreate()
    {
        instance.Value = this;
        foreach (var surface in MatTexs)
            surface.material.Picture = surface.textureOriginal ??= surface.material.Picture;
    }

    protected override void OnStart() => Show(flag);

    protected override void OnFrame()
    {
        // Anchored on the bike's body and not on its model, which leans and falls: the snow falls straight down.
        if (!NewObj.IsAlive())
            NewObj = (Parent ?? PlayerManager.Instance?.vehicle.tr)?.Child("NewObject", Offset);
        if (NewObj is not null)
            Object.Position = NewObj.Position;

        SetFrost(ScreenAlpha.A + Clock.Delta / SecondsToFrostOver);
        if (Clock.Time <= RandomConter)
            return;

        DrawRate();
        RandomConter = (int)(Clock.Time + Dice.Range(ShortestFlurry, LongestFlurry));
    }

    private void Show(bool snowing)
    {
        Object.On = flag = snowing;
        ScreenFilterFX?.On = snowing;
        foreach (var surface in MatTexs)
            surface.material.Picture = snowing ? surface.textureNew : surface.textureOriginal;
    }

    private void SetFrost(float alpha)
    {
        ScreenAlpha = ScreenAlpha.WithAlpha(Maths.Clamp01(alpha));
        ScreenFilterUI?.Color = ScreenAlpha;
    }

    private void DrawRate() =>
        Object.Get<ParticleEmitter>()?.Rate = (int)Dice.Range(SnowRateMinMax.X, SnowRateMinMax.Y);

    /// <summary>A material that takes a snowy picture while it snows.</summary>
    public sealed class MatTex
    {
        public required Material material;
        public Picture? textureNew;
        public Picture? textureOriginal;
    }
}
