namespace Vardelo.Content;

/// <summary>What the rules load by path from the kit: the default font, the language table and the rank badges.</summary>
internal static class KitAssets
{
    public static void Register(Catalog catalog)
    {
        catalog.Add(Font.DefaultPath, () => Fonts.Bold);
        foreach (var rank in Emblems.Ranks)
            catalog.Add(rank.Name, () => rank);
    }
}
