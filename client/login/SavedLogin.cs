namespace Zel.Client.Login;

/// <summary>What this device remembers for logging in, or "". The password never touches the record store.</summary>
public static class SavedLogin
{
    const string AccountKey = "acc", PasswordKey = "pass";

    public static string account => Rms.loadRMSString(AccountKey) ?? "";

    public static string password => Hosting.Platform.Secrets.Load(PasswordKey) ?? "";

    /// <summary>The guest account that the chosen server made for this device.</summary>
    public static string guest
    {
        get => Rms.loadRMSString(guestKey) ?? "";
        set => Rms.saveRMSString(guestKey, value);
    }

    public static bool exists => account != "" || guest != "";

    static string guestKey => "userAo" + ServerListScreen.ipSelect;

    public static void remember(string account, string password)
    {
        Rms.saveRMSString(AccountKey, account);
        if (password == "") Hosting.Platform.Secrets.Delete(PasswordKey);
        else Hosting.Platform.Secrets.Save(PasswordKey, password);
    }

    public static void forgetAccount() => remember("", "");
}
