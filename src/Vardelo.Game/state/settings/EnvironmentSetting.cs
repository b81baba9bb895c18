namespace Vardelo;

public sealed partial class DataBaseManager
{
    public enum SpecialWeatherEnum
    {
        Snow,
        Rain,
        Normal,
    }

    /// <summary>One look of the city: its light, fog and weather. A name that contains "Garage" marks one for the garage.</summary>
    public sealed class EnvironmentSetting
    {
        public string name = "";
        public Color ambientColor;
        public float ambientIntensity;
        public Color fogColor;
        public float fogStartDistance;
        public float fogEndDistance;
        public LightMap? lightMap;
        public SceneObject[] Activate = [];
        public SceneObject[] Deactivate = [];
        public SpecialWeather specialWeather = new();

        /// <summary>Rain or snow that may come with the look, and the fog that it brings.</summary>
        public sealed class SpecialWeather
        {
            public SpecialWeatherEnum specialWeather = SpecialWeatherEnum.Normal;

            /// <summary>In percent.</summary>
            public int SpecialWeatherChance;

            public int fogStartDistance = -20;
            public int fogEndDistance = 300;
            public Color fogColor = Color.Grey;
            public (int X, int Y) minMaxParticle = (1000, 3000);
            public float lightningChance;
        }
    }
}
