/*
 * Holds the number of app starts per world and saves it under one key. Each component compares
 * that number with its bounds once, when it starts, so AddCounterOpenApp has to run before then.
 */
namespace Vardelo;

/// <summary>Shows its object only on certain starts of the app. No bound counts as inside.</summary>
public sealed class ScrObjectAllowShowController : Component
{
    public const string OpenAppKEY = "OpenApp";

    private static readonly PerWorld<int> starts = new();

    public TypeShow type;
    public int activeBeforeRunNum;
    public int activeAfterRunNum;
    public Vector2 activeRangeRunNum;

    public enum TypeShow
    {
        None,
        Before,
        After,
        Range,
    }

    public static int counterOpenApp => starts.Value;

    /// <summary>Counts this start of the app.</summary>
    public static void AddCounterOpenApp()
    {
        // While nothing is saved, the held count is the base, so a held 0 becomes 1.
        starts.Value = Prefs.GetInt(OpenAppKEY, counterOpenApp) + 1;
        Prefs.SetInt(OpenAppKEY, counterOpenApp);
    }

    /// <summary>
    /// Both ends of a range are excluded: X = 2 and Y = 5 show the object on starts 3 and 4.
    /// </summary>
    protected override void OnStart() =>
        Object.On = type switch
        {
            TypeShow.Before => counterOpenApp < activeBeforeRunNum,
            TypeShow.After => counterOpenApp > activeAfterRunNum,
            TypeShow.Range => counterOpenApp > activeRangeRunNum.X && counterOpenApp < activeRangeRunNum.Y,
            _ => true,
        };
}
