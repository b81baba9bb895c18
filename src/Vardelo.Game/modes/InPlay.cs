namespace Vardelo;

/// <summary>The parts of the main scene that every mode counts on. Imported statically by the rules of play.</summary>
internal static class InPlay
{
    public static DataBaseManager Store => DataBaseManager.Instance;
    public static GameTypesManager Modes => GameTypesManager.Required;
    public static UIHUDController Hud => UIHUDController.Required;
    public static PlayerManager Officer => PlayerManager.Required;
    public static MotorVehicleController Bike => Officer.vehicle;
    public static PlayerCameraController CameraRig => PlayerCameraController.Required;
    public static CameraManager CameraPresets => CameraManager.Required;

    /// <summary>The rider whom the active mission is after, if any.</summary>
    public static ScrPlayerController? Fugitive =>
        MissionController.Active?.Enemy.enemyScr is { } rider && rider.IsAlive() ? rider : null;
}
