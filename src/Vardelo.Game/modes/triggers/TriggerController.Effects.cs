using static Vardelo.InPlay;

namespace Vardelo;

public sealed partial class TriggerController
{
    public sealed class CinematicStruct
    {
        public bool active;
        public CinematicManager.CinematicStruct[] cinematics = [];

        /// <summary>
        /// Where the cutscenes play. Unset, each plays where its template puts it: a template is a recipe with no place of
        /// its own to lend the chain's later cutscenes.
        /// </summary>
        public SceneObject? cinematicsRootPos;
        public int index;
        public MissionController.TransitionCamStruct transitionCamera;
    }

    /// <summary>An obstacle that slows a bike down, and throws one that is too fast or too frail.</summary>
    public sealed class DamageSpeedStrudt
    {
        public bool active;
        public int percentDamageSpeed;
        public float speedDie;
        public float powerNeeded;

        internal void Apply()
        {
            if (Bike.Velocity >= speedDie || Bike.bodyPower < powerNeeded)
                Officer.Dead(MotorVehicleController.OffTypeEnum.Default);
            else
                Bike.DamageSpeed(percentDamageSpeed);
        }
    }

    public sealed class ChangeCamera
    {
        public bool active;
        public int cameraIndex;
        public bool resetCamAfter;
        public float resetCamDelay;
    }

    /// <summary>Sets the speed of the bike, of the fugitive, or of both.</summary>
    public sealed class ChangeSpeedStruct
    {
        public bool active;
        public (bool exist, float speed) Player;
        public (bool exist, float speed) Enemy;

        internal void Apply()
        {
            if (Player.exist)
                PlayerManager.Instance?.vehicle.SetSpeed(Player.speed);
            if (Enemy.exist)
                Fugitive?.SetSpeed(Enemy.speed);
        }
    }

    public sealed class BisimCallStruct
    {
        public bool exist;
        public BisimManager.BisimReceiveStruct data = new();
    }

    public sealed class EventDataStruct
    {
        public bool callEvent;
        public EventList events = [];

        public void ApplyCallEvents() => events.Invoke();
    }
}
