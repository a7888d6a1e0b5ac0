/*
 * The row number alone decides what a row is, and doFireSkill and paintSkill test it in the same
 * order, so a change to the layout must be made in both. For a class skill, me.getSkill gives the
 * learned level and nextLevel the one to come; which of the two is null selects the menu, the
 * details and the text of the row.
 */
namespace Zel.Client.Panels;

// The skill tab: the potential rows, the special skill, then the skills of the player's class.
public partial class Panel
{
    /// <summary>
    /// Class skill i stands at row 6 + i, so row 8 is the skill at index 2. Stat rows are tested
    /// first, so a PotentialStat.All with more than 5 entries would cover the special skill's row.
    /// </summary>
    const int SpecialSkillRow = 5, FirstSkillRow = 6;

    static readonly Page SkillPage = new()
    {
        SetUp = p => p.setTabSkill(),
        Fire = p => p.doFireSkill(),
        Paint = (p, g) => p.paintSkill(g),
        PaintHeader = (p, g) => p.paintSkillInfo(g),
    };

    /// <summary>
    /// Wrapping is remembered by text, because the row is painted in every frame while its text
    /// seldom differs.
    /// </summary>
    static readonly Memo<string, string[]> specialInfoLines = new(text => mFont.tahoma_7_green2.splitFontArray(text, 120));

    /// <summary>The short form of each price, because the rows quote it in every frame.</summary>
    static readonly Dictionary<long, string> priceTexts = [];

    /// <summary>
    /// Without a class the list is empty rather than null, and the tab still shows its first six
    /// rows.
    /// </summary>
    static SkillTemplate[] classSkills => me.nClass?.skillTemplates ?? [];

    void setTabSkill() => setUpList(SkillRowHeight, FirstSkillRow + classSkills.Length);

    void doFireSkill()
    {
        // The selection is tested first, so that having no row selected does not bring up the
        // dialog of the second test.
        if (selected < 0 || refuseWhileExhausted()) return;
        if (selected < statCount) offerRaise(me, PotentialStat.All[selected]);
        else if (selected == SpecialSkillRow) Service.gI().speacialSkill(0);
        else if (classSkills.at(selected - FirstSkillRow) is { } template) showSkillMenu(template);
    }

    /// <summary>
    /// A true result means the dialog has already been opened and the caller must stop. Because of
    /// that side effect, it belongs after the tests that can drop the action quietly.
    /// </summary>
    static bool refuseWhileExhausted()
    {
        if (me.statusMe != Char.A_DEAD) return false;
        GameCanvas.startOKDlg(mResources.can_not_do_when_die);
        return true;
    }

    /// <summary>The level after the learned one, or the first; null at the highest.</summary>
    static Skill? nextLevel(SkillTemplate template, Skill? learned) =>
        learned?.point >= template.maxPoint ? null : template.skills.at(learned?.point ?? 0);

    void showSkillMenu(SkillTemplate template)
    {
        // Entry 0 of template.skills must be level 1: with 3 points learned, nextLevel takes index
        // 3, the fourth level. With nothing learned it takes index 0, and at maxPoint it gives
        // null.
        Skill? learned = me.getSkill(template), next = nextLevel(template, learned);
        Command shortcut = command("Gán ô\nphím tắt", PanelAction.AssignShortcut, template);
        // An unlearned skill offers no shortcut, and a skill at its highest level offers no
        // upgrade; only the levels between have both.
        if (learned == null) showRowMenu([command("Học", PanelAction.ExplainLearning, next)]);
        else if (next == null) showRowMenu([shortcut, closeMenuCommand()]);
        else showRowMenu([command(mResources.UPGRADE, PanelAction.ExplainUpgrade, next), shortcut]);
        addSkillDetail(template, learned, next);
    }

    /// <summary>
    /// The details run from the description through the figures of the learned level to those of
    /// the next, so that the two levels can be compared.
    /// </summary>
    void addSkillDetail(SkillTemplate template, Skill? learned, Skill? next)
    {
        List<string> lines = [$"|0|{template.name}", .. template.description.Select(line => $"|2|{line}"), "--"];
        if (learned == null) lines.Add("Chưa học");
        else lines.AddRange([$"Cấp độ: {learned.point}", .. levelLines(template, learned), "--"]);
        if (next == null) lines.Add("|0|Đã đạt cấp tối đa");
        else
        {
            string need = learned == null ? mResources.learn_require : mResources.next_level_require;
            // The price is left out only for a special skill that is already learned, whose row
            // shows a proficiency bar instead of potential.
            if (learned == null || !template.isSkillSpec()) lines.Add($"|1|{need}{next.powRequire} {mResources.potential}");
            lines.AddRange(levelLines(template, next));
        }
        showDetail(lines);
    }

    /// <summary>
    /// Each "#" in the template's damInfo gives way to the level's damage: "#%" with 150 reads
    /// "150%". The percent sign after the KI cost depends on the template, not on the level.
    /// </summary>
    static string[] levelLines(SkillTemplate template, Skill level) =>
    [
        template.damInfo.Replace("#", $"{level.damage}"),
        $"{mResources.KI_consume}{level.manaUse}{(template.manaUseType == SkillTemplate.ManaPercent ? "%" : "")}",
        $"Hồi chiêu: {level.strTimeReplay()}s",
    ];

    static string priceText(Skill level) => priceText(level.powRequire);

    /// <summary>
    /// The assignment is itself the result, so a price not seen before is formatted, stored and
    /// returned in one step.
    /// </summary>
    static string priceText(long price) =>
        priceTexts.TryGetValue(price, out string? text) ? text : priceTexts[price] = Res.formatNumber2(price);

    /// <summary>
    /// For a special skill the caller's text is shown as it is; the sentence about potential is
    /// built only for the others.
    /// </summary>
    static void explainSkill(Skill skill, string whenSpecial) => GameCanvas.startOKDlg(skill.template.isSkillSpec()
        ? whenSpecial
        : $"Khi có {skill.powRequire} tiềm năng, bạn sẽ được nâng cấp miễn phí {skill.moreInfo}. "
          + "Ngoài ra bạn có thể mua Bí Kíp từ Pombar để học nhanh");

    void paintSkill(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            if (row < statCount) paintStatRow(g, row, me);
            else if (row == SpecialSkillRow) paintSpecialSkillRow(g, row);
            else if (classSkills.at(row - FirstSkillRow) is { } template) paintClassSkillRow(g, row, template);
        }
        endList(g);
    }

    void paintSpecialSkillRow(mGraphics g, int row)
    {
        // An empty specialInfo means no special skill is known: the row is still drawn and can be
        // chosen, but has neither icon number nor text.
        bool isKnown = !string.IsNullOrEmpty(specialInfo);
        paintSkillRowBox(g, row, GameScr.imgSkill, isKnown ? spearcialImage : -1, 0xFFD084, 0xFFFB84);
        if (isKnown)
            paintLines(g, mFont.tahoma_7_green2, specialInfoLines.of(specialInfo), xScroll + SkillTextLeft, entryY(row) + 3, 12);
    }

    void paintClassSkillRow(mGraphics g, int row, SkillTemplate template)
    {
        Skill? learned = me.getSkill(template), next = nextLevel(template, learned);
        int x = xScroll + SkillTextLeft, y = entryY(row) + 15;
        mFont font = mFont.tahoma_7_green2;
        paintSkillRowBox(g, row, GameScr.imgSkill, template.iconId);
        paintSkillName(g, row, template.name, learned);
        // The order matters: once the first two tests have failed, both learned and next are set,
        // and the later branches read them without a null check.
        if (next == null) font.drawString(g, "Đã đạt cấp tối đa", x, y, mFont.LEFT);
        else if (learned == null) font.drawString(g, $"Đủ {priceText(next)} {mResources.potential_to_learn}", x, y, mFont.LEFT);
        else if (template.isSkillSpec()) paintProficiency(g, learned, x, y);
        else font.drawString(g, $"Cấp {learned.point + 1} cần {priceText(next)} {mResources.potential}", x, y, mFont.LEFT);
    }

    /// <summary>
    /// The pet's rows use this too, and pass a skill that is not null, so they come out in blue
    /// with a level.
    /// </summary>
    void paintSkillName(mGraphics g, int row, string name, Skill? learned)
    {
        int y = entryY(row) + 3;
        (learned == null ? mFont.tahoma_7b_green : mFont.tahoma_7b_blue).drawString(g, name, xScroll + SkillTextLeft, y, mFont.LEFT);
        if (learned != null) mFont.tahoma_7_blue.drawString(g, $"Cấp: {learned.point}", listRight - 5, y, mFont.RIGHT);
    }

    void paintProficiency(mGraphics g, Skill skill, int x, int y)
    {
        const string Label = "Thành thạo: ";
        // The bar is full at 50 * 20 = 1000 experience, and 400 fills 20 pixels. The clamp keeps
        // larger or negative values inside the bar.
        const int BarWidth = 50, ExpPerPixel = 20;
        int barX = x + mFont.tahoma_7_green2.getWidth(Label);
        mFont.tahoma_7_green2.drawString(g, Label, x, y, mFont.LEFT);
        g.setColor(0x6D646E);
        g.fillRect(barX, y + 4, BarWidth, 5);
        g.setColor(0xB6FD36);
        g.fillRect(barX, y + 4, Math.Clamp(skill.curExp / ExpPerPixel, 0, BarWidth), 5);
        mFont.tahoma_7_green2.drawString(g, $"({skill.strCurExp()})", listRight - 5, y, mFont.RIGHT);
    }

    void paintSkillInfo(mGraphics g)
    {
        int x = X + (W - 50) / 2 + 45;
        // For ticks 11 to 19 of every 20 the offset goes through 0, 0, 1, 1 by gameTick % 4 / 2,
        // so the two lower figures shake by one pixel; at tick 14 it is 2 / 2 = 1. In the other
        // ticks they stand still.
        int tremble = GameCanvas.gameTick % 20 > 10 ? GameCanvas.gameTick % 4 / 2 : 0;
        mFont.tahoma_7_white.drawString(g, $"Top {me.rank}", x, 2, mFont.CENTER);
        mFont.tahoma_7_yellow.drawString(g, "Điểm tiềm năng", x, 14, mFont.CENTER);
        mFont.tahoma_7_white.drawString(g, $"{new Grouped(me.cTiemNang)}", x + tremble, 26, mFont.CENTER);
        mFont.tahoma_7_yellow.drawString(g, $"Năng động: {new Grouped(me.cNangdong)}", x + tremble, 38, mFont.CENTER);
    }
}
