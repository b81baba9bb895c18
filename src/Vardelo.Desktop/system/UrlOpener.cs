using System.ComponentModel;
using System.Diagnostics;
using Microsoft.Extensions.Logging;

namespace Vardelo.Desktop;

/// <summary>Opens links in the player's browser or mail program.</summary>
public static class UrlOpener
{
    /// <summary>
    /// How the system is asked to open an address. Some come from the network, so it is null for anything but a web or
    /// mail link, and the address is one argument that no shell reads.
    /// </summary>
    public static ProcessStartInfo? CommandFor(string address)
    {
        if (
            !Uri.TryCreate(address, UriKind.Absolute, out var link)
            || link.Scheme is not ("http" or "https" or "mailto")
        )
            return null;

        // On Windows this hands the link to its registered program; no command interpreter is involved.
        return OperatingSystem.IsWindows()
            ? new ProcessStartInfo(link.AbsoluteUri) { UseShellExecute = true }
            : new ProcessStartInfo(OperatingSystem.IsMacOS() ? "open" : "xdg-open", [link.AbsoluteUri]);
    }

    /// <summary>A desktop has no store app and no Instagram app, so a link into one of them leads to its web page.</summary>
    public static string WebPageFor(string address)
    {
        var settings = BuildSettings.Current;
        (string App, string Web)[] pages =
        [
            (StoreLinks.BazaarDetails, settings.CafebazaarPage),
            (StoreLinks.MyketDetails, settings.MyketPage),
            (StoreLinks.MyketComment, settings.MyketPage),
            (StoreLinks.InstagramUser, "https://www.instagram.com/"),
        ];
        var (app, web) = Array.Find(pages, page => address.StartsWith(page.App, StringComparison.Ordinal));
        return app is null ? address : web + address[app.Length..];
    }

    public static void Open(string address)
    {
        try
        {
            if (CommandFor(WebPageFor(address)) is { } command)
                Process.Start(command)?.Dispose();
            else
                Log.LogWarning("Not opening {Address}: it is not a web or mail link.", address);
        }
        catch (Win32Exception fault)
        {
            Log.LogWarning("Cannot open {Address}: {Reason}", address, fault.Message);
        }
    }
}
