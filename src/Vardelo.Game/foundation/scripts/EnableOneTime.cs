namespace Vardelo;

/// <summary>Lets its object be seen on the first start only.</summary>
public sealed class EnableOneTime : Component
{
    public string keyName = "";

    protected override void OnStart()
    {
        if (keyName.Length == 0)
            return;

        if (Prefs.Has(keyName))
            Object.Destroy();
        else
            PrefsHelper.SetBool(keyName, true);
    }
}
