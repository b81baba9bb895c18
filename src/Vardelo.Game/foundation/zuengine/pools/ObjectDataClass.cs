namespace ZuEngine.ObjPool.Simple;

/// <summary>One type of a named pool: a stack of inactive copies of a template, grown up to a limit.</summary>
public sealed class ObjectDataClass
{
    public required string name;
    public Template? templateObject;

    /// <summary>Copies made at the start.</summary>
    public int amount;

    /// <summary>Copies that may be added later, unless <see cref="infiniteAmount"/> lifts the limit.</summary>
    public int amountAdditional;
    public bool infiniteAmount;

    /// <summary>The holder of the copies; made when not set.</summary>
    public SceneObject? parent;

    private readonly Stack<SceneObject> pool = new();

    public int amountNow { get; private set; }

    internal void Fill(ScrObjectPoolManager manager)
    {
        pool.Clear();
        amountNow = amount;
        parent ??= manager.Object.Child(name + "_Parent");
        for (int suffix = 0; suffix < amount; suffix++)
        {
            if (CreateCopy(suffix, manager) is { } copy)
                pool.Push(copy);
        }
    }

    /// <summary>An inactive copy, or null when the type is exhausted.</summary>
    internal SceneObject? Take(ScrObjectPoolManager manager)
    {
        if (pool.TryPop(out var copy) && copy.IsAlive())
            return copy;

        return infiniteAmount || amountNow < amount + amountAdditional ? CreateCopy(++amountNow, manager) : null;
    }

    internal void Return(SceneObject copy)
    {
        if (pool.Contains(copy))
            return;

        pool.Push(copy);
        copy.On = false;
    }

    /// <summary>A dormant copy that knows which pool it belongs to.</summary>
    internal SceneObject? Build(string copyName, ScrObjectPoolManager manager)
    {
        if (templateObject is null)
        {
            Log.LogError("{Type} : Prefab Null !", name);
            return null;
        }

        var copy = templateObject.Build();
        copy.Name = copyName;
        copy.Add(new ScrObjectPoolMember()).Init(name, manager);
        return copy;
    }

    private SceneObject? CreateCopy(int suffix, ScrObjectPoolManager manager)
    {
        var copy = Build($"{name}_{suffix}", manager);
        copy?.On = false;
        return copy?.Wake(parent);
    }
}
