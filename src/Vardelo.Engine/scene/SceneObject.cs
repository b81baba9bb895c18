namespace Vardelo.Engine;

/// <summary>
/// A named node of the scene, with a place in space, children and components. A new object is dormant: none of its
/// hooks run until it is woken or put under an object that is awake, so a tree can be filled in at leisure.
/// </summary>
public sealed partial class SceneObject(string name) : IHandle
{
    private readonly List<SceneObject> children = [];
    private bool isRoot;
    private bool isBeingDestroyed;

    public string Name { get; set; } = name;

    /// <summary>A word by which rules recognise what they have touched.</summary>
    public string Tag { get; set; } = "";

    /// <summary>0 to 31; cameras and physics queries choose what they see by a mask of layers.</summary>
    public int Layer { get; set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The object's own switch. Hooks run at once, inside the assignment.</summary>
    public bool On
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Awake, switched on, and under objects that are all switched on.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    internal bool SurvivesSceneLoads { get; private set; }

    /// <summary>Creates an empty child.</summary>
    public SceneObject Child(string childName, Vector3 localPosition = default) =>
        Attach(new SceneObject(childName) { LocalPosition = localPosition });

    /// <summary>Makes <paramref name="child"/> the last child, keeping its local placement, and returns it.</summary>
    public SceneObject Attach(SceneObject child)
    {
        child.SetParent(this, keepWorldPlacement: false);
        return child;
    }

    /// <summary>Brings a dormant tree into the scene, under <paramref name="parent"/> or at the top.</summary>
    public SceneObject Wake(SceneObject? parent = null)
    {
        SetParent(parent, keepWorldPlacement: false);
        return this;
    }

    /// <summary>Moves the object under another, or to the top of the scene.</summary>
    public void SetParent(SceneObject? parent, bool keepWorldPlacement = true)
    {
        if (IsDestroyed)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new InvalidOperationException($"{Path} cannot go under {parent.Path}.");

        var placement = keepWorldPlacement ? (Position, Rotation, Scale) : default;
        Detach();
        Parent = parent;
        isRoot = parent is null;
        if (parent is null)
            Scenes.AddRoot(this);
        else
            parent.children.Add(this);

        MarkMoved();
        if (keepWorldPlacement)
            (Position, Rotation, Scale) = placement;
        RefreshActivity();
    }

    /// <summary>Changes the object's place among its siblings, which is also its drawing order on a canvas.</summary>
    public void MoveToSiblingIndex(int index)
    {
        if (Parent is null)
            return;

        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies anywhere below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || Parent?.IsWithin(ancestor) == true;

    /// <summary>Moves the object to the top of the scene and keeps it when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        if (!isRoot)
            SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and everything below it at the end of the frame.</summary>
    public void Destroy() => Scenes.DestroyAtEndOfFrame(this);

    /// <summary>Destroys the object after some seconds of game time, even if it is inactive by then.</summary>
    public void DestroyAfter(float seconds) => Scenes.DestroyAt(this, Clock.ExactTime + seconds);

    public void DestroyNow()
    {
        if (isBeingDestroyed)
            return;

        isBeingDestroyed = true;
        RefreshActivity();
        foreach (var component in components.ToArray())
            component.DestroyNow();
        foreach (var child in children.ToArray())
        {
            if (child.Parent == this)
                child.DestroyNow();
        }

        Detach();
        IsDestroyed = true;
    }

    public override string ToString() => Path;

    private void Detach()
    {
        Parent?.children.Remove(this);
        if (isRoot)
            Scenes.RemoveRoot(this);
    }

    private void RefreshActivity()
    {
        if (IsActive == ShouldBeActive)
            return;

        // The whole subtree changes state before any hook runs, so a hook sees its neighbours as they will be.
        // Hooks may switch other objects in turn; each such change takes the stretch of the list after this one.
        var pending = Scenes.ChangingComponents;
        int first = pending.Count;
        SpreadActivity(pending);
        for (int i = first, end = pending.Count; i < end; i++)
            pending[i].Refresh();
        pending.RemoveRange(first, pending.Count - first);
    }

    private bool ShouldBeActive => On && !isBeingDestroyed && (Parent?.IsActive ?? isRoot);

    private void SpreadActivity(List<Component> affected)
    {
        if (IsActive == ShouldBeActive)
            return;

        IsActive = !IsActive;
        affected.AddRange(components);
        foreach (var child in children)
            child.SpreadActivity(affected);
    }
}
