namespace Zel.Client.Actors;

// Power, level, hit points and the other numbers of a character.
public partial class Char
{
    const int FullLevelPercent = 10000;
    const int LongestLevelText = 23;

    public long cPower, cTiemNang, cNangdong;
    public int clevel;

    /// <summary>Progress to the next level, in hundredths of a percent.</summary>
    public long cLevelPercent;

    public string[] strLevel = [];
    public string currStrLevel = "";

    public long cHP, cHPFull, cMP, cMPFull;
    public long cDamFull, cDefull;
    public int cCriticalFull;

    /// <summary>Base values, before equipment.</summary>
    public long cDamGoc, cHPGoc, cMPGoc;

    public int cDefGoc, cCriticalGoc;
    public int hpFrom1000TiemNang, mpFrom1000TiemNang, damFrom1000TiemNang;
    public int defFrom1000TiemNang = 1, criticalFrom1000Tiemnang = 1;
    public int expForOneAdd, cStamina, cMaxStamina;
    public int perCentMp = 100;

    /// <summary>Regained on every slow pulse of the canvas.</summary>
    public int eff5BuffHp, eff5BuffMp;

    public int tlDef, tlPst, tlNeDon, tlHutHp, tlHutMp, tileGiamHLVX, timeGiamHLVX;
    public bool khangHLVX, isKhongLanh, wearingVoHinh, teleport;

    /// <summary>The power gauge: its caption, its fill and the seconds that it stays.</summary>
    public string strInfo = "";

    public int powerPoint, maxPowerPoint, secondPower;
    long lastS;

    public string getStrLevel()
    {
        clevel = Math.Min(clevel, Math.Max(strLevel.Length - 1, 0));
        string text = $"{strLevel.at(clevel)}+{cLevelPercent / 100}.{cLevelPercent % 100:00}%";
        return text.Length > LongestLevelText ? text.Replace("cấp ", "c") : text;
    }

    public void applyCharLevelPercent()
    {
        long[] thresholds = GameScr.exps;
        int level = thresholds.Length - 1;
        while (level >= 0 && cPower < thresholds[level]) level--;
        clevel = Math.Max(level, 0);
        cLevelPercent = 0;
        if (level < 0) return;

        Int128 span = level + 1 < thresholds.Length ? (Int128)thresholds[level + 1] - thresholds[level] : 1;
        cLevelPercent = (long)Int128.Min(((Int128)cPower - thresholds[level]) * FullLevelPercent / span, FullLevelPercent);
    }

    public void setPowerInfo(string info, int p, int maxP, int sc)
    {
        strInfo = info;
        powerPoint = p;
        maxPowerPoint = maxP;
        secondPower = sc;
        lastS = mSystem.currentTimeMillis();
    }

    void updatePowerGauge()
    {
        if (secondPower > 0 && secondHasPassed(ref lastS)) secondPower--;
    }

    /// <summary>True once a second, when it also moves the stamp on.</summary>
    static bool secondHasPassed(ref long stamp)
    {
        long now = mSystem.currentTimeMillis();
        if (now - stamp < 1000) return false;
        stamp = now;
        return true;
    }

    static long percentOf(long value, int percent) => (long)((Int128)value * percent / 100);
}
