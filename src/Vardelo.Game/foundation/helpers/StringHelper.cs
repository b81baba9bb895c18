namespace Vardelo;

public static class StringHelper
{
    /// <summary>Thousands apart, as in "1,234,567"; a minus sign is no digit and is not grouped with them.</summary>
    public static string MoneyFormat(int value) => value.ToText("#,##0");

    public static List<string> GetStringNames(IEnumerable<Component> components) =>
        [.. components.Select(component => component.Object.Name)];

    /// <summary>The index of the name, or -1.</summary>
    public static int CheckExistName(string name, IEnumerable<string> texts) => texts.ToList().IndexOf(name);

    /// <summary>The index of the first component whose object bears the name, or -1.</summary>
    public static int CheckExistName(string name, IEnumerable<Component> components) =>
        GetStringNames(components).IndexOf(name);

    /// <summary>The <typeparamref name="T"/> beside the first component whose object bears the name.</summary>
    public static T? CheckExistName<T>(string name, IEnumerable<Component> components)
        where T : Component => components.FirstOrDefault(component => component.Object.Name == name)?.Object.Get<T>();
}
