/*
 * Steers the arrow from two sources that share one angle, dis, and one turning step, TurnToward.
 * Proccess normally takes the angle from the bike and the target's position and sets the colour by
 * distance. While a turn hint runs, ShowHint takes over both angle and alpha, whatever the
 * distance. SetTarget starts afresh and drops a running hint. The steps scale with Clock.Delta, so
 * Proccess counts on one call per frame.
 */
namespace Vardelo.UI;

public sealed partial class UIHUDController
{
    public required ArrowManagerClass ArrowManager;

    /// <summary>The arrow that turns toward the target, and blinks the way the fugitive has just turned.</summary>
    public sealed class ArrowManagerClass
    {
        public const string EffectState = "Effect";

        private const float HintSeconds = 2;
        private const float BlinkRate = 8;

        public float damping = 3;

        /// <summary>The arrow's alpha while it is shown.</summary>
        public float minimumAlpha = 0.2f;

        /// <summary>The distance over which the colour goes from near to far.</summary>
        public float devideDistanceColor = 8;

        /// <summary>Nearer than this, the target needs no arrow.</summary>
        public float distanceLimitShow = 10;
        public Color colorNear = Color.Green;
        public Color colorFar = Color.Red;
        public required PictureView spr;
        public Label? targetCounterTxt;

        /// <summary>
        /// The angle in degrees toward which the arrow turns, set from the target or from a running
        /// hint.
        /// </summary>
        private float dis;
        /// <summary>
        /// Seconds left of the hint, counted down in ShowHint.
        /// </summary>
        private float enemyChangeTimer;

        public enum EnemyChangeDirection
        {
            None,
            Right,
            Left,
            Back,
            UpperRight,
            UpperLeft,
        }

        public SceneObject? target { get; private set; }
        public EnemyChangeDirection enemyChangeState { get; private set; }

        private SceneObject tr => spr.Object;

        public void SetTarget(SceneObject? newTarget)
        {
            tr.On = true;
            tr.Get<Animator>()?.Play(EffectState);
            Init();
            (target, enemyChangeState) = (newTarget, EnemyChangeDirection.None);
            PlayOwnSound(spr);
        }

        /// <summary>Shows how many targets are left; none hides the counter.</summary>
        public void SetTargetCount(int Counter)
        {
            targetCounterTxt?.Object.On = Counter != 0;
            if (Counter == 0 || targetCounterTxt is null)
                return;

            targetCounterTxt.Object.Get<Animator>()?.Play(EffectState);
            targetCounterTxt.Text = Counter.ToText();
        }

        /// <summary>Starts a turn hint, unless one is running.</summary>
        public void ActivateEnemyChangeDirection(EnemyChangeDirection enemyChangeDirection)
        {
            if (enemyChangeState == EnemyChangeDirection.None)
                (enemyChangeState, enemyChangeTimer) = (enemyChangeDirection, HintSeconds);
        }

        public void Deactive()
        {
            target = null;
            tr.On = false;
            SetTargetCount(0);
        }

        internal void Init() => tr.LocalRotation = Quaternion.Identity;

        internal void Proccess(SceneObject bike, Vector3 targetPosition)
        {
            if (enemyChangeState != EnemyChangeDirection.None)
            {
                ShowHint();
                return;
            }

            dis = VectorHelper.DistanceY(bike, targetPosition);
            TurnToward(dis, damping);

            // The arrow has turned even if it is hidden here, so it already points the right way
            // once the target is far enough. With the default limit, a distance of 10 gives alpha
            // 0 and 10.1 gives minimumAlpha.
            float distance = Vector3.Distance(bike.Position, targetPosition);
            spr.Color =
                distance > distanceLimitShow
                    ? colorNear.LerpTo(colorFar, distance / devideDistanceColor).WithAlpha(minimumAlpha)
                    : spr.Color.WithAlpha(0);
        }

        /// <summary>
        /// Zero is the rotation that Init sets, and positive angles turn left. Back takes the
        /// default of 180.
        /// </summary>
        private static float AngleOf(EnemyChangeDirection direction) =>
            direction switch
            {
                EnemyChangeDirection.Right => -90,
                EnemyChangeDirection.Left => 90,
                EnemyChangeDirection.UpperRight => -45,
                EnemyChangeDirection.UpperLeft => 45,
                _ => 180,
            };

        private void ShowHint()
        {
            enemyChangeTimer -= Clock.Delta;
            // On the hint's last step dis keeps the hint's angle; the next Proccess goes back to
            // the target.
            if (enemyChangeTimer < 0)
                enemyChangeState = EnemyChangeDirection.None;
            else
                dis = AngleOf(enemyChangeState);

            TurnToward(dis, damping * 2);
            // The sine's absolute value peaks every pi / 8, about 0.39 seconds, so a hint of 2
            // seconds blinks about five times. The root lifts low values, such as 0.25 to 0.5,
            // which keeps the dark gaps short.
            spr.Alpha = MathF.Sqrt(MathF.Abs(MathF.Sin(BlinkRate * Clock.Time)));
        }

        /// <summary>
        /// Covers a share of the angle that remains: at rate 3 and a frame of 0.02 seconds that is
        /// 6 percent, or 5.4 of 90 degrees.
        /// </summary>
        private void TurnToward(float angle, float rate) =>
            tr.LocalAngles = new Vector3(0, 0, Maths.LerpAngle(tr.LocalAngles.Z, angle, rate * Clock.Delta));
    }
}
