namespace Vardelo.Engine;

/// <summary>What a picture does in a rectangle of other proportions.</summary>
public enum PictureFit
{
    Stretch,

    /// <summary>Keeps its proportions and shows whole.</summary>
    Inside,

    /// <summary>Keeps its proportions and is cropped to fill the rectangle.</summary>
    Cover,
}
