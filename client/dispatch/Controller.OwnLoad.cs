/*
 * Rebuilds the player's character from one long message. onMeLoadAll first empties the lists kept
 * from an earlier session, then calls the readers for identity, skills, items and portraits. They
 * share a single reader, so their order is the order of the payload, and moving one would misread
 * everything after it. Some steps also rely on earlier ones: the portraits and the caption need
 * the gender read with the identity.
 */
namespace Zel.Client.Dispatch;

// The whole of the player's character, sent once on entering the game.
public sealed partial class Controller
{
    static void onMeLoadAll(myReader r)
    {
        forgetLastSession();
        readOwnIdentity(r);
        readOwnSkills(r);
        player.xu = r.readLong();
        player.luongKhoa = r.readInt();
        player.luong = r.readInt();
        player.refreshMoneyTexts();
        readOwnItems(r);
        player.statusMe = Char.A_FALL;
        readPortraits(r);

        player.isNhapThe = r.readByte() == 1;
        // Keeps how far the local clock is ahead of the sent time, which is in seconds. Local
        // 1,700,000,005,000 and sent 1,700,000,000 give 5000 ms. The long factor matters, as the
        // product would overflow an int.
        GameScr.deltaTime = mSystem.currentTimeMillis() - r.readInt() * 1000L;
        GameScr.isNewMember = r.readByte();
        player.isTichXanh = GameScr.isNewMember == 1;
        Service.gI().updateCaption(player.cgender);
        Service.gI().androidPack();
        readAdornments(player, r);
    }

    /// <summary>
    /// Must run before the reading starts, so that characters, items and teleports of the previous
    /// session do not mix with the new ones.
    /// </summary>
    static void forgetLastSession()
    {
        RadarScr.list.removeAllElements();
        Teleport.vTeleport.removeAllElements();
        GameScr.vCharInMap.removeAllElements();
        GameScr.vItemMap.removeAllElements();
        Char.vItemTime.removeAllElements();
        GameScr.loadImg();
        GameScr.currentCharViewInfo = player;
    }

    static void readOwnIdentity(myReader r)
    {
        player.charID = r.readInt();
        player.ctaskId = r.readByte();
        player.cgender = r.readByte();
        player.head = r.readShort();
        player.cName = r.readUTF();
        TabController.updateCharName(player.cName, false);
        player.cPk = r.readByte();
        player.cTypePk = r.readByte();
        player.cPower = r.readLong();
        // Comes after cPower has been read, since the level percentage is refreshed on a change of
        // power.
        player.applyCharLevelPercent();
        readRegeneration(player, r);
        player.nClass = GameScr.nClasss.at(r.readByte());
        // Starts dHP and dMP level with the character's figures; onMeHp and onMeMp later set both
        // of a pair together as well.
        GameScr.gI().dHP = player.cHP;
        GameScr.gI().dMP = player.cMP;
    }

    /// <summary>
    /// Worn items, bag and box follow one another, each with a byte for its count. The outfit is
    /// put on once arrItemBody is filled. Bag and box are read with signedOptionCount, worn items
    /// without it.
    /// </summary>
    static void readOwnItems(myReader r)
    {
        player.arrItemBody = readInventoryItems(r, r.readByte());
        player.dressInWornItems();
        fillBag(readInventoryItems(r, r.readByte(), signedOptionCount: true));
        player.arrItemBox = readInventoryItems(r, r.readByte(), signedOptionCount: true);
    }

    static void readPortraits(myReader r)
    {
        (int head, int avatar)[] portraits = r.readArray(r.readShort(), static r => (r.readShort(), r.readShort()));
        // Splits the pairs into parallel arrays, so idHead[i] and idAvatar[i] belong together and
        // must keep the same order.
        Char.idHead = [.. portraits.Select(portrait => portrait.head)];
        Char.idAvatar = [.. portraits.Select(portrait => portrait.avatar)];

        // The guide's two pictures and its portrait.
        GameScr.info1.loadCharId();
        // The three shorts are read in any case. If charId has no entry for the gender, they are
        // copied into a throwaway array, so nothing fails.
        r.readShorts(3).CopyTo(GameScr.info1.charId.at(player.cgender) ?? new int[3], 0);
    }
}
