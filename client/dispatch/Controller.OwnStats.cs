/*
 * Keeps the player's points, health, mana, money and power up to date. Some messages carry new
 * totals, which replace the old values, and others carry amounts, which are added to them. After a
 * change of money refreshMoneyTexts must run, and after a change of power applyCharLevelPercent,
 * or the derived values would lag behind. Changes worth noticing also rise as fly text over the
 * character, with showOwnChange serving both health and mana.
 */
namespace Zel.Client.Dispatch;

// The player's points, hit points and money.
public sealed partial class Controller
{
    void routeOwnStats()
    {
        subCommands.on(SubCmd.MeMoneyAndHealth, onMoneyAndHealth);
        subCommands.on(SubCmd.MeHp, onMeHp);
        subCommands.on(SubCmd.MeMp, onMeMp);
        subCommands.on(SubCmd.BoxCoinOut, onBoxCoinOut);
        commands.on(Cmd.MyStats, onMyStats);
        commands.on(Cmd.LevelCaptions, r => player.strLevel = r.readUTFs(r.readByte()));
        commands.on(Cmd.Activity, r => player.cNangdong = r.readInt());
        commands.on(Cmd.MaxStamina, r => player.cMaxStamina = r.readShort());
        commands.on(Cmd.Stamina, r => player.cStamina = r.readShort());
        commands.on(Cmd.Rank, r => player.rank = r.readInt());
        commands.on(Cmd.Money, onMoney);
        commands.on(Cmd.YenToXu, r => onCoinsGained(r.readInt(), xuFactor: 1, isAlwaysPlus: true));
        // A factor of 0 shows the amount as fly text but leaves xu unchanged; the factor 1 in the
        // neighbouring routes adds it.
        commands.on(Cmd.YenGain, r => onCoinsGained(r.readInt(), xuFactor: 0));
        commands.on(Cmd.XuGain, r => onCoinsGained(r.readInt(), xuFactor: 1));
        commands.on(Cmd.PowerGain, onPowerGain);
        commands.on(Cmd.KillCount, onKillCount);
        commands.on(Cmd.PowerInfo, r => player.setPowerInfo(r.readUTF(), r.readShort(), r.readShort(), r.readShort()));
    }

    /// <summary>
    /// Field order and widths follow the payload: points are mostly longs, defence an int, and
    /// speed, critical and the gains per 1000 single bytes. The optional rates come last.
    /// </summary>
    static void onMyStats(myReader r)
    {
        Char c = player;
        c.cHPGoc = r.readLong();
        c.cMPGoc = r.readLong();
        c.cDamGoc = r.readLong();
        c.cHPFull = r.readLong();
        c.cMPFull = r.readLong();
        c.cHP = r.readLong();
        c.cMP = r.readLong();
        c.cspeed = r.readByte();
        c.hpFrom1000TiemNang = r.readByte();
        c.mpFrom1000TiemNang = r.readByte();
        c.damFrom1000TiemNang = r.readByte();
        c.cDamFull = r.readLong();
        c.cDefull = r.readInt();
        c.cCriticalFull = r.readByte();
        c.cTiemNang = r.readLong();
        c.expForOneAdd = r.readShort();
        c.cDefGoc = r.readInt();
        c.cCriticalGoc = r.readByte();
        readRates(c, r);
        InfoDlg.hide();
    }

    /// <summary>The payload may end before any of these, which then keep their values.</summary>
    static void readRates(Char c, myReader r)
    {
        // Takes the present value and hands it back when nothing is left to read. A payload that
        // ends after tlPst thus updates two fields and leaves the other nine as they were.
        int rate(int old) => r.available() > 0 ? r.readInt3Byte() : old;
        bool flag(bool old) => r.available() > 0 ? r.readBool() : old;

        c.tlDef = rate(c.tlDef);
        c.tlPst = rate(c.tlPst);
        c.tlNeDon = rate(c.tlNeDon);
        c.tlHutHp = rate(c.tlHutHp);
        c.tlHutMp = rate(c.tlHutMp);
        c.tileGiamHLVX = rate(c.tileGiamHLVX);
        c.timeGiamHLVX = rate(c.timeGiamHLVX);
        c.khangHLVX = flag(c.khangHLVX);
        c.isKhongLanh = flag(c.isKhongLanh);
        c.wearingVoHinh = flag(c.wearingVoHinh);
        c.teleport = flag(c.teleport);
    }

    /// <summary>
    /// Here luongKhoa comes after health and mana, unlike in onMoney, so the two readers cannot be
    /// merged.
    /// </summary>
    static void onMoneyAndHealth(myReader r)
    {
        player.xu = r.readLong();
        player.luong = r.readInt();
        player.cHP = r.readLong();
        player.cMP = r.readLong();
        player.luongKhoa = r.readInt();
        player.refreshMoneyTexts();
    }

    static void onMeHp(myReader r)
    {
        // The old value has to be saved before the new total overwrites it, as the text shows the
        // difference.
        long old = player.cHP;
        GameScr.gI().dHP = player.cHP = r.readLong();
        // Gains in PK_LUYENTAP mode are stored but not shown; losses still are.
        if (player.cHP > old && player.cTypePk == Char.PK_LUYENTAP) return;
        showOwnChange(player.cHP - old, mResources.HP, 20, -1, mFont.HP, PetFollow.Healer);
    }

    static void onMeMp(myReader r)
    {
        // Leaves before reading, so a dead or dying character keeps its old mana.
        if (player.isDeadOrDying) return;
        long old = player.cMP;
        GameScr.gI().dMP = player.cMP = r.readLong();
        showOwnChange(player.cMP - old, mResources.KI, 23, -2, mFont.MP, PetFollow.ManaGiver);
    }

    /// <param name="giver">The follower that is shown bringing a gain of this kind.</param>
    static void showOwnChange(long change, string unit, int lift, int speed, int color, int giver)
    {
        // An unchanged value shows nothing. The sign is written separately from the absolute
        // amount: from 1000 to 850 gives "-", then 150 as formatted by formatDame, then the unit.
        if (change == 0) return;
        string text = $"{(change > 0 ? "+" : "-")}{formatDame(Math.Abs(change))} {unit}";
        GameScr.startFlyText(text, player.cx, player.cy - player.ch - lift, 0, speed, color);
        // The sound and the follower belong to gains only. Without a follower the comparison below
        // is false.
        if (change < 0) return;
        SoundMn.gI().HP_MPup();
        if (player.petFollow?.smallID == giver) player.petFollow.shootBoostAt(player);
    }

    static void onBoxCoinOut(myReader r)
    {
        // An amount taken out of the box, added to xu rather than replacing it.
        player.xu += r.readInt();
        player.refreshMoneyTexts();
    }

    static void onMoney(myReader r)
    {
        player.xu = r.readLong();
        player.luong = r.readInt();
        player.luongKhoa = r.readInt();
        player.refreshMoneyTexts();
        // Closes the open dialog once the new totals are in place.
        GameCanvas.endDlg();
    }

    /// <summary>Changed yen always show a plus; gained coins only when there are some.</summary>
    static void onCoinsGained(int amount, int xuFactor, bool isAlwaysPlus = false)
    {
        // Widened to long before multiplying, and the factor decides whether xu changes at all. An
        // amount of 200 adds 200 with factor 1 and nothing with factor 0, yet the text shows 200
        // in both cases.
        player.xu += (long)amount * xuFactor;
        player.refreshMoneyTexts();
        string sign = isAlwaysPlus ? "+" : plusFor(amount);
        GameScr.startFlyText(sign + amount, player.cx, player.cy - player.ch - 10, 0, -2, mFont.YELLOW);
    }

    /// <summary>
    /// Kind 0 adds to power, 1 to potential and 2 to both: Both with 500 raises each by 500. In
    /// PK_THIDAU mode the sums are still updated, but no text or follower appears.
    /// </summary>
    static void onPowerGain(myReader r)
    {
        const int Power = 0, Potential = 1, Both = 2;
        int kind = r.readByte();
        long amount = r.readLong();
        if (kind is Power or Both) player.cPower += amount;
        if (kind is Potential or Both) player.cTiemNang += amount;
        player.applyCharLevelPercent();
        if (player.cTypePk == Char.PK_THIDAU) return;

        GameScr.startFlyText(plusFor(amount) + formatDame(amount), player.cx, player.cy - player.ch, 0, -4, mFont.GREEN);
        // The follower brings its gift only for a real gain and only if it is the PowerGiver; a
        // missing follower does not match the pattern.
        if (amount > 0 && player.petFollow is { smallID: PetFollow.PowerGiver } follower) follower.showGiftTo(player);
    }

    /// <summary>
    /// Zero gets no sign, and a negative number already brings its own minus when written out.
    /// </summary>
    static string plusFor(long amount) => amount > 0 ? "+" : "";

    /// <summary>
    /// Both counts are unsigned shorts, so values up to 65535 stay positive.
    /// </summary>
    static void onKillCount(myReader r)
    {
        player.countKill = r.readUnsignedShort();
        player.countKillMax = r.readUnsignedShort();
    }
}
