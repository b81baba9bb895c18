namespace Vardelo;

/// <summary>The scene's floating texts: hits, coins and crashes.</summary>
public sealed class TextEffectManager() : FloatingTextPool(numberText: 10)
{
    private static readonly InstanceSlot<TextEffectManager> m_instance = new();

    public static TextEffectManager? Instance => m_instance.FindInScene();

    protected override void OnCreate()
    {
        m_instance.Value = this;
        base.OnCreate();
    }
}
