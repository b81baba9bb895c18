namespace Vardelo.Core.Managers.GamePlay.GameType;

/// <summary>A surface that looks different while a mode runs.</summary>
public sealed class MaterialChangeClass
{
    public required MeshView renderer;
    public required Material defaultMat;
    public required Material newMat;

    public void Change(bool value) => renderer.Material = value ? newMat : defaultMat;
}
