/*
 * Shows a short menu and acts on the row chosen. setTabAccount leaves out rows that don't apply,
 * which shifts those below, so doFireAccount matches the caption and not the row number. From
 * there a press opens another page, asks the server for a list, prompts for the lock code or
 * starts a top-up.
 */
namespace Zel.Client.Panels;

// The account page: the lock code, the lists of other players and topping up.
public partial class Panel
{
    const string LockCodeRow = "Mã bảo vệ", FriendsRow = "Bạn bè", EnemiesRow = "Kẻ thù", MessagesRow = "Tin nhắn";
    const string TopUpRow = "Nạp tiền", AutoRow = "Chức năng auto";
    const int LockCodeLength = 6, LastTaskBeforeTopUp = 10;

    static string[] strAccount = [];

    static readonly Page AccountPage = new()
    {
        SetUp = p => p.setTabAccount(),
        Fire = p => p.doFireAccount(),
        Paint = (p, g) => p.paintAccount(g),
        PaintHeader = (p, g) => p.paintToolInfo(g),
    };

    static readonly Page AutoPage = new()
    {
        UpdateKey = _ => { },
        PaintHeader = (p, g) => p.paintToolInfo(g),
        Title = _ => AutoRow,
    };

    public void setTypeAccount() => openPage(TYPE_ACCOUNT);

    public void setTypeAuto() => openPage(TYPE_AUTO);

    void setTabAccount()
    {
        // A row that doesn't apply is null, and OfType drops it while keeping the order. An iPhone
        // without auto play is left with four rows.
        string?[] rows =
        [
            LockCodeRow, FriendsRow, EnemiesRow, MessagesRow,
            Main.isIPhone ? null : TopUpRow,
            GameScr.canAutoPlay ? AutoRow : null,
        ];
        strAccount = [.. rows.OfType<string>()];
        setUpList(RowHeight, strAccount.Length);
    }

    void doFireAccount()
    {
        switch (strAccount.at(selected))
        {
            case LockCodeRow: promptLockCode(); break;
            case FriendsRow: requestList(Service.gI().friend); break;
            case EnemiesRow: requestList(Service.gI().enemy); break;
            case MessagesRow: setTypeMessage(); break;
            case TopUpRow: topUp(); break;
            case AutoRow: setTypeAuto(); break;
        }
    }

    void paintAccount(mGraphics g) => paintCaptionRows(g, strAccount);

    /// <summary>
    /// The second argument is otherwise a player's id; -1 goes with a request for the whole list.
    /// </summary>
    static void requestList(Action<int, int> request)
    {
        request(ListPlayers, -1);
        InfoDlg.showWait();
    }

    void promptLockCode()
    {
        const string Title = "Nhập mã bảo vệ";
        GameCanvas.endDlg();
        prompt(Title, Title, code =>
        {
            // An empty entry leaves the panel open. Any other closes it, even one that is then
            // refused.
            if (code == "") return;
            hide();
            // Six ASCII digits are checked for before parseNumber, whose result is used without a
            // null check.
            if (code.Length == LockCodeLength && code.All(char.IsAsciiDigit))
                Service.gI().setLockInventory(parseNumber(code)!.Value);
            else GameCanvas.startOKDlg("Mã bảo vệ phải có độ dài là 6 số.");
        }, TField.INPUT_TYPE_PASSWORD);
    }

    /// <summary>
    /// The language is tested first, so the task doesn't matter there. Elsewhere task 10 is still
    /// refused and 11 passes; a missing taskMaint makes the comparison false and is refused too.
    /// </summary>
    void topUp()
    {
        timeShow = 0;
        hideNow();
        if (mResources.language == mResources.INDONESIA) openTopUpPage();
        else if (me.taskMaint?.taskId > LastTaskBeforeTopUp) MoneyCharge.gI().switchToMe();
        else GameCanvas.startOKDlg("Bạn phải hoàn thành nhiệm vụ tìm ngọc 6 sao mới có thể nạp tiền");
    }

    static void openTopUpPage()
    {
        if (Hosting.Settings.TopUpHost is not { Length: > 0 } host) return;
        // Trimming the slash avoids a double one, and escaping keeps a character such as & inside
        // the name.
        GameMidlet.instance.platformRequest($"{host.TrimEnd('/')}/coda/?username={Uri.EscapeDataString(accountName)}");
    }
}
