using System.Globalization;

namespace Vardelo.UI;

/// <summary>Tells the player that the store has a newer version. A forced update also blocks the game behind it.</summary>
public sealed class CheckVersionPopUpController : Component
{
    public const string lastNormalUpdatKey = "lastNormalUpdatKey";
    public const string lastForceUpdatKey = "lastForceUpdatKey";

    private static readonly InstanceSlot<CheckVersionPopUpController> slot = new();

    /// <summary>Its object is the visible prompt.</summary>
    public required Button button;
    public required SceneObject backForceUpdate;

    private bool forceState;
    private bool hasUpdate;

    public static CheckVersionPopUpController? instance => slot.Value;

    public float latestNormalUpdate { get; private set; }
    public float latestForceUpdate { get; private set; }
    public bool isNewUpdateExist => hasUpdate;

    /// <summary>Remembers the newest announced version, and shows the prompt when it is newer than this build.</summary>
    public void SetVersion(bool forceUpdate, float version)
    {
        if (forceUpdate)
            latestForceUpdate = version;
        else
            latestNormalUpdate = version;
        Prefs.SetFloat(forceUpdate ? lastForceUpdatKey : lastNormalUpdatKey, version);

        ShowIfNewer(version, forceUpdate);
        if (hasUpdate)
            return;

        if (forceUpdate)
            backForceUpdate.On = false;
        button.Object.On = false;
    }

    public void OpenStore() => StoreLinks.OpenWebPage();

    /// <summary>Hides the prompt. A forced update's backdrop stays.</summary>
    public void BackButton() => button.Object.On = false;

    protected override void OnCreate()
    {
        slot.Value = this;
        Object.KeepAcrossScenes();
    }

    protected override void OnStart()
    {
        latestNormalUpdate = Prefs.GetFloat(lastNormalUpdatKey);
        latestForceUpdate = Prefs.GetFloat(lastForceUpdatKey);
        ShowIfNewer(latestNormalUpdate, force: false);
        ShowIfNewer(latestForceUpdate, force: true);
    }

    private static bool IsNewer(float version)
    {
        string own = App.Device.Version;
        if (float.TryParse(own, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float ownVersion))
            return version > ownVersion;

        Log.LogWarning("The version \"{Version}\" is not a decimal number, so it counts as up to date.", own);
        return false;
    }

    private void ShowIfNewer(float version, bool force)
    {
        if (IsNewer(version))
            ShowNewVersion(force);
    }

    private void ShowNewVersion(bool force)
    {
        hasUpdate = true;
        forceState |= force;

        // Off and on again, so that it makes its entrance anew.
        button.Object.On = false;
        button.Object.On = true;
        button.Clicked.Clear();
        button.Clicked.Add(OpenStore);
        if (forceState)
            backForceUpdate.On = true;
    }
}
