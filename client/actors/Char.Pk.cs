namespace Zel.Client.Actors;

// Who may fight whom.
public partial class Char
{
    public const int PK_NORMAL = 0, PK_PHE = 1, PK_BANG = 2, PK_THIDAU = 3, PK_LUYENTAP = 4, PK_TUDO = 5;

    /// <summary>No duel or kill target.</summary>
    public const int Nobody = -9999;

    /// <summary>The flag that fights every other flag, and its own kind too.</summary>
    const int LoneFlag = 8;

    public int cPk, cTypePk;
    public int testCharId = Nobody, killCharId = Nobody;
    public int countKill, countKillMax;
    public int cFlag, flagImage;

    public bool isAttacPlayerStatus() => cTypePk is PK_THIDAU or PK_LUYENTAP;

    /// <summary>The current map is a village.</summary>
    bool isLang() => TileMap.mapID is 1 or 10 or 17 or 22 or 27 or 32 or 38 or 43 or 48 or 72;

    public bool isMeCanAttackOtherPlayer(Char? c) =>
        c is { isDeadOrDying: false } && isEnemyOf(c) && myskill != null && !isSelectingSkillBuffToPlayer() && !isUseSkillSpec();

    bool isEnemyOf(Char c) =>
        cTypePk == PK_TUDO || c.cTypePk == PK_TUDO
        || (cTypePk == c.cTypePk && cTypePk is PK_PHE or PK_THIDAU or PK_LUYENTAP)
        || testCharId == c.charID
        || ((killCharId == c.charID || c.killCharId == charID) && !isLang())
        || isAtFlagWarWith(c);

    bool isAtFlagWarWith(Char c) => cFlag != 0 && c.cFlag != 0 && (cFlag != c.cFlag || cFlag == LoneFlag);

    /// <summary>The server has already told this flag's icon.</summary>
    public bool isGetFlagImage(int flag)
    {
        foreach (PKFlag known in GameScr.vFlag)
        {
            if (known.cflag == flag) return true;
        }
        return false;
    }
}
