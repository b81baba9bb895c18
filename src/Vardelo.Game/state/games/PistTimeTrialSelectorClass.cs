namespace Vardelo;

/// <summary>Names a track by its place in the table. Rules use the index; the reads see only the template's values.</summary>
public sealed class PistTimeTrialSelectorClass
{
    public int index;

    public DataBaseManager.GamesBDClass.PistTimeTrialClass.GameDBClass MiniGame =>
        DataBaseManager.InstanceEditor.GamesDB.PistTimeTrial.Games[index];
    public string Name => MiniGame.name;
}
