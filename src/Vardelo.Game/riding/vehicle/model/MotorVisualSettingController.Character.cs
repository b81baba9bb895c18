namespace Vardelo.Core.Vehicle;

public sealed partial class MotorVisualSettingController
{
    /// <summary>One seat of the bike and the figure on it.</summary>
    public sealed class CharacterSettingClass
    {
        /// <summary>The name of the seat in the model.</summary>
        public string rootName = "";
        public SceneObject? rootTr;
        public Vector3 rootPos;
        public Vector3 rootEuler;

        /// <summary>The name given to whoever is seated.</summary>
        public string name = "Character";

        /// <summary>The figure to seat when no other is given.</summary>
        public Template? modelTemplate;
        public SceneObject? character;

        /// <summary>The layer that whoever is seated goes on.</summary>
        public int layer;

        private int layerOnFoot;

        /// <summary>Whether whoever sits here climbed on from the street, rather than being built with the bike.</summary>
        private bool boarded;

        public void Init(Template? template, SceneObject? model)
        {
            DestroyFigure();
            if ((template ?? modelTemplate) is { } figure && FindSeat(model))
                Seat(figure.Build(), Fittings.SeatedAngles);
        }

        /// <summary>Seats someone who is already in the scene.</summary>
        public void GetinBike(SceneObject? g, SceneObject? model)
        {
            if (!g.IsAlive() || !FindSeat(model))
                return;

            layerOnFoot = g.Layer;
            g.LocalScale = Vector3.One;
            Seat(g, Fittings.BoardingAngles);
            boarded = true;
        }

        /// <summary>
        /// Lets go of a passenger who climbed on, so that a rebuild of the model does not destroy him. He is still on
        /// the old seat, so <see cref="SeatAgain"/> must move him in the same frame, before the old model goes.
        /// </summary>
        internal SceneObject? KeepBoarded()
        {
            var passenger = boarded && character.IsAlive() ? character : null;
            (character, boarded) = (passenger is null ? character : null, false);
            return passenger;
        }

        /// <summary>Puts a passenger who climbed on back on the seat of this model, as he sat before.</summary>
        internal void SeatAgain(SceneObject? passenger, SceneObject? model)
        {
            if (!passenger.IsAlive() || !FindSeat(model))
                return;

            Seat(passenger, Fittings.BoardingAngles);
            boarded = true;
        }

        /// <summary>Leaves whoever is on the seat standing in the world.</summary>
        public void GetoutBike(SceneObject? model)
        {
            if (model?.Find(rootName) is not { Children: [var passenger, ..] })
                return;

            // He is no longer ours: the next rebuild must not destroy him, nor the first-person view hide him.
            (character, boarded) = (null, false);
            passenger.PutOnLayer(layerOnFoot);
            passenger.StandInWorld();
        }

        internal void Replace(SceneObject figure, SceneObject? model)
        {
            DestroyFigure();
            if (modelTemplate is not null && FindSeat(model))
                Seat(figure, Fittings.SeatedAngles);
        }

        internal void DestroyFigure()
        {
            character?.Destroy();
            (character, boarded) = (null, false);
        }

        internal void Show(bool shown)
        {
            if (character.IsAlive())
                character.On = shown;
        }

        internal void ResetSeat()
        {
            if (rootTr.IsAlive())
                (rootTr.LocalPosition, rootTr.LocalAngles) = (rootPos, rootEuler);
        }

        private bool FindSeat(SceneObject? model)
        {
            if (model?.Find(rootName) is not { } seat)
                return false;

            (rootTr, rootPos, rootEuler) = (seat, seat.LocalPosition, seat.LocalAngles);
            return true;
        }

        private void Seat(SceneObject figure, Vector3 angles)
        {
            character = figure;
            figure.Name = name;
            figure.PutOnLayer(layer);
            figure.HangUnder(rootTr, angles: angles);
        }
    }
}
