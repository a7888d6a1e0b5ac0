/*
 * Pins the byte layout of the client's requests: each case calls a Service method inside a running
 * game and compares what reaches the session with hexadecimal text. A test creates an Outbox,
 * which makes itself the session of the Service singleton, and hands its Expect a table of
 * expected text and action. Cases run in the order written and share the game's state, so one that
 * changes state, such as setting android_pack or killing the player, affects those after it. The
 * last test looks at charMove instead: when it stays silent, and what a flight takes from the
 * mana.
 */
namespace Zel.Tests;

public class RequestTests
{
    /// <summary>Stands in for the main connection, and notes each request as "command: bytes".</summary>
    sealed class Outbox : ISession
    {
        /// <summary>
        /// Shared by the cases of one Outbox; Expect empties it before each action, so a case sees
        /// only its own sends.
        /// </summary>
        readonly List<string> sent = [];

        /// <summary>
        /// Creating the object is enough to divert the requests, and nothing here puts the former
        /// session back, so later sends in the same game land in this list too.
        /// </summary>
        public Outbox() => Service.gI().session = this;

        /// <summary>
        /// A message without data gives null, which becomes an empty array and leaves nothing after
        /// the colon. The command is written as a signed decimal number, the payload as two
        /// uppercase digits a byte.
        /// </summary>
        public void sendMessage(Message message) => sent.Add($"{message.command}: {Convert.ToHexString(message.getData() ?? [])}");

        /// <summary>Blanks in the expected bytes only group them; "" expects nothing to be sent.</summary>
        public void Expect(params (string Expected, Action Send)[] cases)
        {
            foreach (var (expected, send) in cases)
            {
                sent.Clear();
                send();
                // Messages from one action are joined with '|', so a case that expects one message
                // also fails when a second goes out. The noted text has a blank after its colon,
                // which is why blanks leave both sides: "-38:" has to match "-38: ".
                Assert.Equal(expected.Replace(" ", ""), string.Join('|', sent).Replace(" ", ""));
            }
        }
    }

    [Fact]
    public void AccountAndDataRequestsHaveTheirLayouts() => Game.Play(_ =>
    {
        Service s = Service.gI();
        // The u8 literal is the text in UTF-8, 21 bytes long, which is the length 0015 that stands
        // before it in the setClientType case.
        string platform = Convert.ToHexString("Pc platform xxx|2.4.8"u8);
        // Text goes out as a two-byte length counted in bytes, then UTF-8: "é" is 0002 C3A9 and
        // "b" is 0001 62. Optional parts vanish entirely: requestRegister with an empty third text
        // writes just the first two, and getResource writes no count for a null list. The first
        // androidPack case relies on the pack not being set yet; the one after it sets the pack to
        // "p" and leaves it so.
        new Outbox().Expect(
            ("-29: 00 0002C3A9 000162 000131 01", () => s.login("é", "b", "1", 1)),
            ("-29: 01 000161 000162", () => s.requestRegister("a", "b", "")),
            ("-29: 01 000161 000162 000163 000161", () => s.requestRegister("a", "b", "c")),
            ($"-29: 02 {Main.typeClient:X2} 02 00 00000200 0000012C 01 01 0015{platform}", s.setClientType),
            ("", s.androidPack),
            ("126: 000170", () => { mSystem.android_pack = "p"; s.androidPack(); }
        ),
            ("-101: 0000 01", () => s.login2("")),
            ("-28: 02 000161 02 1B", () => s.createChar("a", 2, 27)),
            ("-38:", s.finishUpdate), ("-38: 00000102", () => s.finishUpdate(258)), ("69:", s.sendDelAcc),
            ("42: 000131 000132 000133 000134 000135 000136 000137 000138 000139",
                () => s.charInfo("1", "2", "3", "4", "5", "6", "7", "8", "9")),
            ("-125: 02 0000 0000", () => s.sendClientInput([new TField(), new TField()])),
            ("-110: 00", () => s.sendServerData(0, 5, [1])), ("-110: 01 FFFFFFFF", () => s.sendServerData(1, -1, null)),
            ("-110: 01 00000005 0002 0708", () => s.sendServerData(1, 5, [7, 8])),
            ("-120:", s.sendCheckController), ("-121:", s.sendCheckMap),
            ("-28: 25 00000001", () => s.activeAccProtect(1)), ("-28: 27 00000001", () => s.openLockAccProtect(1)),
            ("-28: 29 00000001", () => s.clearAccProtect(1)), ("-104: 00000001", () => s.setLockInventory(1)),
            ("-28: 12 00000009 000161", () => s.changeName("a", 9)), ("-28: 10 000161 000162", () => s.sendCardInfo("a", "b")),
            ("-87:", s.updateData), ("-28: 06", s.updateMap), ("-28: 07", s.updateSkill), ("-28: 08", s.updateItem),
            ("-28: 0D", s.clientOk), ("-28: 0A C8", () => s.requestMaptemplate(200)),
            ("-74: 01", () => s.getResource(1, [3])), ("-74: 02", () => s.getResource(2, null)),
            ("-74: 02 0002 0003 0100", () => s.getResource(2, [3, 256])),
            ("-111: 0001 000161", () => s.imageSource([new ImageSource("a", 3)])),
            ("-67: 00004E20", () => s.requestIcon(20000)), ("-32: FFFE", () => s.getBgTemplate(-2)),
            ("-66: 0005", () => s.getEffData(5)), ("11: 05", () => s.requestModTemplate(5)),
            ("66: 000161", () => s.getImgByName("a")), ("-63: 05", () => s.requestBagImage(5)));
    });

    [Fact]
    public void WorldAndItemRequestsHaveTheirLayouts() => Game.Play(_ =>
    {
        // The position and facing are fixed because some requests read them from the player: 16
        // and 32 come out as 0010 0020 in new_skill_not_focus, and the FF that ends the attack
        // cases matches the facing of -1.
        Service s = Service.gI();
        (Me.cx, Me.cy, Me.cdir) = (16, 32, -1);
        // A mob has two encodings. An ordinary one is its id in one byte, 03, while one with
        // isMobMe set is FF followed by a four-byte id, so 300 becomes FF 0000012C.
        Mob mob = new() { mobId = 3 }, summon = new() { mobId = 300, isMobMe = true };
        Char foe = new() { charID = 7 };
        // The requests send indexUI and not the place in the array: 4 and 9 come out as 04 09. The
        // crystalCollectLock case puts a null between them, which is left out of the bytes.
        Item[] items = [new() { indexUI = 4 }, new() { indexUI = 9 }];
        // With both mobs and characters as targets, the last argument of sendPlayerAttack picks
        // the command, 1 for -4 and 2 for 67; other values, or no targets, send nothing. A null
        // character is written as FFFFFFFF. Arguments may be cut or dropped: changeOnKeyScr gets
        // twelve values and writes ten, buyItem omits a quantity of 1, and useItem writes the
        // template 457 only when the index is -1. The dead player comes last because that state
        // stays and keeps useItem from sending.
        new Outbox().Expect(
            ("-78: 00000005", () => s.checkMMove(5)), ("-23:", s.requestChangeMap), ("-33:", s.getMapOffline),
            ("-39:", s.finishLoadMap),
            ("21: FF", () => s.requestChangeZone(-1, 4)), ("29:", s.openUIZone), ("-91: 02", () => s.requestMapSelect(2)),
            ("-105:", s.transportNow), ("-15:", s.returnTownFromDead), ("-16:", s.wakeUpFromDead),
            ("18: 00000007", () => s.gotoPlayer(7)),
            ("54: 03 FF0000012C FF", () => s.sendPlayerAttack([mob, summon], [], 1)),
            ("-60: 00000007 FF", () => s.sendPlayerAttack([], [foe], 2)),
            ("-4: 01 03 00000007 FFFFFFFF FF", () => s.sendPlayerAttack([mob], [foe, null], 1)),
            ("67: 01 03 00000007 FF", () => s.sendPlayerAttack([mob], [foe], 2)),
            ("", () => s.sendPlayerAttack([mob], [foe], 3)), ("", () => s.sendPlayerAttack([mob], [], 0)),
            ("", () => s.sendPlayerAttack([], [], 1)),
            ("34: 0009", () => s.selectSkill(9)), ("-45: 04", () => s.skill_not_focus(4)),
            ("-45: 14 18 0010 0020 01 0100 0002", () => s.new_skill_not_focus(24, 1, 256, 2)),
            ("112: 01", () => s.speacialSkill(1)),
            ("-113: 00010203040506070809", () => s.changeOnKeyScr([.. Enumerable.Range(0, 12)])),
            ("-30: 10 02 0064", () => s.upPotential(false, 2, 100)), ("-30: 12 02 0064", () => s.upPotential(true, 2, 100)),
            ("125: 06", () => s.funsion(6)), ("-114:", s.requestPean), ("-85: 00A1", () => s.mobCapcha('\u1EA1')),
            ("-79: 00000007", () => s.getPlayerMenu(7)), ("-30: 3F 00000007", () => s.messagePlayerMenu(7)),
            ("-30: 40 00000007 0002", () => s.playerMenuAction(7, 2)), ("-59: 01 03 00000007", () => s.player_vs_player(1, 3, 7)),
            ("-118: 00000007", () => s.sendThachDau(7)), ("-103: 01 08", () => s.getFlag(1, 8)),
            ("33: 0005", () => s.openMenu(5)), ("32: 0005 02", () => s.confirmMenu(5, 2)), ("22: 04 01 02", () => s.menu(4, 1, 2)),
            ("27: 0005", () => s.menuId(5)), ("88: 0005 000161", () => s.textBoxId(5, "a")),
            ("-34: 02", () => s.magicTree(2)), ("-34: 01", () => s.getMagicTree(1)),
            ("-43: 01 01 FF 01C9", () => s.useItem(1, 1, -1, 457)), ("-43: 00 01 04", () => s.useItem(0, 1, 4, 457)),
            ("-40: 04 02", () => s.getItem(4, 2)), ("-20: 0102", () => s.pickItem(258)),
            ("6: 01 0005", () => s.buyItem(1, 5, 1)), ("6: 01 0005 0002", () => s.buyItem(1, 5, 2)),
            ("7: 00 01 0005", () => s.saleItem(0, 1, 5)),
            ("-100: 00 0005 01 0000012C 00000002", () => s.kigui(0, 5, 1, 300, 2)), ("-100: 02 0005", () => s.kigui(2, 5, 1, 300, 2)),
            ("-100: 03 0005 01 0000012C", () => s.kigui(3, 5, 1, 300, 2)), ("-100: 04 01 2C", () => s.kigui(4, 5, 1, 300, 2)),
            ("-100: 05 0005", () => s.kigui(5, 5, 1, 300, 2)), ("-100: 06", () => s.kigui(6, 5, 1, 300, 2)),
            ("-81: 01 02 04 09", () => s.combine(1, items)), ("-81: 00", () => s.combine(0, items)),
            ("-86: 01 00000007", () => s.giaodich(1, 7, 2, 3)), ("-86: 02 02 00000003", () => s.giaodich(2, 7, 2, 3)),
            ("-86: 03", () => s.giaodich(3, 7, 2, 3)), ("-86: 04 02", () => s.giaodich(4, 7, 2, 3)),
            ("37: 00000007", () => s.acceptInviteTrade(7)), ("50:", s.cancelInviteTrade),
            ("13: 04 09", () => s.crystalCollectLock([items[0], null, items[1]])),
            ("", () => { Me.statusMe = Char.A_DEAD; s.useItem(0, 1, 4, -1); }
        ));
    });

    [Fact]
    public void SocialRequestsHaveTheirLayouts() => Game.Play(_ =>
    {
        Service s = Service.gI();
        // The leading action byte decides which arguments follow. For clanInvite, 0 sends the
        // second argument, 2 sends the third and fourth, and 3 sends neither; clanMessage sends
        // its text for 0, its id for 2, and nothing more for 1. SendCrackBall leaves out a zero:
        // (2, 0) gives 02, while (2, 7) gives 02 07.
        new Outbox().Expect(
            ("44: 000161", () => s.chat("a")), ("-71: 000161", () => s.chatGlobal("a")),
            ("-72: 00000007 000161", () => s.chatPlayer("a", 7)),
            ("53: 000161", () => s.addFriend("a")), ("-80: 00", () => s.friend(0, -1)), ("-80: 01 0000004D", () => s.friend(1, 77)),
            ("-99: 00", () => s.enemy(0, 5)), ("-99: 02 00000005", () => s.enemy(2, 5)),
            ("17: 000161", () => s.acceptPleaseParty("a")),
            ("76: 00000007", () => s.addPartyAccept(7)), ("77: 00000007", () => s.addPartyCancel(7)),
            ("-46: 01", () => s.getClan(1, -1, null)), ("-46: 04 03 000161", () => s.getClan(4, 3, "a")),
            ("-47: 000161", () => s.searchClan("a")), ("-49: 00000007 01", () => s.joinClan(7, 1)),
            ("-50: 00000007", () => s.clanMember(7)),
            ("-51: 00 000161", () => s.clanMessage(0, "a", 7)), ("-51: 01", () => s.clanMessage(1, "a", 7)),
            ("-51: 02 00000007", () => s.clanMessage(2, null, 7)), ("-54: 00000007", () => s.clanDonate(7)), ("-55:", s.leaveClan),
            ("-56: 00000007 FF", () => s.clanRemote(7, -1)), ("-57: 00 00000001", () => s.clanInvite(0, 1, 2, 3)),
            ("-57: 02 00000002 00000003", () => s.clanInvite(2, 1, 2, 3)), ("-57: 03", () => s.clanInvite(3, 1, 2, 3)),
            ("-62: 05", () => s.clanImage(5)), ("-107:", s.petInfo), ("-108: 02", () => s.petStatus(2)),
            ("3: 00", s.PetInfo2), ("3: 01 02", () => s.pet2Status(2)),
            ("127: 00", () => s.SendRada(0, -1)), ("127: 01 0005", () => s.SendRada(1, 5)),
            ("-127: 02", () => s.SendCrackBall(2, 0)), ("-127: 02 07", () => s.SendCrackBall(2, 7)),
            ("-96: 000161 01", () => s.sendTop("a", 1)), ("-76: 03", () => s.getArchivemnt(3)),
            ("-41: 01", () => s.updateCaption(1)));
    });

    [Fact]
    public void AMoveIsReportedOnceAndFlyingCostsMana() => Game.Play(game =>
    {
        game.EnterWorld();
        (Me.canFly, Me.isHaveMount, Me.cMPGoc, Me.cMP) = (true, false, 1000, 25);
        int x = Me.cx, y = Me.cy - 72;

        // A change in height sends x and y, a change in x alone sends only x, and an unchanged
        // place sends nothing. The step to height 0 is not reported either, so the last reported
        // place stays (x + 1, y).
        new Outbox().Expect(
            ($"-7: 01 {x:X4} {y:X4}", () => MoveTo(x, y)),
            ("", () => MoveTo(x, y)),
            ($"-7: 01 {x + 1:X4}", () => MoveTo(x + 1, y)),
            ("", () => MoveTo(x, 0)));
        // Four calls have taken 20 from the 25, which fits 10, a hundredth of the cMPGoc of 1000,
        // for each of the two reported moves and nothing for the silent ones.
        Assert.Equal(5, Me.cMP);

        MoveTo(x, y);
        // Going back to x is a change from the last reported x + 1, so it costs again. Only 5 is
        // left for it, and the mana stops at 0 instead of turning negative.
        Assert.Equal(0, Me.cMP);

        void MoveTo(int toX, int toY)
        {
            (Me.cx, Me.cy) = (toX, toY);
            Service.gI().charMove();
        }
    });
}
