namespace Vardelo.Engine;

/// <summary>What the host knows about the build and the machine it runs on.</summary>
public sealed record DeviceInfo
{
    public string Version { get; init; } = "1.0";
    public string PackageId { get; init; } = "";
    public string UniqueId { get; init; } = "";
    public int MemoryMegabytes { get; init; } = 4096;
}
