using static Vardelo.InPlay;

namespace Vardelo;

public sealed partial class MissionController
{
    /// <summary>The mission's fugitive, who lives from its start to its end.</summary>
    public sealed class EnemyStruct
    {
        public bool isExist;

        /// <summary>Stopped by gun fire; staying close does not fill the gauge.</summary>
        public bool gunFireAccessible;
        public ScrPlayerController? enemyScr;

        /// <summary>What the gun's aim locks on.</summary>
        public MeshView? enemyMainBody;
        public Template? enemy;
        public WayPointController? wayPointStarted;

        /// <summary>How near the bike must come to a fugitive who has run out of road.</summary>
        public float CaptureDistance = 10;

        // Each of these three replaces the rider's own value when above 0.
        public float speedMax;
        public float speedMin;
        public float speedAccelerate;
        public float seenRadius;

        /// <summary>Waits at the last waypoint instead of escaping there.</summary>
        public bool stayAtEndPoint;

        public bool GetGunFireAccessibility => gunFireAccessible;

        public void Kill()
        {
            if (isExist && enemyScr.IsAlive())
                enemyScr.Object.Destroy();
        }

        internal void Init(MissionController mission)
        {
            if (!isExist || enemy is null)
                return;

            if (gunFireAccessible)
                mission.GunFireActivate();
            Hud.ProgressBar.Reset(0, mission.Gauge.colorProgressBar);

            var rider = enemyScr = enemy.SpawnOn().Require<ScrPlayerController>();
            enemyMainBody = MainBodyOf(rider.Object);
            GiveSpeeds(rider.MoveData.MoveSpeedData);
            if (wayPointStarted is not null)
            {
                rider.SetPoint(wayPointStarted.Object);
                rider.AI.WayPoint.pointStartFindingPath = wayPointStarted;
            }

            rider.SetLinerenderer(mission.Object.GetBelow<LineRendererController>(includeInactive: true));
            rider.InitTarget();
            Hud.ProgressBar.SetAuto(0);
        }

        private static MeshView? MainBodyOf(SceneObject rider)
        {
            var views = rider.GetAllBelow<MeshView>(includeInactive: true);
            return views
                    .Where(view => view.Material.Blend is Blend.Opaque or Blend.Cutout)
                    .MaxBy(view => (view.Mesh.Bounds.Size * view.Object.Scale).Length())
                ?? views.FirstOrDefault();
        }

        private void GiveSpeeds(ScrPlayerController.MoveSpeedStruct speeds)
        {
            if (speedMin > 0)
                speeds.min = speedMin;
            if (speedMax > 0)
                speeds.max = speedMax;
            if (speedAccelerate > 0)
                speeds.accelerate = speedAccelerate;
        }
    }
}
