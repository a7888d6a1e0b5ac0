namespace Zel.Client.Login;

/// <summary>A saved account.</summary>
public readonly record struct Account(string username, string password)
{
    public string getUsername() => username;

    public string getPassword() => password;

    // The generated text would show the password.
    public override string ToString() => username;
}

/// <summary>How far the automatic login has come.</summary>
public sealed class AutoLogin
{
    public bool waitToNextLogin;
    public long lastTimeWait = mSystem.currentTimeMillis();
    public string accAutoLogin = "";

    /// <summary>The first account of the name to log in with; an empty one when there is none.</summary>
    public Account GetAccWithUsername(IEnumerable<Account> accounts) =>
        accounts.FirstOrDefault(account => account.username == accAutoLogin, new Account("", ""));
}
