namespace Vardelo.UI;

/// <summary>A short message that a trigger volume shows in the HUD's info box.</summary>
public sealed class InfoStruct
{
    public bool showInfo;

    /// <summary>Seconds of game time.</summary>
    public float timeToShow;
    public string infoTxt = "";
    public Picture? infoIcon;
}
