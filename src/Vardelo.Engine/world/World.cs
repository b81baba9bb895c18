using System.Collections.Concurrent;
using Microsoft.Extensions.Logging;

namespace Vardelo.Engine;

/// <summary>
/// One run of the game: its objects, clocks, input and saved values. A host creates it and calls <see cref="Step"/>
/// once a frame. A world belongs to the thread that created it and shares no state with any other world.
/// </summary>
public sealed class World : IDisposable
{
    [ThreadStatic]
    private static World? current;

    private readonly ConcurrentQueue<Action> mailbox = new();
    private readonly IReadOnlyList<object> services;
    private readonly SeededRandom seeds;
    private object?[] slots = [];
    private bool disposed;

    public World(WorldSetup setup)
    {
        current = this;
        services = setup.Services;
        Log = setup.Log;
        Assets = setup.Catalog;
        Prefs = setup.Prefs;
        Clock = new GameClock(setup.Calendar);
        Dice = new SeededRandom(setup.Seed);
        seeds = new SeededRandom(~setup.Seed);
        App = new AppState(this, setup.Device);
        Scenes = new SceneDirector(this, setup.LoadsInBackground);
    }

    public static World Current => current ?? throw new InvalidOperationException("No world runs on this thread.");

    public ILogger Log { get; }
    public Catalog Assets { get; }
    public KeyValueStore Prefs { get; }
    public GameClock Clock { get; }
    public SeededRandom Dice { get; }
    public AppState App { get; }
    public SceneDirector Scenes { get; }
    public InputState Input { get; } = new();
    public CanvasDirector Canvases { get; } = new();
    public PhysicsSpace Physics { get; } = new();
    public Atmosphere Air { get; internal set; } = new();

    internal ComponentSchedule Components { get; } = new();
    internal RoutineRunner Routines { get; } = new();

    /// <summary>Raised for each exception that a callback let out, after it was logged.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>A seed that owes nothing to <see cref="Dice"/>, however that was last reseeded.</summary>
    public int FreshSeed() => seeds.Range(int.MinValue, int.MaxValue);

    /// <summary>Runs one frame that took <paramref name="realSeconds"/>.</summary>
    public void Step(double realSeconds)
    {
        current = this;
        Clock.BeginFrame(realSeconds);
        Input.BeginFrame();
        DeliverMail();
        Canvases.BeginFrame();

        while (Clock.TakePhysicsStep())
        {
            Components.Run(Phase.PhysicsStep);
            Physics.Step();
            Routines.Resume(ResumePoint.PhysicsStep);
        }

        Components.Run(Phase.Frame);
        Routines.Resume(ResumePoint.Frame);
        Components.Run(Phase.Animate);
        Components.Run(Phase.AfterFrame);
        Routines.Resume(ResumePoint.EndOfFrame);
        Scenes.EndFrame();
        Prefs.Commit();
    }

    /// <summary>
    /// Stands in for a frame while the game stands still: what other threads have posted, a request to quit among it,
    /// still runs, but no time passes. What was saved as the window went away reaches the disk here, since a game put
    /// away is the one most likely to be ended without warning.
    /// </summary>
    public void StandStill()
    {
        current = this;
        DeliverMail();
        Prefs.Commit();
    }

    /// <summary>Runs <paramref name="action"/> on the game's thread at the start of a frame. Safe from any thread.</summary>
    public void Post(Action action) => mailbox.Enqueue(action);

    /// <summary>The host's service of this type, or null when the host offers none.</summary>
    public T? Service<T>()
        where T : class => services.OfType<T>().FirstOrDefault();

    /// <summary>The running components of a type, in the order they were enabled. The list stays up to date.</summary>
    public IReadOnlyList<T> Running<T>()
        where T : class => Components.Running<T>();

    /// <summary>Logs an exception that came out of a callback. The frame goes on.</summary>
    public void ReportFault(Exception exception, SceneObject? source)
    {
        Log.LogError(exception, "Fault in {Path}", source?.Path ?? "the world");
        Faulted?.Invoke(exception);
    }

    /// <summary>Quits: tells the components, destroys every object and writes the saved values.</summary>
    public void Dispose()
    {
        if (disposed)
            return;

        disposed = true;
        current = this;
        Scenes.Broadcast(Hook.Quit);
        Scenes.DestroyEverything();
        Prefs.WriteAtQuit();
        current = null;
    }

    /// <summary>Drops the world as a killed process would: nobody is told and nothing more is written.</summary>
    public void Abandon() => disposed = true;

    internal ref object? Slot(int index)
    {
        if (index >= slots.Length)
            Array.Resize(ref slots, index + 32);
        return ref slots[index];
    }

    private void DeliverMail()
    {
        for (int waiting = mailbox.Count; waiting > 0 && mailbox.TryDequeue(out var action); waiting--)
        {
            try
            {
                action();
            }
            catch (Exception exception)
            {
                ReportFault(exception, null);
            }
        }
    }
}
