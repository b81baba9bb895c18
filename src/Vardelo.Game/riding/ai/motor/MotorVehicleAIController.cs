/*
 * Lets the shared waypoint and speed logic of MotorAIBase ride a real bike. Speed and MinBrake are
 * references into the vehicle's MoveSpeedData, so what ManageSpeedAI works out changes the bike
 * directly. Route, agent and sighting state live in Mind, whose fields the ref properties let
 * callers read or replace.
 */
namespace Vardelo.Core.AI;

/// <summary>A computer rider's judgement for a real bike. It has no frame of its own: whoever drives the bike calls it.</summary>
public sealed class MotorVehicleAIController : MotorAIBase
{
    /// <summary>
    /// Must be set before OnCreate, which reads the bike's minBrake through it.
    /// </summary>
    public required MotorVehicleController vehicle;
    public float navMeshSyncRotSpeed;
    public float AudioSettingVolume = 1;

    public ref NavigationAgent? agent => ref Mind.agent;
    public ref WayPointStruct WayPoint => ref Mind.WayPoint;
    public ref float minimumRotateAI => ref Mind.minimumRotateAI;
    public ref float angularSpeedDefault => ref Mind.angularSpeedDefault;
    public ref ScrPlayerController.AccelerationDataStruct AccelerationData => ref Mind.AccelerationData;
    public ref EnemyBehaviourDataStruct EnemyBehaviourData => ref Mind.EnemyBehaviourData;

    protected override AIStruct Mind { get; } = new();
    protected override SceneObject Body => vehicle.tr;
    protected override ref float Speed => ref vehicle.MoveSpeedData.current;
    protected override ref float MinBrake => ref vehicle.MoveSpeedData.minBrake;
    protected override float TopSpeed => vehicle.MoveSpeedData.maxSpeed;
    protected override float Eagerness => vehicle.MoveSpeedData.autoDecreaseSpeed;

    public void SetEnemyBehaviourData(EnemyBehaviourDataStruct data) => EnemyBehaviourData = data;

    public void SeenStateEnter() => Mind.SeenStateEnter();

    public void SeenStateExit() => Mind.SeenStateExit();

    /// <summary>
    /// Grows with steering and frame time: steering 0.5, a rate of 4 and a 0.02 s frame close 0.04
    /// of the gap.
    /// </summary>
    protected override float BrakingShare(float steering) =>
        steering * vehicle.MoveSpeedData.returnToMinimumAcc * Clock.Delta;
}
