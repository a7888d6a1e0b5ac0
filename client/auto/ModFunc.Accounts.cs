/*
 * Keeps the logins as one text in the platform's secret store, and runs the popup that lists them.
 * Each edit goes through changeAccounts, which reloads, changes, saves and lays out again.
 * Painting and tapping work from accountCommands, not from accounts, so a change shows only once
 * layOutAccounts has rebuilt the commands.
 */
namespace Zel.Client.Auto;

// The saved accounts, which all tabs share, and their list on the login screen.
public partial class ModFunc
{
    public const string AccountsKey = "accManager";
    /// <summary>
    /// These depend on each other: rows start at 15 + 30 * i, so the fifth spans 135 to 165 of the
    /// 180, while a sixth would reach 195.
    /// </summary>
    const int MaxAccounts = 5, AccountBoxHeight = 180, AccountRowHeight = 30;

    /// <summary>The most recent first.</summary>
    public static readonly List<Account> accounts = [];

    public static bool isOpenAccMAnager;

    static List<Command> accountCommands = [];

    public static Command cmdAccManager => field ??= entry(strAccManager, ModAction.OpenAccounts);

    /// <summary>
    /// One object, made on first use and kept; layOutAccounts moves it and adds it to each new
    /// list.
    /// </summary>
    public static Command cmdCloseAccManager => field ??= entry(mResources.CLOSE, ModAction.CloseAccounts);

    /// <summary>Reads "name$password|name$password", up to the first damaged entry.</summary>
    public static void LoadAcc()
    {
        string text = Hosting.Platform.Secrets.Load(AccountsKey) ?? "";
        accounts.Clear();
        // Splits before unescaping, so a separator inside a name or password, stored as %24 or
        // %7C, does not cut the entry.
        accounts.AddRange(text.Trim('|').Split('|')
            .Select(part => part.Split('$'))
            .TakeWhile(fields => fields.Length >= 2)
            .Select(fields => new Account(unescape(fields[0]), unescape(fields[1]))));
    }

    static void SaveAcc() => Hosting.Platform.Secrets.Save(
        AccountsKey, string.Join('|', accounts.Select(account => $"{escape(account.username)}${escape(account.password)}")));

    /// <summary>
    /// The percent sign goes first, or the one in a new %24 would be escaped again. "a$b%" becomes
    /// "a%24b%25".
    /// </summary>
    static string escape(string text) => text.Replace("%", "%25").Replace("$", "%24").Replace("|", "%7C");

    /// <summary>
    /// The percent sign comes last: "%2524" must end as "%24", not go on to become "$".
    /// </summary>
    static string unescape(string text) => text.Replace("%7C", "|").Replace("%24", "$").Replace("%25", "%");

    // Another tab may have changed the list since this one read it.
    static void changeAccounts(Action change)
    {
        LoadAcc();
        change();
        SaveAcc();
        layOutAccounts();
    }

    public static void AddAccount(string user, string pass) => changeAccounts(() =>
    {
        var account = new Account(user, pass);
        // Removing before inserting moves an equal account to the front instead of listing it
        // twice.
        accounts.Remove(account);
        accounts.Insert(0, account);
        if (accounts.Count > MaxAccounts) accounts.RemoveRange(MaxAccounts, accounts.Count - MaxAccounts);
    });

    static void deleteAccount(Account account) => changeAccounts(() => accounts.Remove(account));

    /// <summary>
    /// Remembers the login and refreshes the login screen if it is showing, but does not call
    /// doLogin.
    /// </summary>
    static void chooseAccount(Account account)
    {
        SavedLogin.remember(account.username, account.password);
        if (GameCanvas.currentScreen is LoginScr login) login.setUserPass();
        isOpenAccMAnager = false;
    }

    static void openAccManager()
    {
        LoadAcc();
        layOutAccounts();
        isOpenAccMAnager = true;
    }

    static Box accountBox => Box.Centred(GameCanvas.hw, GameCanvas.hh, GameCanvas.w >= 200 ? 260 : 160, AccountBoxHeight);

    static void layOutAccounts()
    {
        var box = accountBox;
        accountCommands = [];
        foreach (var (i, account) in accounts.Index())
        {
            // Inside the box: one row higher, the first would stand across its upper edge.
            int y = box.Y + 15 + AccountRowHeight * i;
            var choose = new Command(account.username, Instance, ModAction.ChooseAccount, account, box.X + 20, y);
            var delete = new Command("Xoá", Instance, ModAction.DeleteAccount, account, box.X + 190, y);
            choose.setType();
            delete.setTypeDelete();
            accountCommands.AddRange(choose, delete);
        }
        cmdCloseAccManager.x = (GameCanvas.w - cmdCloseAccManager.w) / 2;
        // Below the box, but never off a short screen's bottom.
        cmdCloseAccManager.y = Math.Min(box.Bottom + 10, GameCanvas.h - cmdCloseAccManager.h);
        accountCommands.Add(cmdCloseAccManager);
    }

    public static void PaintAccManager(mGraphics g)
    {
        var box = accountBox;
        PopUp.paintPopUp(g, box.X, box.Y, box.W, box.H, -1, true);
        foreach (var command in accountCommands) command.paint(g);
    }

    /// <summary>
    /// The search ends before the action runs, so deleting an account may replace accountCommands.
    /// With no command tapped, nothing happens.
    /// </summary>
    public static void UpdateKeyAccManager() => accountCommands.Find(command => command.isPointerPressInside())?.performAction();
}
