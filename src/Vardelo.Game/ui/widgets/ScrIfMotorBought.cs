namespace Vardelo.UI;

/// <summary>Removes its object, such as an offer, if the player already owns the bike.</summary>
public sealed class ScrIfMotorBought : Component
{
    public string MotorcycleName = "";

    protected override void OnStart()
    {
        if (DataBaseManager.Instance.Player.CheckMotorBought(MotorcycleName))
            Object.Destroy();
    }
}
