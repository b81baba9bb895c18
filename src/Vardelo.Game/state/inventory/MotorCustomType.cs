/*
 * Describes one skin of a bike: its price, colour, model and whether it is owned.
 */
namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class PlayerStruct
    {
        /// <summary>A skin of a bike.</summary>
        public sealed class MotorCustomType
        {
            public const string TemplateFolder = "Vehicles/";

            public string name = "";
            public int Price = 100;
            public string templateName = "";
            public Color customColor = Color.White;
            /// <summary>
            /// MotorStruct loads and saves this flag, and sets it to true for a bike's first skin.
            /// </summary>
            public bool bought;

            public Template? GetTemplate => Assets.Find<Template>(TemplateFolder + templateName);
        }
    }
}
