/*
 * Runs registration on the login screen. actRegister turns the mode on, checkRegistration
 * validates the fields and asks for confirmation, and sendRegistration sends the request once the
 * player accepts. onRegistered then drops the guest and logs in with the account that
 * sendRegistration has remembered.
 */
namespace Zel.Client.Login;

// Register mode.
public partial class LoginScr
{
    const int MinAccountLength = 5;

    static bool accountsAreEmail => mResources.language == mResources.INDONESIA;

    public void actRegister()
    {
        GameCanvas.endDlg();
        isRes = true;
        setFocus(UserField);
    }

    /// <summary>Leaves register mode; a guest goes back into the game.</summary>
    void actRegisterLeft()
    {
        // doLogin works out isLogin2 anew from the saved logins. If it logs in with an account, it
        // calls back here with the flag false, and the lines below run.
        if (isLogin2)
        {
            doLogin();
            return;
        }
        isRes = false;
        setFocus(UserField);
        left = cmdMenu;
    }

    void checkRegistration()
    {
        string account = tfUser.getText(), password = tfPass.getText();
        if (registrationError(account, password) is { } error)
        {
            GameCanvas.startOKDlg(error);
            return;
        }
        string question = $"{mResources.plsCheckAcc}\n{(accountsAreEmail ? mResources.email : mResources.phone)}: {account}"
            + $"\n{mResources.password}: {new string('*', password.Length)}";
        GameCanvas.startYesNoDlg(question, command(mResources.ACCEPT, SendRegistration),
            new Command(mResources.NO, GameCanvas.instance, CanvasAction.CloseDialog, null));
    }

    /// <summary>
    /// Returns the message for the first rule broken, or null when the input passes.
    /// </summary>
    static string? registrationError(string account, string password)
    {
        if (account == "") return mResources.userBlank;
        if (password == "") return mResources.passwordBlank;
        if (account.Length < MinAccountLength) return mResources.accTooShort;
        if (accountsAreEmail) return account.Contains('@') && account.Contains('.') ? null : mResources.emailInvalid;

        // "01234567" passes with 8 digits and a leading 0; "12345678" fails on its start, and
        // "84123" on its length.
        bool isPhoneNumber = account.Length is >= 8 and <= 12 && account.All(char.IsAsciiDigit)
            && account is ['0', ..] or ['8', '4', ..];
        return isPhoneNumber ? null : mResources.phoneInvalid;
    }

    void sendRegistration()
    {
        GameCanvas.connect();
        GameCanvas.startWaitDlg(mResources.REGISTERING);
        // The guest's name goes along with the request. The account is remembered right away
        // because doLogin reads SavedLogin, not the fields.
        Service.gI().requestRegister(tfUser.getText(), tfPass.getText(), SavedLogin.guest);
        SavedLogin.remember(tfUser.getText(), tfPass.getText());
    }

    /// <summary>The new account has taken over the guest's character, and logs in.</summary>
    public void onRegistered()
    {
        isLogin2 = false;
        SavedLogin.guest = "";
        GameCanvas.endDlg();
        doLogin();
    }
}
