namespace Vardelo;

/// <summary>A pass over a record's fields, loading or saving them. One list of keys serves both, so they cannot drift apart.</summary>
internal sealed class SavedFields
{
    public static readonly SavedFields Loading = new(loads: true);
    public static readonly SavedFields Saving = new(loads: false);

    private readonly bool loads;

    private SavedFields(bool loads) => this.loads = loads;

    public void Field(string key, ref bool value)
    {
        if (loads)
            PrefsHelper.GetBool(key, ref value);
        else
            PrefsHelper.SetBool(key, value);
    }

    public void Field(string key, ref int value)
    {
        if (loads)
            PrefsHelper.GetInt(key, ref value);
        else
            Prefs.SetInt(key, value);
    }

    public void Field(string key, ref float value)
    {
        if (loads)
            PrefsHelper.GetFloat(key, ref value);
        else
            Prefs.SetFloat(key, value);
    }
}
