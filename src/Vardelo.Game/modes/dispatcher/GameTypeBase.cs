namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>A mode's manager, which dresses the scene for its mode and undresses it again.</summary>
public abstract class GameTypeBase<T> : BehaviourSinglton<T>
    where T : GameTypeBase<T>
{
    public MusicSelector music = new();
    public SceneObject?[] activateObjs = [];
    public SceneObject?[] deactiveObjs = [];
    public Template[] instantiateObjs = [];
    public MaterialChangeClass[] materialChanges = [];
    public bool isPlaying;

    private SceneObject[] instantiateObjsTemp = [];

    protected virtual void SetBase(bool value)
    {
        // A result page can lead straight into another run, with no exit in between to clear the last one's dressing.
        if (value)
            Dressing.TakeOff.Value?.Invoke();
        Dressing.TakeOff.Value = value ? () => SetBase(false) : null;

        foreach (var shown in activateObjs)
            shown?.On = value;
        foreach (var hidden in deactiveObjs)
            hidden?.On = !value;
        foreach (var change in materialChanges)
            change.Change(value);

        if (value)
        {
            music.Play();
            instantiateObjsTemp = Array.ConvertAll(instantiateObjs, template => template.SpawnOn());
        }
        else
        {
            foreach (var copy in instantiateObjsTemp)
                copy.Dismiss();
        }
    }
}

file static class Dressing
{
    /// <summary>Undoes the dressing that the scene wears now, whichever mode put it on.</summary>
    public static readonly PerWorld<Action?> TakeOff = new();
}
