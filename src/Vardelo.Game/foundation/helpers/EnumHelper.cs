namespace Vardelo;

public static class EnumHelper
{
    /// <summary>The enumerator of that name, in any letter case. Throws when there is none.</summary>
    public static T ToEnum<T>(string text)
        where T : struct, Enum =>
        Enum.GetNames<T>().FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase)) is { } name
            ? Enum.Parse<T>(name)
            : throw new ArgumentException($"{typeof(T).Name} has no \"{text}\".", nameof(text));

    public static T ToEnum<T>(string? text, T defaultValue)
        where T : struct, Enum => string.IsNullOrEmpty(text) ? defaultValue : ToEnum<T>(text);
}
