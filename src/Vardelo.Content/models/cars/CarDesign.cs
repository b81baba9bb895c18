namespace Vardelo.Content;

/// <summary>A car's measures, its range of paints and the drawing of its body.</summary>
internal sealed record CarDesign(
    Vector3 Size,
    float FrontAxle,
    float BackAxle,
    float WheelRadius,
    uint[] Paints,
    Action<Coachwork> Draw
);
