namespace Zel.Client.Combat;

/// <summary>One level of a skill kind.</summary>
public class Skill
{
    public const int ATT_STAND = 0;
    public const int ATT_FLY = 1;

    const int MaxExp = 1000;
    const int IconSize = 20;
    const int ShadeColor = 0x298861;
    const int RefusedColor = 0x0D613E;

    public SkillTemplate template = new();

    /// <summary>Unique over all kinds; also the index of the level's skill paint.</summary>
    public int skillId;

    /// <summary>The level reached; 0 while it is not learned.</summary>
    public int point;
    public long powRequire;

    /// <summary>Milliseconds between two uses.</summary>
    public int coolDown;
    public long lastTimeUseThisSkill;

    /// <summary>The reach: the largest distances to the target.</summary>
    public int dx, dy;
    public int maxFight;
    public int manaUse;

    public int damage;
    public string moreInfo = "";
    public int price;

    /// <summary>Training progress in tenths of a percent.</summary>
    public int curExp;

    /// <summary>A use was refused by the cool-down. It lapses with the cool-down, whether or not the icon is painted.</summary>
    public bool paintCanNotUseSkill
    {
        get => field && isCoolingDown();
        set;
    }

    long sinceLastUse => mSystem.currentTimeMillis() - lastTimeUseThisSkill;

    public bool isCoolingDown() => sinceLastUse < coolDown;

    public bool isLearned() => template.maxPoint <= 0 || point != 0;

    /// <summary>The KI that a character with that maximum needs; a skill that takes everything needs 1.</summary>
    public long manaCost(long maxMp) => template.manaUseType switch
    {
        SkillTemplate.ManaAll => 1,
        SkillTemplate.ManaPercent => maxMp * manaUse / 100,
        _ => manaUse,
    };

    public string strCurExp()
    {
        if (curExp >= MaxExp) return "MAX";
        return curExp % 10 == 0 ? $"{curExp / 10}%" : $"{curExp / 10}.{curExp % 10}%";
    }

    /// <summary>The cool-down in seconds, to the hundredth.</summary>
    public string strTimeReplay()
    {
        int hundredths = coolDown % 1000 / 10;
        if (coolDown % 1000 == 0) return $"{coolDown / 1000}";
        return hundredths % 10 == 0 ? $"{coolDown / 1000}.{hundredths / 10}" : $"{coolDown / 1000}.{hundredths:00}";
    }

    public void startCoolDown()
    {
        lastTimeUseThisSkill = mSystem.currentTimeMillis();
        paintCanNotUseSkill = false;
    }

    public void paint(int x, int y, mGraphics g)
    {
        SmallImage.drawSmallImage(g, template.iconId, x, y, 0, StaticObj.VCENTER_HCENTER);
        if (coolDown <= 0 || !isCoolingDown()) return;

        int uncovered = (int)(IconSize * Math.Max(0, sinceLastUse) / coolDown);
        g.setColor(paintCanNotUseSkill && GameCanvas.gameTick % 6 >= 3 ? RefusedColor : ShadeColor, 0.7f);
        g.fillRect(x - IconSize / 2, y - IconSize / 2 + uncovered, IconSize, IconSize - uncovered);
    }
}
