/*
 * Receives the server's clan messages and keeps the client's clan state in step with them.
 * routeClan binds commands to handlers; a handler reads its message in wire order, updates the
 * player's Clan, the panel's member list, ClanMessage or ClanImage, and refreshes the panel where
 * needed. readClan, readMember, readClanMsg and readFrames each serve more than one handler, so
 * changing what one of them reads alters the layout of several messages.
 */
namespace Zel.Client.Dispatch;

// The player's clan, its board, other clans and their emblems.
public sealed partial class Controller
{
    const int NoClan = -1;

    /// <summary>The board's times count from this second after 1970.</summary>
    const long ClanEpoch = 1_000_000_000;

    void routeClan()
    {
        commands.on(Cmd.ClanInfo, onOwnClan);
        commands.on(Cmd.ClanMemberChange, onMemberChange);
        commands.on(Cmd.ClanMessage, onClanMessage);
        commands.on(Cmd.ClanMembers, onClanMembers);
        commands.on(Cmd.ClanSearch, onClansFound);
        commands.on(Cmd.ClanIcons, onClanIcons);
        commands.on(Cmd.ClanImage, onEmblemFrames);
        commands.on(Cmd.BagImage, onBagFrames);
        commands.on(Cmd.ClanInvite, onClanInvite);
    }

    /// <summary>
    /// An id of -1 means no clan, and nothing more is read: clan, board and member list are
    /// cleared. Otherwise the clan's fields, role, points, level, members and board messages follow
    /// in that order.
    /// </summary>
    static void onOwnClan(myReader r)
    {
        InfoDlg.hide();
        Char player = Char.myCharz();
        int id = r.readInt();
        if (id == NoClan)
        {
            player.clan = null;
            ClanMessage.vMessage.removeAllElements();
            GameCanvas.panel.forgetClanMembers();
            if (GameCanvas.currentScreen is GameScr) GameCanvas.panel.setTabClans();
            return;
        }
        GameCanvas.panel.tabIcon = null;
        // An existing Clan object is refilled, so references to it stay valid. This must come
        // before the member list, whose length is the currMember read here.
        Clan clan = readClan(r, player.clan ??= new Clan(), id);
        player.role = r.readByte();
        clan.clanPoint = r.readInt();
        clan.level = r.readByte();
        // Members in this message carry one more int than in the others; without hasOwnPoints the
        // reader would be four bytes behind from the first joinTime on.
        GameCanvas.panel.myMember = new(r.readArray(clan.currMember, r => readMember(r, hasOwnPoints: true)));
        for (int count = r.readUnsignedByte(); count > 0; count--) readClanMsg(r, -1);
        GameCanvas.panel.setTabClans();
    }

    static Clan readClan(myReader r, Clan clan, int id)
    {
        clan.ID = id;
        clan.name = r.readUTF();
        clan.slogan = r.readUTF();
        clan.imgID = r.readUnsignedByte();
        clan.powerPoint = r.readUTF();
        clan.leaderName = r.readUTF();
        clan.currMember = r.readUnsignedByte();
        clan.maxMember = r.readUnsignedByte();
        return clan;
    }

    /// <summary>
    /// Initialisers run in the order written, so the order of these properties is the wire layout
    /// and must not be rearranged.
    /// </summary>
    static Member readMember(myReader r, bool hasOwnPoints = false) => new()
    {
        ID = r.readInt(),
        head = r.readShort(),
        headICON = r.readShort(),
        leg = r.readShort(),
        body = r.readShort(),
        name = r.readUTF(),
        role = r.readByte(),
        powerPoint = r.readUTF(),
        donate = r.readInt(),
        receive_donate = r.readInt(),
        clanPoint = r.readInt(),
        curClanPoint = hasOwnPoints ? r.readInt() : 0,
        joinTime = TarnikUtil.getDate(r.readInt()),
    };

    static void onMemberChange(myReader r)
    {
        const int Joined = 0, Left = 1, Changed = 2;
        MyVector<Member> members = GameCanvas.panel.myMember;
        switch (r.readByte())
        {
            // A list of 255 members takes no more: the guard fails, no other case matches and the
            // record stays unread.
            case Joined when members.size() < byte.MaxValue: members.addElement(readMember(r)); break;
            case Left: members.removeElementAt(r.readByte()); break;
            case Changed: replaceMember(members, readMember(r)); break;
        }
        GameCanvas.panel.initTabClans();
    }

    /// <summary>
    /// Swaps the record in place, since onMemberChange removes members by their position. An
    /// unknown ID changes nothing; a change to the player's own record also updates the role that
    /// offerJoinAnswers checks.
    /// </summary>
    static void replaceMember(MyVector<Member> members, Member changed)
    {
        if (members.FirstOrDefault(m => m.ID == changed.ID) is not { } old) return;
        members.setElementAt(changed, members.indexOf(old));
        if (changed.ID == Char.myCharz().charID) Char.myCharz().role = changed.role;
    }

    static void onClanMessage(myReader r)
    {
        InfoDlg.hide();
        readClanMsg(r, 0);
        GameCanvas.panel.initTabClans();
    }

    /// <summary>
    /// Reads the common header, then lets the type decide what follows. onOwnClan passes index -1
    /// for the whole board, onClanMessage 0 for a single message. A time of 5 on the wire is stored
    /// as 1,000,000,005.
    /// </summary>
    static void readClanMsg(myReader r, int index)
    {
        var message = new ClanMessage
        {
            type = r.readByte(),
            id = r.readInt(),
            playerId = r.readInt(),
            playerName = r.readUTF(),
            role = r.readByte(),
            time = ClanEpoch + r.readInt(),
        };
        // The arms also consume the rest of the message, so they must run before the next one is
        // read. Other types have no tail and are not news.
        bool isNews = message.type switch
        {
            ClanMessage.Chat => readClanChat(r, message),
            ClanMessage.BeanRequest => readBeanRequest(r, message),
            ClanMessage.JoinRequest => offerJoinAnswers(message),
            _ => false,
        };
        bool isBoardInView = GameCanvas.panel is { isShow: true, isOnClanTab: true };
        GameScr.isNewClanMessage = isNews && GameCanvas.currentScreen is GameScr && !isBoardInView;
        ClanMessage.addMessage(message, index, upToTop: isNews && message.type == ClanMessage.BeanRequest);
    }

    static bool readClanChat(myReader r, ClanMessage message)
    {
        string text = r.readUTF();
        // The limit for a single line is narrower than the wrapping width: with a panel of 200, a
        // text of 140 stays whole and one of 141 is split at 190.
        bool fits = mFont.tahoma_7.getWidth(text) <= Panel.WIDTH_PANEL - 60;
        message.chat = fits ? [text] : mFont.tahoma_7.splitFontArray(text, Panel.WIDTH_PANEL - 10);
        message.color = r.readByte();
        return true;
    }

    static bool readBeanRequest(myReader r, ClanMessage message)
    {
        message.recieve = r.readByte();
        message.maxCap = r.readByte();
        bool isNew = r.readByte() == 1;
        // Only another player's unfilled request can be donated to: 3 of 5 gets the button, 5 of 5
        // does not.
        if (message.playerId != Char.myCharz().charID && message.recieve < message.maxCap) message.option = [mResources.donate];
        if (GameCanvas.panel.cp != null) GameCanvas.panel.updateRequest(message.recieve, message.maxCap);
        return isNew;
    }

    /// <summary>
    /// Reads nothing more from the message. For anyone but the leader the request still reaches the
    /// board, but without buttons and not as news.
    /// </summary>
    static bool offerJoinAnswers(ClanMessage message)
    {
        if (Char.myCharz().role != Member.Leader) return false;
        message.option = [mResources.CANCEL, mResources.receive];
        return true;
    }

    static void onClanMembers(myReader r)
    {
        InfoDlg.hide();
        GameCanvas.panel.showClanMembers(new(r.readArray(r.readByte(), r => readMember(r))));
    }

    static void onClansFound(myReader r)
    {
        InfoDlg.hide();
        GameCanvas.panel.showClansFound(r.readArray(r.readByte(), r =>
        {
            Clan clan = readClan(r, new Clan(), r.readInt());
            clan.date = r.readInt();
            return clan;
        }));
    }

    static void onClanIcons(myReader r)
    {
        InfoDlg.hide();
        int kind = r.readByte();
        if (kind is ClanRequest.EmblemsForFounding or ClanRequest.EmblemsForChanging) readEmblemList(r);
        else if (kind == ClanRequest.Change && Char.myCharz().clan is { } clan)
        {
            clan.imgID = r.readUnsignedByte();
            clan.slogan = r.readUTF();
        }
    }

    static void readEmblemList(myReader r)
    {
        GameCanvas.endDlg();
        ClanImage.vClanImage.removeAllElements();
        for (int count = r.readUnsignedByte(); count > 0; count--)
        {
            ClanImage emblem = ClanImage.obtain(r.readUnsignedByte());
            emblem.name = r.readUTF();
            emblem.xu = r.readInt();
            emblem.luong = r.readInt();
        }
        if (Char.myCharz().clan != null) GameCanvas.panel.changeIcon();
    }

    static void onEmblemFrames(myReader r)
    {
        // The frames are read before the lookup because readFrames may replace the id. If
        // getClanImage finds no emblem, they are dropped.
        ClanImage received = readFrames(r, r.readUnsignedByte());
        ClanImage.getClanImage(received.ID)?.idImage = received.idImage;
    }

    static void onBagFrames(myReader r)
    {
        int id = r.readUnsignedByte();
        ClanImage received = readFrames(r, id);
        if (received.idImage is { Length: > 0 }) ClanImage.idImages.put(id, received);
    }

    /// <summary>Reads 16-bit frames, and then as much as follows of a wider id and of 32-bit frames that replace them.</summary>
    static ClanImage readFrames(myReader r, int id)
    {
        // With a count of 2, four bytes of frames come first; two more bytes replace the id, and
        // each further four bytes replace one frame. Frames not reached keep their 16-bit values.
        int[] frames = r.readShorts(r.readByte());
        if (r.available() >= sizeof(short)) id = r.readShort();
        for (int i = 0; i < frames.Length && r.available() >= sizeof(int); i++) frames[i] = r.readInt();
        return new ClanImage { ID = id, idImage = frames };
    }

    static void onClanInvite(myReader r) => GameScr.gI().clanInvite(r.readUTF(), r.readInt(), r.readInt());
}
