/*
 * Shows the beam on the current bike's model in night levels and returns it to its starting place
 * afterwards. OnCreate records that place, which Reset relies on after TurnNightLightON has moved
 * the beam.
 */
namespace Vardelo.Core.Vehicle;

/// <summary>The visible beam of a bike's headlight, for night levels.</summary>
public sealed class LightCone_Motors : Component
{
    private SceneObject? Parent;
    private Vector3 InitPos;
    private Vector3 InitRot;
    private Vector3 InitScale;

    public void TurnNightLightON()
    {
        var environment = LevelController.Instance?.Object.Get<EnvironmentManager>();
        // With no level or environment the index is null, which does not match, so the beam stays
        // off.
        Object.On = environment?.environmentIndex == EnvironmentManager.NightIndex;
        if (Object.On && PlayerManager.Instance?.visualVehicle.MotorSetting.rootTr is { } model)
            Object.SetParent(model);
    }

    /// <summary>Puts the beam away where it started.</summary>
    public void Reset()
    {
        if (Parent.IsAlive())
        {
            Object.HangUnder(Parent, InitPos, InitRot);
            // HangUnder sets only position and angles, so the scale is restored separately.
            Object.LocalScale = InitScale;
        }

        Object.On = false;
    }

    protected override void OnCreate() =>
        (Parent, InitPos, InitRot, InitScale) = (
            Object.Parent,
            Object.LocalPosition,
            Object.LocalAngles,
            Object.LocalScale
        );

    protected override void OnStart() => Object.On = false;
}
