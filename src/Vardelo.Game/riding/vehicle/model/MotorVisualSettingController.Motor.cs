/*
 * Swaps the bike's model while keeping the camera anchor and headlight alive. Build parks both off
 * the old model, destroys it, hangs the new one under parentTr and then moves them across. It also
 * looks up the named parts and records their resting poses, which ResetPose uses to undo later
 * movement of the body. RememberGroundCam has to run before Build, because the anchor is parked at
 * the offset it stores.
 */
namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVisualSettingController
{
    /// <summary>The bike's model, the names of its parts, and the fittings that move from one model to the next.</summary>
    public sealed class MotorSettingClass
    {
        /// <summary>Where the model hangs on the bike.</summary>
        public required SceneObject parentTr;
        public string rootName = "";
        public SceneObject? rootTr;
        public string wheelBackname = "";
        public string wheelFrontname = "";
        public string nameExhaust1 = "";
        public SceneObject? exhaust1Tr;
        public string nameExhaust2 = "";
        public SceneObject? exhaust2Tr;

        /// <summary>A camera anchor that rides on the part named <see cref="nameParentGroundCam"/>.</summary>
        public SceneObject? groundCamTr;
        public string nameParentGroundCam = "";
        public SceneObject? parentGroundCamTr;
        public Vector3 groundCamVec;
        public float scaleInGame = 1;
        public float scaleInCinematic = 1;
        public SceneObject? frontTr;
        public string frontName = "";
        public Vector3 frontPos;
        public Vector3 frontEuler;
        public SceneObject? bodyTr;
        public string BodyName = "";
        public Vector3 bodyPos;
        public Vector3 bodyEuler;
        public string lightBrakeName = "";
        public string sirenVisualName = "";
        public SceneObject? motorSpotLight;
        public SceneObject? spotDefaultParent;

        /// <summary>A fixed model to use in place of the motor's skin.</summary>
        public Template? modelTemplate;

        /// <summary>Hangs the headlight under a model, or back where it came from.</summary>
        public void SetSpotParent(SceneObject? parent)
        {
            if (!motorSpotLight.IsAlive())
                return;

            // Recorded only once, while the light is still in its first place; later calls find it
            // under a model, which must not be taken for its home.
            spotDefaultParent ??= motorSpotLight.Parent;
            motorSpotLight.HangUnder(parent ?? spotDefaultParent);
        }

        /// <summary>Replaces the model, moving the fittings over.</summary>
        internal SceneObject Build(Template template)
        {
            // Both fittings must leave before the old model is destroyed, or they would go with it
            // as its children.
            TakeGroundCamOffModel();
            if (rootTr.IsAlive())
            {
                SetSpotParent(null);
                rootTr.Destroy();
            }

            rootTr = template.Build();
            rootTr.Name = rootName;
            // Built at scale 1; scaleInGame takes effect only when ResetPose runs.
            rootTr.LocalScale = Vector3.One;
            rootTr.PutOnLayer(parentTr.Layer);
            rootTr.HangUnder(parentTr);
            SetSpotParent(rootTr);

            // If the new model has no such part this becomes null, and the anchor stays parked
            // under parentTr.
            parentGroundCamTr = rootTr.Find(nameParentGroundCam);
            PutGroundCamOnModel();
            if (rootTr.Find(frontName) is { } front)
                (frontTr, frontPos, frontEuler) = (front, front.LocalPosition, front.LocalAngles);
            // The pose is read straight after building, before anything can move the part, so it
            // is the template's own.
            if (rootTr.Find(BodyName) is { } body)
                (bodyTr, bodyPos, bodyEuler) = (body, body.LocalPosition, body.LocalAngles);
            return rootTr;
        }

        internal void ResetPose()
        {
            if (rootTr.IsAlive())
            {
                (rootTr.LocalPosition, rootTr.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
                rootTr.LocalScale = new Vector3(scaleInGame);
            }

            if (bodyTr.IsAlive())
                (bodyTr.LocalPosition, bodyTr.LocalAngles) = (bodyPos, bodyEuler);
        }

        internal void RememberGroundCam()
        {
            if (!groundCamTr.IsAlive())
                return;

            // Reparented first, so that the position read next is relative to parentTr, the same
            // frame in which TakeGroundCamOffModel applies it.
            groundCamTr.SetParent(parentTr);
            groundCamVec = groundCamTr.LocalPosition;
        }

        /// <summary>
        /// Only the offset is restored; the angles fall back to HangUnder's default of zero, which
        /// lines the anchor up with parentTr.
        /// </summary>
        internal void TakeGroundCamOffModel() => groundCamTr?.HangUnder(parentTr, groundCamVec);

        internal void PutGroundCamOnModel()
        {
            if (parentGroundCamTr.IsAlive())
                groundCamTr?.SetParent(parentGroundCamTr);
        }
    }
}
