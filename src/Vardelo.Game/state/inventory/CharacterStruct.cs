namespace Vardelo;

public sealed partial class DataBaseManager
{
    public sealed partial class PlayerStruct
    {
        /// <summary>An officer whom the player can ride as.</summary>
        public sealed class CharacterStruct : ShopItem
        {
            public Template? modelTemplate;
            public Picture? img;
        }
    }
}
