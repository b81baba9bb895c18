namespace Vardelo.Content;

/// <summary>A car that has been built and is still dormant.</summary>
/// <param name="Object">Its root, on the ground under its middle.</param>
/// <param name="Wheels">Its axles, which turn about their own x axis.</param>
/// <param name="Size">The box that it fills.</param>
public sealed record CarModel(SceneObject Object, SceneObject[] Wheels, Vector3 Size);
