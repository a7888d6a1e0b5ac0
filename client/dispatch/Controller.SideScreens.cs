/*
 * Passes news for four separate screens to the objects that show them. Radar, lucky ball and
 * captcha messages begin with a byte that is cast to an enum and picks the handler; a byte without
 * a case is ignored. The ride has no such byte and starts its screen directly. Cards are built
 * completely in readRadarCard and changed later by id, and captcha state is shared between GameScr
 * and static flags of MobCapcha.
 */
namespace Zel.Client.Dispatch;

// The card radar, the lucky draw, the ride and the captcha.
public sealed partial class Controller
{
    /// <summary>
    /// The position of a name is its number in the message, List 0 to Aura 4, so a new name must go
    /// where the server's number says. The same holds for the two enums below.
    /// </summary>
    enum RadarNews { List, Use, Level, Amount, Aura }

    enum LuckyBallNews { Draw, Prizes }

    enum CaptchaNews { Question, Attack, Solved }

    void routeSideScreens()
    {
        commands.on(Cmd.Radar, readInfoRada);
        commands.on(Cmd.LuckyBall, readLuckyRound);
        commands.on(Cmd.Transport, (myReader r) => TransportScr.gI().start(seconds: r.readShort(), kind: r.readByte()));
        commands.on(Cmd.Captcha, onCaptcha);
    }

    static void readInfoRada(myReader r)
    {
        switch ((RadarNews)r.readByte())
        {
            case RadarNews.List: onRadarList(r); break;
            case RadarNews.Use: onRadarUse(r); break;
            case RadarNews.Level: RadarScr.GetInfo(r.readShort())?.SetLevel(r.readByte()); break;
            // For an unknown card the arguments are not evaluated and the two bytes stay unread;
            // nothing after them is needed.
            case RadarNews.Amount: RadarScr.GetInfo(r.readShort())?.SetAmount(r.readByte(), r.readByte()); break;
            case RadarNews.Aura: onRadarAura(r); break;
        }
    }

    static void onRadarList(myReader r)
    {
        int number = 0;
        // Numbers start at 1, because the counter is raised before each card is read.
        RadarScr.gI().SetRadarScr(r.readArray(r.readShort(), each => readRadarCard(each, ++number)));
        RadarScr.gI().switchToMe();
    }

    static Info_RadaScr readRadarCard(myReader r, int number)
    {
        var card = new Info_RadaScr { no = number, id = r.readShort(), idIcon = r.readShort(), rank = r.readByte() };
        card.SetAmount(r.readByte(), r.readByte());
        // The byte decides how much follows: one template id for a monster, or four shorts for a
        // character.
        bool showsMonster = r.readByte() == 0;
        if (showsMonster) card.templateId = r.readShort();
        else card.charInfo = Info_RadaScr.SetCharInfo(r.readShort(), r.readShort(), r.readShort(), r.readShort());
        card.name = r.readUTF();
        card.info = r.readUTF();
        // Read here to keep the message order, but applied last, when the card's options are in
        // place.
        int level = r.readByte();
        card.isUse = r.readByte() == 1;
        card.itemOption = r.readArray(r.readByte(), readCardOption);
        card.SetLevel(level);
        return card;
    }

    static ItemOption readCardOption(myReader r)
    {
        ItemOption option = readItemOption(r);
        option.activeCard = r.readByte();
        return option;
    }

    static void onRadarUse(myReader r)
    {
        RadarScr.GetInfo(r.readShort())?.isUse = r.readByte() == 1;
        // Runs even if the card was not found, so the list of used cards is rebuilt from whatever
        // is held.
        RadarScr.gI().SetListUse();
    }

    static void onRadarAura(myReader r)
    {
        // An absent wearer ends the handler with both effect ids unread.
        if (meOrFind(r.readInt()) is not { } wearer) return;
        wearer.idAuraEff = r.readShort();
        wearer.idEff_Set_Item = r.readByte();
    }

    static void readLuckyRound(myReader r)
    {
        switch ((LuckyBallNews)r.readByte())
        {
            case LuckyBallNews.Draw:
                // The count byte and its shorts come first, then the byte, the int and the short,
                // as the arguments stand.
                CrackBallScr.gI().SetCrackBallScr(r.readShorts(r.readByte()), r.readByte(), r.readInt(), r.readShort());
                break;
            case LuckyBallNews.Prizes:
                CrackBallScr.gI().DoneCrackBallScr(r.readShorts(r.readByte()));
                break;
        }
    }

    static void onCaptcha(myReader r)
    {
        switch ((CaptchaNews)r.readByte())
        {
            case CaptchaNews.Question: showCaptcha(r); break;
            case CaptchaNews.Attack: MobCapcha.isAttack = true; break;
            case CaptchaNews.Solved: MobCapcha.explode = true; break;
        }
    }

    static void showCaptcha(myReader r)
    {
        GameScr world = GameScr.gI();
        GameScr.imgCapcha = Image.createImage(r.readBytes(r.readUnsignedShort()));
        world.keyInput = "-----";
        world.strCapcha = r.readUTF();
        // Needs the text read just above: one entry for each of its characters, all 0 at first.
        world.keyCapcha = new int[world.strCapcha.Length];
        world.mobCapcha = new Mob();
        // Left true by an earlier solved captcha, it would carry over to the new monster.
        MobCapcha.explode = false;
    }
}
