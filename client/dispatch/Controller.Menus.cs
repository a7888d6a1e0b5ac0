/*
 * Turns server messages into menus, dialogs, speech and lists. Many handlers build Commands
 * through canvasCommand, which hands a choice to GameCanvas.instance with its action number and
 * whatever was sent along. Text is spoken by an NPC that is present or else by the substitute from
 * standIn, whose portrait optionalShort reads from the end of the message; the same helper serves
 * other messages whose last fields may be missing. The order of reads in a handler is the wire
 * layout and must be kept.
 */
namespace Zel.Client.Dispatch;

// What the server puts before the player: NPC talk, menus, questions, pop-ups, news and lists of places.
public sealed partial class Controller
{
    const int WithLinkButton = 1, TradeLockedState = 2;

    void routeMenus()
    {
        commands.on(Cmd.MenuId, onMenuWithIds);
        commands.on(Cmd.ConfirmMenu, onNpcQuestion);
        commands.on(Cmd.OpenMenu, onServerMenu);
        commands.on(Cmd.NpcSpeech, onNpcSpeech);
        commands.on(Cmd.SingleMenu, onSingleMenu);
        commands.on(Cmd.TextBox, onTextBox);
        commands.on(Cmd.YesNo, onYesNo);
        commands.on(Cmd.BigMessage, onBigMessage);
        commands.on(Cmd.TradeLocked, onTradeOrderLocked);
        commands.on(Cmd.GameInfo, onGameInfo);
        commands.on(Cmd.ZoneList, onZoneList);
        commands.on(Cmd.MapTransport, onMapTransport);
        commands.on(Cmd.FreeEffect, onFreeEffect);
        commands.on(Cmd.Lottery, onLottery);
        commands.on(Cmd.TaskGet, onTaskGet);
        commands.on(Cmd.TaskNext, onTaskNext);
        commands.on(Cmd.TaskUpdate, onTaskUpdate);
        commands.on(Cmd.TaskOrder, onTaskOrder);
        commands.on(Cmd.TaskOrderCount, onTaskOrderCount);
        commands.on(Cmd.TeamEvent, phuban_Info);
    }

    /// <summary>
    /// Checks before reading, so a message that ends early gives the default. A single byte left
    /// over is not consumed.
    /// </summary>
    static int optionalShort(myReader reader, int absent) => reader.available() >= 2 ? reader.readShort() : absent;

    static Command canvasCommand(string caption, int idAction, object? p = null) => new(caption, GameCanvas.instance, idAction, p);

    /// <summary>Speaks for an NPC that is not there; the message may end with its portrait.</summary>
    static Npc standIn(myReader reader, int templateId, int x, int y) =>
        new(templateId, 0, x, y, templateId, optionalShort(reader, GameScr.info1.charId.at(player.cgender).at(2)));

    static void onMenuWithIds(myReader reader)
    {
        // This text is not shown; reading it moves the reader on to the entries.
        reader.readUTF();
        Command[] entries =
            reader.readArray(reader.readByte(), r => canvasCommand(r.readUTF(), CanvasAction.ServerMenuId, r.readShort()));
        GameCanvas.menu.startWithoutCloseButton([.. entries]);
    }

    static void onNpcQuestion(myReader reader)
    {
        (int templateId, string text, string[] options) =
            (reader.readShort(), reader.readUTF(), reader.readUTFs(reader.readByte()));
        if (NpcShortcut.TakeMenu(templateId)) return;
        Npc? present = player.npcFocus is { } focus && focus.template.npcTemplateId == templateId ? focus : null;
        Npc speaker = present ?? standIn(reader, templateId, -100, 100);
        GameScr.gI().createMenu(options, speaker);
        ChatPopup.addChatPopup(text, ChatPopup.UntilClosed, speaker);

        // The item can take no more stars, so the automatic upgrade has gone as far as it can.
        if (present != null && templateId == NpcTemplateIds.Smith && text.Contains("tối đa"))
        {
            ModFunc.GI().maxPhale = ModFunc.GI().currPhale;
        }
    }

    static void onServerMenu(myReader reader)
    {
        InfoDlg.hide();
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
        // Without a focused NPC no menu opens, though the waiting sign and the keys have already
        // been cleared.
        if (player.npcFocus is not { } npc) return;
        MyVector<Command> entries = [];
        reader.readUntilEnd(r => entries.addElement(canvasCommand(r.readUTF(), CanvasAction.NpcExtraMenuChoice)), "Loi OPEN_UI_MENU ");
        foreach (string[] row in npc.template.menu)
        {
            // The NPC's own rows come after the server's entries. A row's first text is its
            // caption, empty if the row has none, and the whole row goes along with the choice.
            entries.addElement(canvasCommand(row.at(0) ?? "", CanvasAction.NpcMenuRow, row));
        }
        GameCanvas.menu.startAt(entries);
    }

    static void onNpcSpeech(myReader reader)
    {
        InfoDlg.hide();
        (int templateId, string text) = (reader.readShort(), reader.readUTF());
        // Here the speaker is sought in the whole map, not just at the player's focus as in
        // onNpcQuestion.
        if (GameScr.findNPCInMap(templateId) is not { } speaker)
        {
            speaker = standIn(reader, templateId, 0, 0);
            if (templateId == NpcTemplateIds.Guide) speaker.charID = NpcTemplateIds.Guide;
        }
        ChatPopup.addChatPopupMultiLine(text, ChatPopup.UntilClosed, speaker);
        GameCanvas.panel.hideNow();
    }

    static void onSingleMenu(myReader reader) =>
        GameCanvas.menu.startAt([canvasCommand(reader.readUTF(), CanvasAction.NpcMenuChoice)]);

    /// <summary>
    /// The prompt is read first, then the number that the ACCEPT command carries.
    /// </summary>
    static void onTextBox(myReader reader) => GameCanvas.inputDlg.show(
        reader.readUTF(), canvasCommand(mResources.ACCEPT, CanvasAction.AnswerTextBox, reader.readShort()), TField.INPUT_TYPE_ANY);

    static void onYesNo(myReader reader)
    {
        GameCanvas.menu.showMenu = false;
        // An open menu is closed whatever this byte says; only 0 leads to a question.
        if (reader.readByte() != 0) return;
        GameCanvas.startYesNoDlg(
            reader.readUTF(),
            canvasCommand(mResources.YES, CanvasAction.PromptYes, reader.readUTF()),
            canvasCommand(mResources.NO, CanvasAction.PromptNo));
    }

    static void onBigMessage(myReader reader)
    {
        GameCanvas.endDlg();
        // While tanSat is on, the message is not shown and KillMobs is performed instead.
        if (PickMob.tanSat)
        {
            ModFunc.GI().perform(ModAction.KillMobs, true);
            return;
        }
        Npc speaker = new(-1, 0, 0, 0, 0, 0) { avatar = reader.readShort() };
        ChatPopup popup = ChatPopup.addBigMessage(reader.readUTF(), ChatPopup.UntilClosed, speaker);
        if (reader.readByte() != WithLinkButton) return;
        (string link, string caption) = (reader.readUTF(), reader.readUTF());
        // The first button moves right of the middle to make room for the link: with hw at 160
        // they stand at x 171 and 85.
        popup.cmdMsg1?.x = GameCanvas.hw + 11;
        popup.cmdMsg2 = new Command(caption, popup, ChatPopup.ActionOpenLink, link, GameCanvas.hw - 75, GameCanvas.h - 35);
    }

    static void onTradeOrderLocked()
    {
        GameScr.gI().typeTradeOrder = TradeLockedState;
        // The state is recorded either way; the waiting sign appears only if typeTrade has reached
        // 2 as well.
        if (GameScr.gI().typeTrade >= TradeLockedState) InfoDlg.showWait();
    }

    static void onGameInfo(myReader reader)
    {
        Panel.vGameInfo.removeAllElements();
        for (int left = reader.readByte(); left > 0; left--)
        {
            int id = reader.readShort();
            // The id doubles as the key of the record, and a result of -1 is taken as not yet
            // read.
            bool hasRead = Rms.loadRMSInt($"{id}") != -1;
            Panel.vGameInfo.addElement(
                new GameInfo { id = id, main = reader.readUTF(), content = reader.readUTF(), hasRead = hasRead });
        }
    }

    static void onZoneList(Message msg) => GameScr.gI().openUIZone(msg);

    static void onMapTransport(myReader reader)
    {
        (string map, string planet)[] places = reader.readArray(reader.readByte(), r => (r.readUTF(), r.readUTF()));
        // Both arrays come from the same pairs, so an index names the same place in both.
        GameCanvas.panel.mapNames = [.. places.Select(place => place.map)];
        GameCanvas.panel.planetNames = [.. places.Select(place => place.planet)];
        AutoZara.ShowPanelMapTrans();
    }

    static void onFreeEffect(myReader reader)
    {
        // Fields are declared in wire order, which is not the constructor's, and the message may
        // stop after any of them. Missing ones become 0, except loopCount, which becomes -1. The
        // cast turns an id read as -1 into 255.
        int loop = optionalByte(), layer = optionalByte(), id = (byte)optionalByte();
        int x = optionalShort(reader, 0), y = optionalShort(reader, 0), loopCount = optionalShort(reader, -1);
        EffecMn.addEff(new Effect(id, x, y, layer, loop, loopCount));

        int optionalByte() => reader.available() > 0 ? reader.readByte() : 0;
    }

    static void onLottery(myReader reader)
    {
        const int ownNumber = 0, draw = 1;
        switch (reader.readByte())
        {
            case ownNumber: GameScr.gI().showYourNumber(reader.readUTF()); break;
            case draw:
                // One byte is skipped to reach the two texts.
                reader.readByte();
                GameScr.gI().showWinNumber(reader.readUTF(), reader.readUTF());
                break;
        }
    }
}
