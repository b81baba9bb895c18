/*
 * Hangs a chain of nested camera objects under "Camera rig", with a controller whose effects each
 * drive a node of that chain, and puts a manager under "Views" that holds the table of views.
 * Build makes both. The views aim at points on the player's bike, so the player must have its
 * vehicle and visual vehicle before Build runs. Riding and Show fill in what the views of each
 * kind have in common, and "Stopped" is written out in full because its settings fit neither.
 */
using static Vardelo.CameraManager;

namespace Vardelo.Content;

/// <summary>The player's camera rig and its seven views.</summary>
public static class PlayerViews
{
    public const string EyesName = "Eyes";

    /// <summary>The point that the first-person view looks through, an arm's length ahead of the rider's eyes.</summary>
    public static readonly Vector3 EyesFocus = new(0, 1.36f, 0.5f);

    public static void Build(SceneObject scene, PlayerManager player)
    {
        var rig = scene.Child("Camera rig");
        rig.Add(Rig(rig));
        scene.Child("Views").Add(new CameraManager { camPos = Views(player) });
    }

    private static PlayerCameraController Rig(SceneObject rig)
    {
        // Each node is the child of the one before, so bank, sway and shake each move a transform
        // of their own and their motions add up at the camera without overwriting one another.
        // Both noise systems below share the sway node.
        var bank = rig.Child("Bank");
        var sway = bank.Child("Sway");
        var shake = sway.Child("Shake");
        shake
            .Child("Camera")
            .With(new Camera { Near = 0.2f }, new ScreenFilter { Enabled = false }, new SoundListener());

        // The nested braces without "new" fill in objects that the controller already holds, so
        // members that are not named here keep the controller's defaults.
        return new PlayerCameraController
        {
            camRoot = shake,
            Bank = { root = bank },
            distance = 4.2f,
            height = 0.6f,
            dampDistanceChange = 3,
            dampSystem =
            {
                position = 7,
                rotation = 6,
                increaseSpeed = 1,
                decreaseSpeed = 0.95f,
                vehicleSpeedFactor = -0.5f,
                vehicleNitroFactor = 0.2f,
            },
            extraTargetPull = 0.15f,
            walls = LayerMask.Of(Layers.Default),
            noiseSystem =
            {
                tr = sway,
                limit = 0.22f,
                frequency = 9,
                limitToTarget = 0.03f,
                factor = new Vector3(0.6f, 0.4f, 1),
                syncPlayerSpeed = true,
            },
            noisePositionSystem =
            {
                tr = sway,
                limit = 0.015f,
                frequency = 6,
                limitToTarget = 0.003f,
                syncPlayerSpeed = true,
            },
            shakeSystem =
            {
                tr = shake,
                limit = 2.2f,
                speed = 38,
                limitToTarget = 0.15f,
                damageShake = 0.1f,
            },
        };
    }

    /// <summary>
    /// Besides returning the table, this adds the aiming points to the bike as children, so they
    /// travel and turn with it.
    /// </summary>
    private static CamStruct[] Views(PlayerManager player)
    {
        var bike = player.vehicle.tr;

        // The riding views share a focus above the rider's head, so that they ease into one another and show the road.
        var focus = bike.Child("Focus", new Vector3(0, 1.85f, 0));
        // A bike model that has no groundCamTr leaves the POV view with the shared focus, so that
        // view has a target either way.
        var eyes = player.visualVehicle.MotorSetting.groundCamTr ?? focus;
        return
        [
            Riding("Chase", focus, distance: 4.4f, height: 0.5f, bank: 0.1f),
            Riding("High", focus, distance: 7.5f, height: 2.1f, bank: 0.05f),
            Riding("POV", eyes, distance: 0.7f, height: 0.11f, bank: 0.4f, cut: true),
            Show("Side", bike, fromHeading: 60, distance: 5.2f, height: 0.1f),
            new()
            {
                name = "Stopped",
                target = focus,
                distance = 4.5f,
                height = 0.45f,
                FOV = 58,
                changePosSpeed = 1.5f,
            },
            Show("Countdown", bike, fromHeading: 145, distance: 4, height: -0.2f),
            Show("Finish", bike, fromHeading: -115, distance: 5.5f, height: 0.6f),
        ];
    }

    /// <summary>
    /// Only POV asks for a cut: it normally aims at the eye point, while Chase and High share one
    /// focus and can ease between each other.
    /// </summary>
    private static CamStruct Riding(
        string name,
        SceneObject target,
        float distance,
        float height,
        float bank,
        bool cut = false
    ) =>
        new()
        {
            name = name,
            target = target,
            distance = distance,
            height = height,
            FOV = 58,
            speedFOV = 22,
            nitroFOV = 8,
            changePosSpeed = 5,
            noiseLimitFactor = 1,
            noiseFrequencyFactor = 1,
            bankExist = true,
            bankFactor = bank,
            cut = cut,
        };

    /// <summary>A view for looking at the bike, along a heading that is measured from the bike's own.</summary>
    private static CamStruct Show(string name, SceneObject bike, float fromHeading, float distance, float height)
    {
        // The view's name also names its target object, and each showing view needs a target of
        // its own because the heading is stored in the target's rotation. A heading of 0 is the
        // bike's own, so 60 and 145 turn to one side of it and -115 to the other.
        var target = bike.Child(name, new Vector3(0, 1.15f, 0));
        target.LocalRotation = Quaternion.FromYaw(fromHeading);
        return new CamStruct
        {
            name = name,
            target = target,
            distance = distance,
            height = height,
            FOV = 50,
            changePosSpeed = 4,
            noiseLimitFactor = 0.5f,
            noiseFrequencyFactor = 0.5f,
            cut = true,
        };
    }
}
