/*
 * Builds the bike model from a template, seats figures on it, turns its wheels and lends it to
 * cutscenes. BuildBike comes first, because it finds the parts and records their rest poses;
 * SeatDriver and SeatPillion then look for seats inside motorRoot. LendTo moves the model under a
 * cutscene, and RestorePoses puts the recorded poses back. The ground camera anchor returns to
 * motorParent whenever the model is replaced or lent.
 */
namespace Vardelo.Core.AI;

public sealed partial class ScrPlayerController
{
    /// <summary>The rider's model, the names of its parts, and the poses they return to after a cutscene.</summary>
    public sealed class VisualSettingStruct
    {
        /// <summary>Where the model hangs.</summary>
        public required SceneObject motorParent;
        public string nameMotorRoot = "";
        public SceneObject? motorRoot;
        public string nameWheelBack = "";
        public SceneObject? wheelBack;
        public string nameWheelFront = "";
        public SceneObject? wheelFront;

        /// <summary>Degrees that a wheel turns for each unit ridden.</summary>
        public float wheelRotationSpeed;
        public string nameExhaust1 = "";
        public SceneObject? exhaust1;
        public string nameExhaust2 = "";
        public SceneObject? exhaust2;

        /// <summary>A camera anchor that rides on the part named <see cref="nameParentGroundCam"/>.</summary>
        public SceneObject? groundCamTr;
        public string nameParentGroundCam = "";
        public SceneObject? ParentGroundCam;
        /// <summary>
        /// Offset of groundCamTr from motorParent, applied when the anchor leaves the model.
        /// </summary>
        public Vector3 groundCamVec;
        public float scaleInGame = 1;
        public float scaleInCinematic = 1;
        public string nameFindingCharacter1Root = "";
        public SceneObject? characterRoot1;
        public Vector3 characterRoot1Pos;
        public Vector3 characterRoot1Euler;
        public string nameFindingCharacter2Root = "";
        public SceneObject? characterRoot2;
        public string nameCharacterRoot = "";
        public SceneObject? motor_FrontRoot;
        public string motor_FrontRootName = "";
        public Vector3 motor_FrontRootPos;
        public Vector3 motor_FrontRootEuler;
        public SceneObject? motor_Body;
        public string motor_BodyName = "";
        public Vector3 motor_BodyPos;
        public Vector3 motor_BodyEuler;

        /// <summary>Shown in play and hidden in cutscenes.</summary>
        public SceneObject? elementData;
        public SceneObject? shadowObj;
        public LightCone_Motors? LightMotorNight;

        internal void BuildBike(Template? template)
        {
            LightMotorNight?.Reset();
            // The anchor may hang inside the old model, so it moves out before that model is
            // destroyed.
            groundCamTr?.HangUnder(motorParent, groundCamVec);
            motorRoot?.Destroy();
            motorRoot = template?.Build();
            if (motorRoot is null)
                return;

            motorRoot.Name = nameMotorRoot;
            motorRoot.LocalScale = Vector3.One;
            motorRoot.HangUnder(motorParent);
            ParentGroundCam = motorRoot.Find(nameParentGroundCam);
            PutGroundCamOnModel();

            (wheelBack, wheelFront) = (motorRoot.Find(nameWheelBack), motorRoot.Find(nameWheelFront));
            // Poses are read straight after the build, before play or a cutscene can move the
            // parts, so RestorePoses has a rest pose to go back to.
            if ((motor_FrontRoot = motorRoot.Find(motor_FrontRootName)) is { } front)
                (motor_FrontRootPos, motor_FrontRootEuler) = (front.LocalPosition, front.LocalAngles);
            if ((motor_Body = motorRoot.Find(motor_BodyName)) is { } body)
                (motor_BodyPos, motor_BodyEuler) = (body.LocalPosition, body.LocalAngles);
        }

        internal bool SeatDriver(Template? figure)
        {
            // characterRoot1 is assigned even on failure, so a missing figure or seat leaves it
            // null and RestorePoses passes over it.
            if ((characterRoot1 = Seat(figure, nameFindingCharacter1Root)) is not { } seat)
                return false;

            (characterRoot1Pos, characterRoot1Euler) = (seat.LocalPosition, seat.LocalAngles);
            return true;
        }

        internal bool SeatPillion(Template? figure)
        {
            if ((characterRoot2 = Seat(figure, nameFindingCharacter2Root)) is not { } seat)
                return false;

            // The seats trade names, so a search for nameFindingCharacter1Root now reaches the
            // pillion's seat. The fields do not trade: characterRoot1 still holds the driver's
            // seat, which matches its stored pose. Calling SeatDriver again before a new BuildBike
            // would pick the pillion's seat.
            characterRoot1?.Name = nameFindingCharacter2Root;
            seat.Name = nameFindingCharacter1Root;
            return true;
        }

        internal void SpinWheels(float speed)
        {
            // The front wheel copies the back one, so without a back wheel neither turns.
            if (wheelBack is null)
                return;

            // Speed times time is the distance: 20 units a second for 0.02 seconds at 50 degrees a
            // unit turns the wheel 20 degrees.
            wheelBack.Rotate(speed * wheelRotationSpeed * Clock.Delta, 0, 0);
            wheelFront?.Rotation = wheelBack.Rotation;
        }

        internal void LendTo(SceneObject cutscene)
        {
            elementData?.On = false;
            motorRoot?.SetParent(cutscene);
            motorRoot?.LocalScale = new Vector3(scaleInCinematic);
            groundCamTr?.HangUnder(motorParent, groundCamVec);
        }

        internal void PutGroundCamOnModel()
        {
            if (ParentGroundCam.IsAlive())
                groundCamTr?.SetParent(ParentGroundCam);
        }

        /// <summary>
        /// The poses are local and no parent is changed here, so the model must hang under
        /// motorParent again for zero to mean its place in play.
        /// </summary>
        internal void RestorePoses()
        {
            Pose(motorRoot, Vector3.Zero, Vector3.Zero);
            Pose(characterRoot1, characterRoot1Pos, characterRoot1Euler);
            Pose(motor_FrontRoot, motor_FrontRootPos, motor_FrontRootEuler);
            Pose(motor_Body, motor_BodyPos, motor_BodyEuler);
            motorRoot?.LocalScale = new Vector3(scaleInGame);
            elementData?.On = true;
        }

        private static void Pose(SceneObject? part, Vector3 position, Vector3 angles)
        {
            part?.LocalPosition = position;
            part?.LocalAngles = angles;
        }

        /// <summary>Puts a figure on the seat of that name and returns the seat; null when either is missing.</summary>
        private SceneObject? Seat(Template? template, string seatName)
        {
            // A null motorRoot counts as a missing seat, so seating before BuildBike gives null
            // and builds no figure.
            if (template is null || motorRoot?.Find(seatName) is not { } seat)
                return null;

            var figure = template.Build();
            figure.Name = nameCharacterRoot;
            figure.HangUnder(seat, angles: Fittings.SeatedAngles);
            return seat;
        }
    }
}
