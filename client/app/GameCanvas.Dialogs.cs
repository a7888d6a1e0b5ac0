namespace Zel.Client.App;

public partial class GameCanvas
{
    /// <summary>The one dialog that asks for a line of text.</summary>
    public static InputDlg inputDlg => field ??= new InputDlg();

    public static void startOKDlg(string info) => startOK(info, CanvasAction.CloseDialog, null);

    public static void startOK(string info, int actionID, object? p) =>
        showMessage(info, null, new Command(mResources.OK, instance, actionID, p), null);

    public static void startYesNoDlg(string info, Command? cmdYes, Command? cmdNo) => showMessage(info, cmdYes, null, cmdNo);

    /// <summary>A question whose two answers are actions of the canvas.</summary>
    public static void startYesNoDlg(string info, int iYes, object? pYes, int iNo, object? pNo) => startYesNoDlg(
        info, new Command(mResources.YES, instance, iYes, pYes), new Command(mResources.NO, instance, iNo, pNo));

    /// <summary>A message with a spinner and a cancel command.</summary>
    public static void startWaitDlg(string info)
    {
        showMessage(info, null, new Command(mResources.CANCEL, instance, CanvasAction.CloseDialog, null), null);
        msgdlg.isWait = true;
    }

    /// <summary>Shows the loading overlay rather than a dialog.</summary>
    public static void startWaitDlg()
    {
        closeKeyBoard();
        Char.isLoadingMap = true;
    }

    public static void endDlg()
    {
        if (currentDialog is InputDlg) closeKeyBoard();
        currentDialog = null;
        InfoDlg.hide();
    }

    static void showMessage(string info, Command? left, Command? center, Command? right)
    {
        closeKeyBoard();
        msgdlg.setInfo(info, left, center, right);
        msgdlg.show();
    }
}
