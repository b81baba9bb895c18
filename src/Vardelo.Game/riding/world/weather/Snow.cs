namespace Vardelo;

/// <summary>The scene's snowfall. It keeps ahead of the bike, and slowly frosts the screen over.</summary>
public sealed class Snow : Component
{
    private const float FirstFrost = 0.5f;
    private const float SecondsToFrostOver = 100;

    private static readonly InstanceSlot<Snow> instance = new();

    /// <summary>Where the snow falls from, as seen from the bike.</summary>
    public Vector3 Offset;
    public int ChancePercent = 50;

    /// <summary>The frost on the screen.</summary>
    public SceneObject? ScreenFilterFX;

    /// <summary>Flakes a second.</summary>
    public Vector2 SnowRateMinMax = new(100, 500);
    public MatTex[] MatTexs = [];

    /// <summary>The looks to draw from while it snows.</summary>
    public DataBaseManager.EnvironmentSetting[] Environments = [];

    private float frost;
    private int RandomConter;

    public static Snow? Instance => instance.Value;

    /// <summary>Whether it is snowing.</summary>
    public bool flag { get; private set; }

    public void ActiveSnow()
    {
        if (DataBaseManager.Instance.SettingData.resolutionType == DataBaseManager.SettingDataStruct.ResolutionType.Low)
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
        if (PlayerManager.Instance?.vehicle is { } bike)
            Object.Position = bike.tr.PointToWorld(Offset);
        SetFrost(frost + Clock.Delta / SecondsToFrostOver);
        if (Clock.Time <= RandomConter)
            return;

        DrawRate();
        RandomConter = (int)(Clock.Time + Dice.Range(10, 20));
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
        frost = Maths.Clamp01(alpha);
        ScreenFilterFX?.Get<PictureView>()?.Color = Color.White.WithAlpha(frost);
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
