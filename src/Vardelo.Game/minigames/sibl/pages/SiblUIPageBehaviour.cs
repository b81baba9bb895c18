namespace Vardelo.Core.MiniGames.Sibl.UI;

/// <summary>A page that lives in the range and goes with it. It is looked for in the scene, never created.</summary>
public abstract class SiblUIPageBehaviour<T> : UIPage
    where T : SiblUIPageBehaviour<T>
{
    private static readonly InstanceSlot<T> m_instance = new();

    protected SiblUIPageBehaviour() => animationDuration = 1;

    public static T? Instance => m_instance.FindInScene();

    /// <summary>The page, for rules that only ever run inside a range.</summary>
    public static T Required => m_instance.Require();

    protected override bool IsShowing => show && Root.On;

    /// <summary>A record as it is shown: before there is one, it is 0.</summary>
    protected static string RecordText(int highScore) => Math.Max(0, highScore).ToText();

    protected override void OnCreate() => m_instance.Value = (T)this;
}
