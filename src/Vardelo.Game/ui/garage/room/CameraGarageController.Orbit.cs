namespace Vardelo.UI;

// Circling a point by drag and wheel. The drag moves targets, after which the view drifts.
public sealed partial class CameraGarageController
{
    /// <summary>The most sideways drag that one frame counts.</summary>
    public const float ClampOrbitSpeed = 0.75f;

    /// <summary>What a pixel of mouse movement, or a notch of the wheel, is worth on its axis.</summary>
    private const float AxisStep = 0.1f;
    private const float SpinPerMouseAxis = -0.1f;
    private const float SpinEase = 2;

    /// <summary>The yaw and pitch that the orbit is heading for.</summary>
    public Vector2 orbitVelocity;
    public PropertyOrbitDataStruct CurPropertyOrbitData;

    /// <summary>The distance that the orbit is heading for. It carries over from one state to the next.</summary>
    public float newDistance;
    public float accOrbitValue;
    public float accOrbitSpeed = 2;

    /// <summary>Drags are read from fingers, of which the held mouse is one, and not from the mouse's axes.</summary>
    public bool allowTouchOrbit = true;
    public bool canOrbit = true;

    private float currentRotY;
    private bool orbit;

    private static Vector2 MouseAxes => Input.PointerDelta * AxisStep;

    public void SetValues(float xVal, float yVal) => orbitVelocity = new Vector2(xVal, yVal);

    /// <summary>Tells whether the pointer is over the part of the screen in which a drag turns the view.</summary>
    public void MouseOverRecttr(bool isOver) => canOrbit = isOver;

    private static float LimitDrag(float drag) => Math.Clamp(drag, -ClampOrbitSpeed, ClampOrbitSpeed);

    private void GlideToOrbit(SceneObject center, OrbitDataClass data)
    {
        CurPropertyOrbitData.y = data.LimitPitch(CurPropertyOrbitData.y);
        orbitVelocity.Y = data.LimitPitch(orbitVelocity.Y);
        camArriveTarget = MoveOntoOrbit(center);
    }

    private void Orbit(SceneObject center, OrbitDataClass data)
    {
        float ease = TimeManager.deltaTimeUnscaleTime;
        currentRotY = Maths.Lerp(currentRotY, LimitDrag(MouseAxes.X) * SpinPerMouseAxis, SpinEase * Clock.Delta);
        if (canOrbit && orbit)
            Drag(data);

        if (data.orbitRoot is { } turntable)
        {
            accOrbitValue = Maths.Lerp(accOrbitValue, orbitVelocity.X, ease);
            turntable.Rotation = Quaternion.FromYaw(currentRotY) * turntable.Rotation;
        }
        else
        {
            CurPropertyOrbitData.x = Maths.Lerp(CurPropertyOrbitData.x, orbitVelocity.X, ease);
        }

        orbitVelocity.Y = data.LimitPitch(orbitVelocity.Y);
        CurPropertyOrbitData.y = Maths.Lerp(CurPropertyOrbitData.y, orbitVelocity.Y, ease);

        newDistance = Maths.Clamp(newDistance, data.distanceMin, data.distanceMax);
        newDistance -= Input.Wheel * AxisStep * data.zoomMultiplier;
        CurPropertyOrbitData.distance = Maths.Lerp(CurPropertyOrbitData.distance, newDistance, ease);
        MoveOntoOrbit(center);
    }

    private void Drag(OrbitDataClass data)
    {
        var drag = MouseAxes;
        if (allowTouchOrbit)
            drag = Input.Touches is [{ Phase: TouchPhase.Moved } finger] ? finger.Delta : default;
        orbitVelocity += new Vector2(LimitDrag(drag.X) * data.xSpeed, -drag.Y * data.ySpeed);
    }

    private bool MoveOntoOrbit(SceneObject center)
    {
        var (distance, yaw, pitch) = CurPropertyOrbitData;
        var rotation = Quaternion.FromAngles(pitch, yaw, 0);
        return MoveToward(center.Position - rotation.Turn(Vector3.Forward) * distance, rotation);
    }
}
