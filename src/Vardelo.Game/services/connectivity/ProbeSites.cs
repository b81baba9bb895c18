namespace Vardelo;

/// <summary>The sites that are asked only to learn whether the device is online. Where none is set, the game's service.</summary>
public static class ProbeSites
{
    public static WebRequest AskFirst() => Ask(0);

    public static WebRequest AskOneOfTwo() => Ask(Dice.Value() > 0.5f ? 0 : 1);

    public static WebRequest AskOneOfFour() =>
        Ask(
            Dice.Value() > 0.75f ? 0
            : Dice.Value() > 0.5f ? 1
            : Dice.Value() > 0.25f ? 2
            : 3
        );

    private static WebRequest Ask(int index)
    {
        var sites = BuildSettings.Current.ProbeSites;
        return WebRequest.Get(sites.Count == 0 ? ServerTimeGetter.Address : sites[index % sites.Count]);
    }
}
