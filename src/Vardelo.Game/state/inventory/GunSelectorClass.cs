namespace Vardelo;

/// <summary>Names a gun by its place in the table. Rules use the index; the reads see only the template's values.</summary>
public sealed class GunSelectorClass
{
    public int index;

    public DataBaseManager.PlayerStruct.GunClass Moto => DataBaseManager.InstanceEditor.Player.Guns[index];
    public string Name => Moto.name;
}
