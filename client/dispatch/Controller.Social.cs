/*
 * Turns social messages from the server into panel lists and chat lines. routeSocial binds each
 * command to a static handler, which must read the fields in the order they arrive, since nothing
 * in a message names them. List handlers store their rows first, then set the panel's type and
 * show it. Later messages about one friend or one achievement change the stored rows in place.
 * Chat and notices bypass the panel and go to GameScr or ModFunc.
 */
namespace Zel.Client.Dispatch;

// Friends, enemies, rankings, achievements, and the lines that players and the server say.
public sealed partial class Controller
{
    const int WholeList = 0;

    void routeSocial()
    {
        routeClan();
        commands.on(Cmd.Friend, onFriends);
        commands.on(Cmd.Enemy, onEnemies);
        commands.on(Cmd.Duel, onDuelInvite);
        commands.on(Cmd.Top, onRanking);
        commands.on(Cmd.Achievement, onAchievements);
        commands.on(Cmd.PlayerMenu, onPlayerPower);
        commands.on(Cmd.ChatLine, onChatLine);
        commands.on(Cmd.Notice, onNoticeLine);
        commands.on(Cmd.ServerMessage, onNoticeLine);
        commands.on(Cmd.ChatVip, onHighlightedLine);
        commands.on(Cmd.VerifiedNotice, onVerifiedNotice);
    }

    /// <summary>
    /// The first byte picks the case, and a guard reads the id only when its own case matches, so
    /// at most one id is consumed. An id that matches no row changes nothing in the list.
    /// </summary>
    static void onFriends(myReader r)
    {
        const int Removed = 2, OnlineState = 3;
        InfoDlg.hide();
        Panel panel = GameCanvas.panel;
        switch (r.readByte())
        {
            case WholeList:
                panel.vFriend = new(r.readArray(r.readUnsignedByte(), readFriend));
                panel.setTypeFriend();
                panel.show();
                break;
            case OnlineState when friendWithId(r.readInt()) is { } friend:
                friend.isOnline = r.readBool();
                break;
            case Removed when friendWithId(r.readInt()) is { } friend:
                panel.vFriend.removeElement(friend);
                panel.setTabFriend();
                break;
        }
    }

    /// <summary>
    /// Searches the rows now in the panel and gives the first match, or null. A row without
    /// charInfo never matches.
    /// </summary>
    static InfoItem? friendWithId(int charId) => GameCanvas.panel.vFriend.FirstOrDefault(row => row.charInfo?.charID == charId);

    static InfoItem readFriend(myReader r)
    {
        Char friend = readLook(r);
        friend.leg = r.readShort();
        friend.bag = r.readUnsignedByte();
        friend.cName = r.readUTF();
        // The flag comes before the power text, but a constructor argument is evaluated before the
        // initializer, so the flag has to be read into a local first.
        bool isOnline = r.readBool();
        return new InfoItem($"{mResources.power}: {r.readUTF()}") { charInfo = friend, isOnline = isOnline };
    }

    /// <summary>The fields that every description of an absent player begins with.</summary>
    static Char readLook(myReader r) =>
        new() { charID = r.readInt(), head = r.readShort(), headICON = r.readShort(), body = r.readShort() };

    static void onEnemies(myReader r)
    {
        InfoDlg.hide();
        if (r.readByte() != WholeList) return;
        GameCanvas.panel.vEnemy = new(r.readArray(r.readUnsignedByte(), readEnemy));
        GameCanvas.panel.setTypeEnemy();
        GameCanvas.panel.show();
    }

    /// <summary>
    /// Unlike a friend's record, the bag is a short and the text comes before the online flag, so
    /// both can be read in place.
    /// </summary>
    static InfoItem readEnemy(myReader r)
    {
        Char enemy = readLook(r);
        enemy.leg = r.readShort();
        enemy.bag = r.readShort();
        enemy.cName = r.readUTF();
        return new InfoItem(r.readUTF()) { charInfo = enemy, isOnline = r.readBool() };
    }

    static void onDuelInvite(myReader r)
    {
        // Arrives first but is passed last; reading it inside the call would take the ids from the
        // wrong bytes.
        int typePK = r.readByte();
        GameScr.gI().player_vs_player(r.readInt(), r.readInt(), r.readUTF(), typePK);
    }

    static void onRanking(myReader r)
    {
        Panel panel = GameCanvas.panel;
        int type = r.readByte();
        panel.topName = r.readUTF();
        // Initializer members are evaluated from top to bottom, so their order is the order of the
        // fields in the message; moving one shifts all that follow.
        panel.vTop = new(r.readArray(r.readByte(), r => new TopInfo
        {
            rank = r.readInt(),
            pId = r.readInt(),
            headID = r.readShort(),
            headICON = r.readShort(),
            body = r.readShort(),
            leg = r.readShort(),
            name = r.readUTF(),
            info = r.readUTF(),
            info2 = r.readUTF(),
        }));
        panel.setTypeTop(type);
        panel.show();
    }

    static void onAchievements(myReader r)
    {
        const int Claimed = 1;
        int kind = r.readByte();
        // A claim names its row by index, and an index without a row is ignored. A whole list with
        // a count of 0 or less keeps the old rows and leaves the panel as it is.
        if (kind == Claimed) Char.myCharz().arrArchive.at(r.readUnsignedByte())?.isRecieve = true;
        else if (kind == WholeList && r.readByte() is int count and > 0) showAchievements(r, count);
    }

    static void showAchievements(myReader r, int count)
    {
        // Shared by all calls of the lambda, so the rows are titled "1. ", "2. " and so on in the
        // order they are read.
        int number = 0;
        Char.myCharz().arrArchive = r.readArray(count, r => new Archivement
        {
            info1 = $"{++number}. {r.readUTF()}",
            info2 = r.readUTF(),
            money = r.readShort(),
            isFinish = r.readBool(),
            isRecieve = r.readBool(),
        });
        GameCanvas.panel.setTypeArchivement();
        GameCanvas.panel.show();
    }

    static void onPlayerPower(myReader r)
    {
        InfoDlg.hide();
        // Read only to step past it, so that the power starts at the right byte.
        _ = r.readInt();
        if (GameCanvas.panel.charMenu is not { } player) return;
        player.cPower = r.readLong();
        player.currStrLevel = r.readUTF();
    }

    static void onChatLine(myReader r)
    {
        if (GameCanvas.currentScreen is GameScr) GameCanvas.endDlg();
        InfoDlg.hide();
        string from = r.readUTF(), text = r.readUTF();
        // An empty name marks a line without a speaker; no look fields are read for it.
        if (from == "")
        {
            GameScr.info1.addInfo(text, 0);
            return;
        }
        Char speaker = readLook(r);
        speaker.cName = from;
        // Here the bag precedes the leg, the reverse of the friend and enemy records.
        speaker.bag = r.readShort();
        speaker.leg = r.readShort();
        bool isChatServer = r.readByte() == 0;
        // This last byte is optional: when the message ends before it, the flag is false.
        speaker.isTichXanh = r.available() > 0 && r.readByte() == 1;
        GameScr.info2.addInfoWithChar(text, speaker, isChatServer);
    }

    static void onNoticeLine(myReader r) => GameScr.info1.addInfo(r.readUTF(), 0);

    static void onHighlightedLine(myReader r) => GameScr.gI().chatVip(r.readUTF());

    static void onVerifiedNotice(myReader r) => ModFunc.GI().AddNotifTichXanh(r.readUTF());
}
