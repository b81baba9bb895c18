using System.Diagnostics;

namespace Vardelo.Engine.Tests;

/// <summary>
/// A real second process that does nothing but buy: each write takes a coin and gives an item. It is this test
/// assembly run as a program, and it prints the number of each purchase that has been saved.
/// </summary>
public static class SavingProcess
{
    public const int StartingCoins = 1_000_000;

    private const int ReceiptCount = 40;

    public static Process Start(string folder, string shellSetUp = "")
    {
        string[] command = ["dotnet", typeof(SavingProcess).Assembly.Location, folder];
        if (shellSetUp != "")
            command = ["sh", "-c", shellSetUp + "; exec \"$@\"", "sh", .. command];
        return Process.Start(new ProcessStartInfo(command[0], command[1..]) { RedirectStandardOutput = true })!;
    }

    /// <summary>Asserts that coins, items and receipts agree, and returns the number of purchases.</summary>
    public static int AssertWhole(ISaveFile file)
    {
        var prefs = new KeyValueStore(file);
        int items = prefs.GetInt("items");
        Assert.Equal(StartingCoins, prefs.GetInt("coins", StartingCoins) + items);
        for (int i = 0; items > 0 && i < ReceiptCount; i++)
            Assert.Equal(Receipt(items), prefs.GetString($"receipt{i}"));
        return items;
    }

    public static void Main(string[] arguments)
    {
        Console.WriteLine(0);

        // A short run at a time, so that a kill may also fall into an opening or a quit.
        while (Shop(arguments[0], purchases: 30)) { }
    }

    private static bool Shop(string folder, int purchases)
    {
        using var file = new SqliteSaveFile(folder);
        var prefs = new KeyValueStore(file);
        for (int made = 0; made < purchases; made++)
        {
            int items = prefs.GetInt("items") + 1;
            prefs.SetInt("coins", StartingCoins - items);
            for (int i = 0; i < ReceiptCount; i++)
                prefs.SetString($"receipt{i}", Receipt(items));
            prefs.SetInt("items", items);
            prefs.Flush();
            prefs.Commit();
            if (file.IsFailing)
                return false;
            Console.WriteLine(items);
        }

        return true;
    }

    private static string Receipt(int purchase) => $"{purchase}".PadRight(500, '.');
}
