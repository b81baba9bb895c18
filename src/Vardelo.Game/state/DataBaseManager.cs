using static Vardelo.GameAnalyticsHelper;

namespace Vardelo;

/// <summary>
/// The store: everything the player owns and has done. It is made from its template on first use and lasts until the
/// game quits. The rest of the game reads and changes its records in place.
/// </summary>
public sealed partial class DataBaseManager : Component
{
    public const string TemplatePath = "Managers/DataBaseManager";

    private const string AddFreeKey = "AddFree";
    private const float AchivementCheckDelay = 8;

    private static readonly PerWorld<DataBaseManager?> instance = new();
    private static readonly PerWorld<DataBaseManager> instanceEditor = new(BuildFromTemplate);

    /// <summary>No forced ads, native ads or video requests. Setting it stores nothing.</summary>
    public bool AddFree;

    /// <summary>The registered records, in the order of every load and save.</summary>
    public List<IDataProccessDataBaseItem> items = [];

    /// <summary>This run found no save. It stays true until the game quits.</summary>
    public bool newUser;

    /// <summary>The main menu has been shown.</summary>
    public bool uiLoaded;

    public CurrencyDataStruct CurrencyData = new();
    public SettingDataStruct SettingData = new();
    public PlayerStruct Player = new();
    public EnemyStruct Enemy = new();
    public GamesBDClass GamesDB = new();
    public CurrentStatisticsSrtuct CurrentStatistics = new();
    public FreeRideClass FreeRide = new();

    /// <summary>The chapters of the main missions.</summary>
    public LevelCategoryDataStruct[] levelCategoryData = [];

    public AchivementData Achivements = new();
    public PercentDataClass DiscountPercentData = new();
    public ABtestingClass ABtest = new();
    public WheelOfFortuneClass WheelOfFortune = new();
    public CheatCodeDataClass CheatCodes = new();

    public EnvironmentSetting[] LevelEnvironments = [];

    /// <summary>The entry of <see cref="LevelEnvironments"/> in use.</summary>
    public int weatherActivedIndex;

    public Template? rainTemplate;
    public Template? snowTemplate;

    public static DataBaseManager Instance => instance.Value ?? Create();

    /// <summary>The template's own values, which no save has touched.</summary>
    public static DataBaseManager InstanceEditor => instanceEditor.Value;

    public int GetDegreeGold => LevelCategoryDataStruct.CountLevels(levelCategoryData, LevelDataStruct.Gold);
    public int GetDegreeSilver => LevelCategoryDataStruct.CountLevels(levelCategoryData, LevelDataStruct.Silver);
    public int GetDegreeBoronze => LevelCategoryDataStruct.CountLevels(levelCategoryData, LevelDataStruct.Boronze);

    /// <summary>Reads every record back, so a change that was never saved is undone.</summary>
    public void Load(bool loadLevels)
    {
        foreach (var item in items)
            item.Load();
        if (loadLevels)
            LevelCategoryDataStruct.LoadAll(levelCategoryData, "");
        PrefsHelper.GetBool(AddFreeKey, ref AddFree);
    }

    public void Save(bool saveLevels)
    {
        foreach (var item in items)
            item.Save();
        if (saveLevels)
            LevelCategoryDataStruct.SaveAll(levelCategoryData, "");
        Prefs.Flush();
    }

    /// <summary>Switches the ads off until the game quits.</summary>
    public void AddFreeTemporary() => AddFree = true;

    /// <summary>Books coins that were picked up in the street.</summary>
    public void PurchaseMoney(int amount)
    {
        CurrencyData.Add(amount, CurrencyTypes.Coin, ResourceItems.FreeRide, ResourceID.FreeRide_InGame);
        CurrencyData.Save();
    }

    protected override void OnQuit()
    {
        if (instance.Value != this)
            return;

        CurrentStatistics.playedTime += TimeManager.timeUnscaleTime;
        FreeRide.Save();
        CurrentStatistics.SureSave();
        Object.Destroy();
    }

    /// <summary>The nearest index that the table has, for one that a damaged or foreign save may hold.</summary>
    private static int InRange(int index, Array table) => Math.Max(0, Math.Min(index, table.Length - 1));

    /// <summary>Keeps the greater value, and tells whether that is the new one.</summary>
    private static bool Raise<T>(ref T record, T value)
        where T : INumber<T>
    {
        bool beaten = value > record;
        if (beaten)
            record = value;
        return beaten;
    }

    private static DataBaseManager BuildFromTemplate() =>
        Assets.Require<Template>(TemplatePath).Build().Require<DataBaseManager>();

    private static DataBaseManager Create()
    {
        var store = BuildFromTemplate();
        store.Object.Wake();
        store.InitData();
        return store;
    }

    private void InitData()
    {
        BecomeTheOnlyStore();

        newUser = CurrencyData.CheckNewUser();
        if (newUser || !CurrencyDataStruct.HasInstallDay)
            CurrencyData.SaveInstalledDayTime();

        // csharpier-ignore
        items =
        [
            CurrencyData, SettingData, Player, Enemy, CurrentStatistics, Achivements,
            CheatCodes, GamesDB, ABtest, WheelOfFortune, FreeRide,
        ];
        Load(loadLevels: true);

        // Stored at once, since the main scene loads the store a second time.
        CurrentStatistics.appOpenCount++;
        CurrentStatistics.SureSave();

        DiscountPercentData = new PercentDataClass();
        DiscountPercentData.InitPercent();
        RunAfter(Wait.Seconds(AchivementCheckDelay), () => Achivements.TimeOfPlay = (int)CurrentStatistics.playedTime);
        QualityManager.Instance?.ApplySetQuallity();

        if (!newUser)
            return;

        ABtest.SetABtseting();
        SetResolutionType((int)SettingDataStruct.ResolutionFor(App.Device.MemoryMegabytes));
    }

    private void BecomeTheOnlyStore()
    {
        instance.Value = this;
        Object.KeepAcrossScenes();
        foreach (var other in Scenes.FindAll<DataBaseManager>().Where(store => store != this))
            other.Object.Destroy();
    }
}
