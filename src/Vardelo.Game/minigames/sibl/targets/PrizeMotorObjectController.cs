namespace Vardelo.Core.MiniGames.Sibl;

/// <summary>Sits on the part of a motorbike prize that can be hit. A player who owns the bike never sees it.</summary>
public sealed class PrizeMotorObjectController : Component, IShootable
{
    public required string MotorcycleName;
    public string TextForMotor = "";

    /// <summary>What is removed when the bike is owned already; the parent when not set.</summary>
    public SceneObject? RootObjectDestroy;

    private SceneObject? obj;

    public void ApplyDamage()
    {
        foreach (var motor in InPlay.Store.Player.Motors.Where(motor => motor.name == MotorcycleName))
            motor.Purchase();
        UIPopUpController.Show(TextForMotor, UIPopUpController.Hide, UIPopUpController.Hide);
        InRange.Prizes.SuccessPrizeMotor(Object.Parent!);
    }

    protected override void OnStart()
    {
        obj = RootObjectDestroy ?? Object.Parent;
        if (InPlay.Store.Player.CheckMotorBought(MotorcycleName))
            obj?.Destroy();
    }
}
