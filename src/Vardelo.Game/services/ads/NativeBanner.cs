namespace Vardelo;

/// <summary>The makings of a banner that the game lays out itself. Its texts are ready to show.</summary>
/// <param name="TakeClickAreas">Hands the network the call-to-action object and the picture's, whose clicks it answers.</param>
public sealed record NativeBanner(
    string Title,
    string Description,
    Picture? Landscape,
    string CallToAction,
    Action<SceneObject, SceneObject> TakeClickAreas
);
