namespace Vardelo;

/// <summary>The earlier, larger pool of floating texts.</summary>
public sealed class ScrTextManagerOLD() : FloatingTextPool(numberText: 100)
{
    private static readonly InstanceSlot<ScrTextManagerOLD> m_instance = new();

    public static ScrTextManagerOLD? instance => m_instance.Value;

    protected override void OnCreate()
    {
        m_instance.Value = this;
        base.OnCreate();
    }
}

/// <summary>An item of the earlier pool.</summary>
public sealed class ScrTextControllerOLD : TextEffectController;
