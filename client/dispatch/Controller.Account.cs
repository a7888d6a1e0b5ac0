/*
 * Connects account and form commands from the server to client state and screens. routeAccount
 * registers the handlers in two tables, commands and notMapCommands, and a handler runs later with
 * the reader of its message. Handlers take fields in the order they were sent, so moving a read
 * changes the meaning of those after it. Results go into static state, or into a screen, notice or
 * reply.
 */
namespace Zel.Client.Dispatch;

// The server's forms, switches and probes, and its notices about the account.
public sealed partial class Controller
{
    void routeAccount()
    {
        commands.on(Cmd.RegisterForm, onRegisterForm);
        commands.on(Cmd.ClientInput, onClientInput);
        commands.on(Cmd.ServerData, onServerData);
        commands.on(Cmd.InAppPurchase, onInAppPurchase);
        // The tuple is evaluated left to right, so publicID takes the first string and strAdmob
        // the second.
        commands.on(Cmd.Advert, r => (mSystem.publicID, mSystem.strAdmob) = (r.readUTF(), r.readUTF()));
        commands.on(Cmd.DeleteAccount, r => SoundMn.IsDelAcc = r.readByte() != 0);
        commands.on(Cmd.Open3Hour, r => GameCanvas.open3Hour = r.readByte() == 1);
        commands.on(Cmd.CheckController, () => Service.gI().sendCheckController());
        commands.on(Cmd.CheckMap, () => Service.gI().sendCheckMap());
        notMapCommands.on(NotMapCmd.TopUpCard, () => MoneyCharge.gI().switchToMe());
        notMapCommands.on(NotMapCmd.ClearTask, () => Char.myCharz().clearTask());
        notMapCommands.on(NotMapCmd.ChangeName, onChangeName);
        notMapCommands.on(NotMapCmd.PkLevel, onPkLevel);
        notMapCommands.on(NotMapCmd.Notice, onAccountNotice);
        notMapCommands.on(NotMapCmd.ActiveType, r => GameScr.typeActive = r.readByte());
    }

    static void onRegisterForm()
    {
        GameCanvas.endDlg();
        LoginScr.isContinueToLogin = false;
        Char.isLoadingMap = false;
        (GameCanvas.registerScr ??= new RegisterScreen()).switchToMe();
    }

    /// <summary>
    /// The message holds a title and a field count, then a name and a kind for each field.
    /// </summary>
    static void onClientInput(myReader r)
    {
        ChatTextField.gI().isShow = false;
        string title = r.readUTF();
        ClientInput form = ClientInput.gI();
        // The count is set before init, and the loop below then walks form.tf.
        form.nTf = r.checkCount(r.readByte());
        form.init(title);
        form.switchToMe();
        foreach (TField input in form.tf)
        {
            input.name = r.readUTF();
            // The kind is consumed even when no case matches; the field then keeps the type it
            // had.
            switch (r.readByte())
            {
                case 0: input.setIputType(TField.INPUT_TYPE_NUMERIC); break;
                case 1: input.setIputType(TField.INPUT_TYPE_ANY); break;
                case 2: input.setIputType(TField.INPUT_TYPE_PASSWORD); break;
            }
        }
    }

    /// <summary>The server keeps blocks of its own in the record store, under a number.</summary>
    static void onServerData(myReader r)
    {
        const int Store = 0, Fetch = 1;
        int action = r.readByte();
        // An unknown action ends here, before the key is read.
        if (action is not (Store or Fetch)) return;

        int key = r.readInt();
        // A stored block comes as a short length and its bytes. A fetch returns the block under
        // its key; if key 7 has none, the reply carries key -1 and null.
        if (action == Store) Rms.saveRMS(key.ToString(), r.readBytes(r.readShort()));
        else if (Rms.loadRMS(key.ToString()) is { } data) Service.gI().sendServerData(Fetch, key, data);
        else Service.gI().sendServerData(Fetch, -1, null);
    }

    static void onInAppPurchase(myReader r)
    {
        // The leading string is unused but must be read to reach the two counts.
        r.readUTF();
        mSystem.curINAPP = r.readByte();
        mSystem.maxINAPP = r.readByte();
    }

    static void onChangeName(myReader r)
    {
        int id = r.readInt();
        GameCanvas.isLoading = false;
        GameCanvas.endDlg();
        // The id travels with the OK command, so the rename still knows it once this message is
        // gone.
        var ok = new Command(mResources.OK, GameCanvas.instance, CanvasAction.Rename, id);
        GameCanvas.inputDlg.show(mResources.changeNameChar, ok, TField.INPUT_TYPE_ANY);
    }

    static void onPkLevel(myReader r)
    {
        Char.myCharz().cPk = r.readByte();
        // Built after the assignment above, so the notice shows the new level.
        GameScr.info1.addInfo($"{mResources.PK_NOW} {Char.myCharz().cPk}", 0);
    }

    static void onAccountNotice(myReader r)
    {
        GameCanvas.endDlg();
        GameScr.gI().resetButton();
        GameScr.info1.addInfo(r.readUTF(), 0);
    }
}
