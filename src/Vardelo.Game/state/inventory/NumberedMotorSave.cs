using static Vardelo.DataBaseManager.PlayerStruct;

namespace Vardelo;

/// <summary>Reads the older save layout, in which every paint of every bike was a motor with a number.</summary>
internal static class NumberedMotorSave
{
    private static readonly (int First, int Last, string Name)[] Families =
    [
        (0, 5, "Taktaz"),
        (6, 11, "Pulsar"),
        (12, 15, "Pareshi"),
        (16, 19, "Hardford_VR"),
        (20, 24, "Honda750"),
        (25, 29, "Vespa"),
        (30, 31, "Honda_CBR"),
        (32, 32, "Honda_1000"),
        (33, 35, "CG125"),
    ];

    /// <summary>Marks a bike bought when such a save owns any of its numbers. The old keys stay.</summary>
    public static void GrantOwned(MotorStruct[] motors)
    {
        if (!Prefs.Has(MotorStruct.BoughtKey + Families[^1].Last))
            return;

        foreach (var (first, last, name) in Families)
        {
            if (!Enumerable.Range(first, last - first + 1).Any(IsOwned))
                continue;

            foreach (var motor in motors.Where(motor => motor.name.Contains(name, StringComparison.Ordinal)))
                motor.bought = true;
        }
    }

    private static bool IsOwned(int number) => PrefsHelper.GetBool(MotorStruct.BoughtKey + number, false);
}
