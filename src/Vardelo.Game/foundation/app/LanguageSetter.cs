namespace Vardelo;

/// <summary>Puts an entry of the language table into a label each time it is shown.</summary>
public sealed class LanguageSetter : Component
{
    public required string id;

    /// <summary>The label on this object, when not set.</summary>
    public Label? txt;

    public void UpdateData() => LanguageManager.Instance.Set(id, txt);

    protected override void OnCreate() => txt ??= Object.Get<Label>();

    protected override void OnEnable() => UpdateData();
}
