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

        // The pop-up covers the controls, so the targets wait until it, or one that takes its place, has been read.
        TimeManager.PauseGame();
        UIPopUpController.ShowHolding(TextForMotor, null, null, TimeManager.ResumeGame);
        InRange.Prizes.SuccessPrizeMotor(Object.Parent!);
    }

    protected override void OnStart()
    {
        obj = RootObjectDestroy ?? Object.Parent;
        if (InPlay.Store.Player.CheckMotorBought(MotorcycleName))
            obj?.Destroy();
    }
}
