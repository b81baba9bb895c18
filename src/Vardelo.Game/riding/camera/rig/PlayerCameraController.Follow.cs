namespace Vardelo;

public sealed partial class PlayerCameraController
{
    // The extra target draws the eye only while it is off centre but well within view, and not right beside the bike.
    private const float NearestExtraTarget = 5;
    private const float LeastGlance = 5;
    private const float WidestGlance = 30;
    private const float WallClearance = 0.4f;

    public SceneObject? target;
    public float distance = 3;
    public float height = 3;
    public DampStruct dampSystem = new();
    public float dampDistanceChange = 3;

    /// <summary>The distance in use, which stretches with gas and shrinks with the brake.</summary>
    public float distanceValue;

    /// <summary>A second point of interest: the fugitive, while he is near.</summary>
    public SceneObject? extraTarget;
    public float rotationToTargetSpeed = 1;

    /// <summary>The share of the way that the view turns toward <see cref="extraTarget"/>.</summary>
    public float extraTargetPull;

    /// <summary>The layers that the rig stays in front of.</summary>
    public LayerMask walls;

    // Tuning that the rig carries but does not use.
    public float dampingHeight = 5;
    public float rotationToTargetSlideOffst = 1;
    public float lerpRotationFallow = 20;
    public float camLerpToZeroPosSpeed = 3;
    public float camLerpToZeroRotSpeed = 3;
    public bool syncSpeedPlayer;

    private float trailYaw;

    /// <summary>Degrees to the right of the view at which the extra target lies, smoothed.</summary>
    private float angleBetweenPayerTarget;
    private float lerpRotationToTarget;

    /// <summary>The heading along which the rig trails its target.</summary>
    public Quaternion currentRotation => Quaternion.FromYaw(trailYaw);

    /// <summary>The look straight at the target.</summary>
    public Quaternion tempMainTargetLook { get; private set; } = Quaternion.Identity;

    /// <summary>That look, swung round to the extra target.</summary>
    public Quaternion tempVirtualTargetLook => Quaternion.FromYaw(angleBetweenPayerTarget) * tempMainTargetLook;

    /// <summary>The distance that the rig is heading for.</summary>
    public float GetDamp
    {
        get
        {
            if (InputManager.Instance is not { } input || CameraManager.Instance is not { NormalCameraState: true })
                return distance;

            if (Bike is { } bike && (input.pos.Y > 0 || bike.NitroData.active))
            {
                return distance * dampSystem.increaseSpeed
                    + dampSystem.vehicleSpeedFactor * bike.SpeedMaxFactor
                    + dampSystem.vehicleNitroFactor * bike.SpeedNitroFactor;
            }

            return input.pos.Y < 0 ? distance * dampSystem.decreaseSpeed : distance;
        }
    }

    public void ApplyCutToPos()
    {
        distanceValue = GetDamp;
        if (target.IsAlive())
            Trail(target, target.Angles.Y, target.Position.Y + height);
    }

    /// <summary>
    /// Each rate closes rate × the physics step of the gap a frame at sixty frames a second, and as much each real
    /// second at any frame rate, so that a slow machine's view trails no further behind a turn than a fast one's; slow
    /// motion keeps the pace of real time. A pause stops the easing, or the view would swing round behind a bike that
    /// stands still.
    /// </summary>
    private void Follow(SceneObject followed)
    {
        float seconds = Clock.Delta > 0 ? MathF.Min(Clock.RealDelta, GameClock.LongestFrame) : 0;
        distanceValue = Maths.Lerp(distanceValue, GetDamp, ShareOver(dampDistanceChange, seconds));

        // The rider's own eyes do not lag behind the bike.
        bool rigid = InFirstPerson;
        float yaw = Maths.LerpAngle(trailYaw, followed.Angles.Y, rigid ? 1 : ShareOver(dampSystem.rotation, seconds));
        float level = Maths.Lerp(
            tr.Position.Y,
            followed.Position.Y + height,
            rigid ? 1 : ShareOver(dampSystem.position, seconds)
        );
        Trail(followed, yaw, level);
        GlanceAtExtraTarget(followed);
    }

    private static float ShareOver(float rate, float seconds) => Maths.EaseOver(rate * GameClock.PhysicsStep, seconds);

    private void Trail(SceneObject followed, float yaw, float level)
    {
        trailYaw = yaw;
        var focus = followed.Position;
        var place = (focus - currentRotation.Turn(Vector3.Forward) * distanceValue).WithY(level);
        var back = place - focus;
        // Drawn in before a wall, or the view would sit inside the building behind the bike.
        if (Physics.CastSphere(focus, WallClearance, back, back.Length(), walls) is { } wall)
            place = (focus + back.Normalized() * MathF.Max(wall.Distance, WallClearance)).WithY(level);

        tr.Position = place;
        tr.LookAt(focus);
        tempMainTargetLook = tr.Rotation;
    }

    private void GlanceAtExtraTarget(SceneObject followed)
    {
        bool drawsTheEye = false;
        if (extraTarget.IsAlive() && !InFirstPerson)
        {
            var toExtra = extraTarget.Position - followed.Position;
            float angle = Maths.AngleBetween(trailYaw, toExtra.Heading());
            drawsTheEye = toExtra.Length() > NearestExtraTarget && MathF.Abs(angle) is > LeastGlance and < WidestGlance;
            if (drawsTheEye)
                angleBetweenPayerTarget = Maths.Lerp(
                    angleBetweenPayerTarget,
                    angle,
                    rotationToTargetSpeed * Clock.Delta
                );
        }

        lerpRotationToTarget = Maths.MoveToward(
            lerpRotationToTarget,
            drawsTheEye ? 1 : 0,
            rotationToTargetSpeed * Clock.Delta
        );
        tr.Rotation = Quaternion.Slerp(
            tempMainTargetLook,
            tempVirtualTargetLook,
            lerpRotationToTarget * extraTargetPull
        );
    }

    public sealed class DampStruct
    {
        /// <summary>How quickly the rig's height follows.</summary>
        public float position;

        /// <summary>How quickly it swings round behind the target.</summary>
        public float rotation;

        /// <summary>Multiplies the distance under gas or nitro.</summary>
        public float increaseSpeed = 1;

        /// <summary>Multiplies the distance under braking.</summary>
        public float decreaseSpeed = 1;

        /// <summary>Extra distance at top speed.</summary>
        public float vehicleSpeedFactor;

        /// <summary>Extra distance at the nitro's top speed.</summary>
        public float vehicleNitroFactor;
    }
}
