namespace Vardelo.Engine;

public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Attaches a component and returns it. On an active object its creation and enable hooks run at once.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        if (component.Object is not null)
            throw new InvalidOperationException($"This {typeof(T).Name} already belongs to {component.Object.Path}.");

        component.Object = this;
        components.Add(component);
        if (IsActive)
            component.Refresh();
        return component;
    }

    /// <summary>Attaches components and returns the object, for building trees in one expression.</summary>
    public SceneObject With(params ReadOnlySpan<Component> added)
    {
        foreach (var component in added)
            Add(component);
        return this;
    }

    /// <summary>This object's first component of the type, or null.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }

        return null;
    }

    /// <summary>This object's first component of the type, which it must have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}.");

    /// <summary>The first component of the type on this object or above it.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Parent?.GetAbove<T>();

    /// <summary>The first component of the type on this object or, depth first, below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class
    {
        var found = Get<T>();
        for (int i = 0; found is null && i < children.Count; i++)
        {
            if (includeInactive || children[i].On)
                found = children[i].GetBelow<T>(includeInactive);
        }

        return found;
    }

    /// <summary>Every component of the type on this object and, depth first, below it.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(node => node.components).OfType<T>()];

    /// <summary>This object and, depth first, those below it.</summary>
    public List<SceneObject> Subtree(bool includeInactive = true)
    {
        List<SceneObject> found = [];
        Collect(this);
        return found;

        void Collect(SceneObject node)
        {
            found.Add(node);
            foreach (var child in node.children)
            {
                if (includeInactive || child.On)
                    Collect(child);
            }
        }
    }

    /// <summary>The first object of that name below this one, depth first, active or not.</summary>
    public SceneObject? Find(string childName)
    {
        foreach (var child in children)
        {
            if ((child.Name == childName ? child : child.Find(childName)) is { } found)
                return found;
        }

        return null;
    }

    internal void RemoveNow(Component component)
    {
        component.DestroyNow();
        components.Remove(component);
    }
}
