namespace Vardelo.Content;

/// <summary>A bike's measures and the drawing of its bodywork. Paired things are given for the right side.</summary>
internal sealed record BikeDesign
{
    public required Wheel FrontWheel { get; init; }
    public required Wheel BackWheel { get; init; }

    /// <summary>The top of the steering column.</summary>
    public required Vector3 Headstock { get; init; }

    public required Vector3 Grip { get; init; }

    /// <summary>Where the rider sits, on the seat's surface.</summary>
    public required Vector3 Saddle { get; init; }

    public required Vector3 Peg { get; init; }
    public required Vector3 Pillion { get; init; }
    public Vector3 PillionPeg { get; init; } = new(0.27f, 0.42f, -0.4f);

    public required Action<BikeWorkshop> Draw { get; init; }
}
