/*
 * Carries out the dialog and menu commands that name the canvas as their listener. perform picks a
 * handler by action id, and an id without a case does nothing. The handlers read the choice from
 * menu and the text from inputDlg when they are called, then mostly pass the answer to the server
 * through Service.
 */
namespace Zel.Client.App;

public partial class GameCanvas : IActionListener
{
    public void perform(int idAction, object? p)
    {
        // The type of p depends on the id: the cases that cast to int throw on null or another
        // type.
        switch (idAction)
        {
            case CanvasAction.CloseDialog: closeDialogAndStopConnecting(); break;
            case CanvasAction.Quit: GameMidlet.instance.exit(); break;
            case CanvasAction.NpcMenuChoice or CanvasAction.NpcExtraMenuChoice: answerNpc(menu.menuSelectedItem, 0); break;
            case CanvasAction.NpcMenuRow: chooseNpcMenuRow((string[])p!); break;
            case CanvasAction.NpcSubMenuChoice: answerNpc((int)p!, menu.menuSelectedItem); break;
            case CanvasAction.ServerMenuId: Service.gI().menuId((int)p!); break;
            case CanvasAction.TreeMenuChoice: Service.gI().menu(NpcTemplateIds.MagicTree, menu.menuSelectedItem, 0); break;
            case CanvasAction.AnswerTextBox: answerTextBox((int)p!); break;
            case CanvasAction.Rename: sendNewName((int)p!); break;
            case CanvasAction.LogIn: logIn(); break;
            case CanvasAction.PromptYes or CanvasAction.PromptNo: endDlg(); break;
        }
    }

    static void closeDialogAndStopConnecting()
    {
        endDlg();
        ServerListScreen.isAutoConect = false;
        ServerListScreen.countDieConnect = 0;
    }

    static void answerNpc(int menuId, int optionId)
    {
        // Without a focused NPC that has a template, the choice is dropped and nothing is sent.
        if (Char.myCharz().npcFocus is not { template: { } template } npc) return;
        // An empty popup that lasts one update takes the place of whatever the NPC was saying.
        ChatPopup.addChatPopup("", 1, npc);
        Service.gI().menu(template.npcTemplateId, menuId, optionId);
    }

    void chooseNpcMenuRow(string[] row)
    {
        if (Char.myCharz().npcFocus == null) return;
        // Read before the submenu opens, since that menu reports its own choice in the same field;
        // the parent index travels as the command's parameter.
        int parent = menu.menuSelectedItem;
        // At parent 2, a row with only a caption sends 2 and 0. With two sub-entries it opens a
        // submenu, where the entry at index 1 sends 2 and 1.
        if (row.Length < 2) answerNpc(parent, 0);
        else menu.startAt([.. row.Skip(1).Select(entry => new Command(entry, this, CanvasAction.NpcSubMenuChoice, parent))]);
    }

    static void answerTextBox(int boxId)
    {
        // Empty text is sent too, unlike an empty name.
        Service.gI().textBoxId(boxId, inputDlg.tfInput.getText());
        endDlg();
    }

    static void sendNewName(int charId)
    {
        string name = inputDlg.tfInput.getText();
        // Leaves the dialog open, so the player can still type a name.
        if (name == "") return;
        Service.gI().changeName(name, charId);
        endDlg();
        InfoDlg.showWait();
    }

    static void logIn()
    {
        ensureLoginScr().doLogin();
        Main.closeKeyBoard();
    }
}
