/*
 * Eases the rider's lean, claims or frees the camera's extra target, and turns his path into
 * points for a line. OnFrame runs Lean and DrawCamerasEye, while LayTrail holds itself back by
 * time and distance. The lean carries over from frame to frame in bank.value and currentEular.
 */
using static Vardelo.InPlay;

namespace Vardelo.Core.AI;

// What the player can read from the fugitive: his lean, and the trail that he leaves on the road.
public sealed partial class ScrPlayerController
{
    public const float bankAccelerate = 2;

    private const float FullLeanAngle = 45;
    private const float LeanRate = 10;
    private const float LeanReach = 5;
    private const float CameraInterest = 50;
    private const float TrailInterval = 2;
    private const float TrailSpacing = 10;
    private const float TrailHeight = 0.05f;

    public LineRendererController? lineRendererGuide;

    private readonly List<Vector3> trailPositions = [];
    private readonly List<float> trailAngels = [];
    private float timeSpan;
    private Vector3 currentEular;

    public void SetLinerenderer(LineRendererController? guide) => lineRendererGuide = guide;

    private void Lean()
    {
        var bank = RotateData.bank;
        if (
            AI.agent is { } agent
            && Vector3.Distance(Object.Position, agent.SteeringTarget) < LeanReach * targetAwareness
        )
        {
            // Full lean comes at a steering angle of 45: 22.5 gives a share of 0.5, so a maxDegree
            // of 30 aims at 15. Out of reach of the steering target, bank.value holds.
            float share = Maths.Clamp(SteeringAngle / FullLeanAngle, -1, 1);
            bank.value = Maths.Lerp(bank.value, bank.maxDegree * share, LeanRate * Clock.Delta);
        }

        currentEular = currentEular.LerpTo(new Vector3(0, 0, bank.value), bankAccelerate * Clock.Delta);
        RotateData.motoRoot?.LocalAngles = -currentEular;
    }

    private void DrawCamerasEye()
    {
        // The target is cleared only if it is this rider, so another object's claim survives.
        if (Vector3.Distance(Object.Position, Bike.Object.Position) < CameraInterest)
            CameraRig.extraTarget = Object;
        else if (CameraRig.extraTarget == Object)
            CameraRig.extraTarget = null;
    }

    private void LayTrail()
    {
        if (Clock.Time <= timeSpan)
            return;

        timeSpan = Clock.Time + TrailInterval;
        if (trailPositions is [.., var last] && Vector3.Distance(last, Object.Position) < TrailSpacing)
            return;

        trailPositions.Add(Object.Position.WithY(TrailHeight));
        // A bend needs three points, so the first two get 0. Each point adds one angle, which
        // keeps the two lists in step.
        trailAngels.Add(trailPositions is [.., var a, var b, var c] ? (b - a).AngleTo(c - b) : 0);
        lineRendererGuide?.SetPoints([.. trailPositions], [.. trailAngels]);
    }
}
