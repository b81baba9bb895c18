using Microsoft.Extensions.Logging;

namespace Vardelo.Engine;

/// <summary>Holds the objects of the current scene, finds things among them, destroys them and changes scenes.</summary>
public sealed class SceneDirector
{
    private readonly World world;
    private readonly bool loadsInBackground;
    private readonly List<SceneObject> roots = [];
    private readonly Queue<IHandle> doomed = new();
    private readonly PriorityQueue<SceneObject, double> doomedLater = new();
    private readonly Dictionary<int, Task> preparations = [];
    private readonly List<SceneLoad> loads = [];

    internal SceneDirector(World world, bool loadsInBackground)
    {
        this.world = world;
        this.loadsInBackground = loadsInBackground;
    }

    /// <summary>The current scene's place in the catalog; -1 before the first load.</summary>
    public int CurrentIndex { get; private set; } = -1;

    public string CurrentName => CurrentIndex < 0 ? "" : world.Assets.SceneList[CurrentIndex].Name;

    public IReadOnlyList<SceneObject> Roots => roots;

    public UpcomingArt Upcoming { get; } = new();

    /// <summary>
    /// How many frames the game has called slow by nature, such as a level's first. A host may tidy memory in them,
    /// where a pause goes unseen.
    /// </summary>
    public int SlowFrames { get; private set; }

    /// <summary>Says that this frame is slow by nature: it builds a level, say.</summary>
    public void CallThisFrameSlow() => SlowFrames++;

    internal List<Component> ChangingComponents { get; } = [];

    /// <summary>The first component of the type on an active object, in tree order.</summary>
    public T? Find<T>()
        where T : class
    {
        foreach (var root in roots)
        {
            if (root.IsActive && root.GetBelow<T>() is { } found)
                return found;
        }

        return null;
    }

    /// <summary>Every component of the type on an active object, in tree order.</summary>
    public List<T> FindAll<T>()
        where T : class => [.. roots.Where(root => root.IsActive).SelectMany(root => root.GetAllBelow<T>())];

    /// <summary>The first active object of that name.</summary>
    public SceneObject? Find(string name) => ActiveObjects().FirstOrDefault(node => node.Name == name);

    public IEnumerable<SceneObject> ActiveObjects() =>
        roots.Where(root => root.IsActive).SelectMany(root => root.Subtree(includeInactive: false));

    /// <summary>The scene's place in the catalog, or -1.</summary>
    public int IndexOf(string name) => world.Assets.SceneList.Select(scene => scene.Name).ToList().IndexOf(name);

    /// <summary>Replaces the scene at the end of this frame, however long that takes.</summary>
    public void Load(string name) => Load(IndexOf(name));

    /// <inheritdoc cref="Load(string)"/>
    public void Load(int index) => BeginLoad(index)?.Preparation.Wait();

    /// <summary>Loads a scene while frames go on. Null, with an error in the log, when there is no such scene.</summary>
    public SceneLoad? BeginLoad(string name) => BeginLoad(IndexOf(name));

    /// <inheritdoc cref="BeginLoad(string)"/>
    public SceneLoad? BeginLoad(int index)
    {
        if (index < 0 || index >= world.Assets.SceneList.Count)
        {
            world.Log.LogError("Asked to load a scene that does not exist (index {Index}).", index);
            return null;
        }

        if (loads.Find(load => load.Index == index) is { } running)
            return running;

        loads.Add(new SceneLoad(index, Prepare(index)));
        return loads[^1];
    }

    /// <summary>Starts a scene's slow work ahead of its load. It is done once, however often it is asked for.</summary>
    public Task Prepare(int index)
    {
        if (preparations.TryGetValue(index, out var started))
            return started;

        var recipe = world.Assets.SceneList[index];
        if (recipe.Prepare is not null && loadsInBackground)
            return preparations[index] = Task.Run(() => PrepareInBackground(recipe));

        recipe.Prepare?.Invoke();
        return preparations[index] = Task.CompletedTask;
    }

    /// <summary>
    /// Paints a large picture off the game's thread for a frame soon to come, and hands it to the renderer, so that the
    /// frame need not wait for the painting. Only where scenes load in the background: elsewhere nothing draws it.
    /// Each picture is painted ahead once.
    /// </summary>
    public void PaintAhead(Picture picture)
    {
        if (loadsInBackground)
            Task.Run(() => Upcoming.PaintAndQueue(picture));
    }

    /// <summary>Replaces the scene at once. For hosts, between frames.</summary>
    public void Open(int index)
    {
        Prepare(index).GetAwaiter().GetResult();
        foreach (var root in roots.FindAll(root => !root.SurvivesSceneLoads))
            root.DestroyNow();

        CurrentIndex = index;
        world.Air = new Atmosphere();
        var recipe = world.Assets.SceneList[index];
        var scene = new SceneObject(recipe.Name);
        recipe.Build(scene);
        scene.Wake();
        Broadcast(Hook.SceneLoaded);
        world.Log.LogInformation("Opened the scene {Name}.", recipe.Name);
    }

    internal void AddRoot(SceneObject root) => roots.Add(root);

    internal void RemoveRoot(SceneObject root) => roots.Remove(root);

    internal void DestroyAtEndOfFrame(IHandle handle) => doomed.Enqueue(handle);

    internal void DestroyAt(SceneObject target, double gameTime) => doomedLater.Enqueue(target, gameTime);

    internal void Broadcast(Hook hook)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component.IsRunning)
                component.Call(hook);
        }
    }

    internal void EndFrame()
    {
        while (doomedLater.TryPeek(out _, out double due) && due <= world.Clock.ExactTime)
            doomed.Enqueue(doomedLater.Dequeue());

        while (doomed.TryDequeue(out var handle))
        {
            if (handle is Component component)
                component.Object.RemoveNow(component);
            else
                ((SceneObject)handle).DestroyNow();
        }

        if (loads.Find(static load => !load.IsHeld && load.Preparation.IsCompleted) is not { } ready)
            return;

        // Loads that the leaving scene was holding back go with it.
        loads.Clear();
        Open(ready.Index);
        ready.IsDone = true;
    }

    internal void DestroyEverything()
    {
        // Objects that outlive scenes go last, since the others may still lean on them as they go.
        foreach (var root in roots.OrderBy(root => root.SurvivesSceneLoads).ToArray())
            root.DestroyNow();
    }

    private void PrepareInBackground(SceneRecipe recipe)
    {
        recipe.PrepareAndHandOver(Upcoming);
        world.Log.LogInformation("Prepared the scene {Name}.", recipe.Name);
    }
}
