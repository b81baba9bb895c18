namespace Vardelo;

/// <summary>Where the game's web service is.</summary>
public static class WebService
{
    /// <summary>With no base address set this is the bare path, which the host answers itself.</summary>
    public static string AddressOf(string path) => BuildSettings.Current.ServiceAddress.TrimEnd('/') + path;
}
