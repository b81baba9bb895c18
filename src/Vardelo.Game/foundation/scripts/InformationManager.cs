namespace Vardelo;

/// <summary>Marks the scene's information panel, and names the triggers that open and close it.</summary>
public sealed class InformationManager : Component
{
    public const string OpenTrigger = "Open";
    public const string CloseTrigger = "Close";

    private static readonly InstanceSlot<InformationManager> m_instance = new();

    public static InformationManager? Instance => m_instance.Value;

    protected override void OnCreate() => m_instance.Value = this;
}
