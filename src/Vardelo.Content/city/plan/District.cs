namespace Vardelo.Content;

/// <summary>The quarters of the city, each with its own kind of building.</summary>
public enum District
{
    Downtown,
    Works,
    Bazaar,
    Gardens,
    Park,
}
