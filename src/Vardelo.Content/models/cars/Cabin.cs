namespace Vardelo.Content;

/// <summary>A glasshouse: a box that narrows from its foot on the body to its roof.</summary>
/// <param name="Foot">Its rear and front ends, and its height, where it stands on the body.</param>
/// <param name="Roof">The same at the roof's edge.</param>
/// <param name="Tuck">How much narrower the roof is on each side.</param>
internal readonly record struct Cabin(
    (float Back, float Front, float Y) Foot,
    (float Back, float Front, float Y) Roof,
    float Tuck
);
