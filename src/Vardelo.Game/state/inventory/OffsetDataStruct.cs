namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class PlayerStruct
    {
        /// <summary>Where things sit on a bike's model, seen from the side: (forward, up).</summary>
        public sealed class OffsetDataStruct
        {
            public Vector2 wheelFront;
            public Vector2 wheelBack;

            /// <summary>The rider.</summary>
            public Vector2 CH1;

            /// <summary>The passenger.</summary>
            public Vector2 CH2;

            public Vector2 Exhaust;
            public CamPosDataStruct POVData = new("", 0, 0);

            /// <summary>The placement that the bike gives the first-person camera preset of this name.</summary>
            public sealed record CamPosDataStruct(string name, float height, float distance);
        }
    }
}
