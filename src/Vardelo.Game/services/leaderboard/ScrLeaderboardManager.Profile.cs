namespace Vardelo;

// The account that this device knows. Its password is kept apart from the save, in the protected store.
public sealed partial class ScrLeaderboardManager
{
    public const string UserNamePrefs = "UserNameProfile";
    public const string PasswordPrefs = "PasswordProfile";
    public const string EmailPrefs = "EMailProfile";
    public const string BannedPrefs = "BannedProfile";

    private string Password = "";

    public bool IsRegister { get; private set; }
    public string UserName { get; private set; } = "";
    public string EMail { get; private set; } = "";

    private static ICredentialStore? Secrets => World.Current.Service<ICredentialStore>();

    /// <summary>Forgets the account from the next start on.</summary>
    public void DeletePrefs()
    {
        Prefs.Delete(UserNamePrefs);
        Prefs.Delete(EmailPrefs);
        Prefs.Delete(PasswordPrefs);
        Prefs.Flush();
        Secrets?.Delete(PasswordPrefs);
        Log.LogDebug("Delete Prefs by Successfully");
    }

    private void ForgetProfile()
    {
        (IsRegister, UserName, EMail, Password) = (false, "", "", "");
        DeletePrefs();
    }

    private void LoadProfile()
    {
        (UserName, EMail) = (Prefs.GetString(UserNamePrefs), Prefs.GetString(EmailPrefs));
        IsRegister = UserName.Length > 0;
        // A password left in the save moves to the protected store. An entry of another sort under its key, as a
        // survey may write, is no password and must not overwrite the one kept there.
        if (Prefs.GetString(PasswordPrefs) is { Length: > 0 } plain)
            KeepPassword(plain);
        else
            Password = Secrets?.Read(PasswordPrefs) ?? "";
    }

    private void KeepProfile(UserIn user)
    {
        (IsRegister, UserName, EMail) = (true, user.UserName, user.Email ?? EMail);
        Prefs.SetString(UserNamePrefs, UserName);
        if (user.Email is not null)
            Prefs.SetString(EmailPrefs, EMail);
        KeepPassword(user.PasswordUser);
    }

    private void KeepPassword(string password)
    {
        Password = password;
        if (Secrets?.TryWrite(PasswordPrefs, password) == true)
            Prefs.Delete(PasswordPrefs);
        Prefs.Flush();
    }
}
