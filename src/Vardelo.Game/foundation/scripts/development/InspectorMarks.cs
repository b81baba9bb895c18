namespace Vardelo;

/// <summary>Tells an inspector to draw a titled line above a field.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SeparatorAttribute(string title = "") : Attribute
{
    public string title { get; } = title;
}

/// <summary>Tells an inspector to offer a method as a button.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExposeMethodInEditorAttribute : Attribute
{
    public string name { get; init; } = "";
}

/// <summary>A component without behaviour, for trying out tools on.</summary>
public sealed class RenameTestCode1 : Component;
