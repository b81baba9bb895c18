using Microsoft.Extensions.Logging;
using Microsoft.Extensions.Logging.Abstractions;

namespace Vardelo.Engine;

/// <summary>What a host gives a new <see cref="World"/>.</summary>
public sealed record WorldSetup
{
    public Catalog Catalog { get; init; } = new();
    public KeyValueStore Prefs { get; init; } = new();
    public ILogger Log { get; init; } = NullLogger.Instance;
    public DeviceInfo Device { get; init; } = new();
    public TimeProvider Calendar { get; init; } = TimeProvider.System;
    public int Seed { get; init; }

    /// <summary>Off, a scene is ready in the frame that asks for it, which keeps a run repeatable.</summary>
    public bool LoadsInBackground { get; init; }

    /// <summary>Settings and outside services, found by type through <see cref="World.Service{T}"/>.</summary>
    public IReadOnlyList<object> Services { get; init; } = [];
}
