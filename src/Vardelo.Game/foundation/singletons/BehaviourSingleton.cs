namespace Vardelo;

/// <summary>A singleton that is looked for in the scene, or else created and kept across scene loads.</summary>
public abstract class BehaviourSingleton<T> : Component
    where T : BehaviourSingleton<T>, new()
{
    private static readonly InstanceSlot<T> _instance = new();

    public static T Instance => _instance.Value ??= FindOrCreate();

    private static T FindOrCreate()
    {
        var found = Scenes.FindAll<T>();
        if (found.Count > 1)
            Log.LogError("There is more than one {Type} in the scene.", typeof(T).Name);
        if (found.Count > 0)
            return found[0];

        var holder = new SceneObject(typeof(T).Name);
        holder.KeepAcrossScenes();
        return holder.Add(new T());
    }
}
