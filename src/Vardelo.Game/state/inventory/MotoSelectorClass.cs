namespace Vardelo;

/// <summary>Names a bike by its place in the table. Rules use the index; the reads see only the template's values.</summary>
public sealed class MotoSelectorClass
{
    public int index;

    public DataBaseManager.PlayerStruct.MotorStruct Moto => DataBaseManager.InstanceEditor.Player.Motors[index];
    public string Name => Moto.name;
}
