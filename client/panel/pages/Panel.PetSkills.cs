/*
 * One page serves both pets, because shownPet picks the pet from the panel's type each time it is
 * read. Rows below statCount are potential stats, and the row number less statCount is the index
 * into arrPetSkill. Stat rows are painted and raised by the same methods as the player's own;
 * skill rows are only shown and do nothing when chosen.
 */
namespace Zel.Client.Panels;

// The skill tab of either pet: its potential rows, then its skills.
public partial class Panel
{
    static readonly Page PetSkillPage = new()
    {
        SetUp = p => p.setTabPetSkill(),
        Fire = p => p.DoFirePetSkill(),
        Paint = (p, g) => p.paintPetSkill(g),
        PaintHeader = (p, g) => p.paintPetSkillInfo(g),
        Portrait = p => portraitOf(p.shownPet),
    };

    Char shownPet => type == TYPE_PET2_MAIN ? Char.MyPet2z() : Char.myPetz();

    void setTabPetSkill() => setUpList(SkillRowHeight, statCount + shownPet.arrPetSkill.Length);

    /// <summary>
    /// The exhaustion check comes last because it opens a dialog, which must not appear for a skill
    /// row or for the second pet.
    /// </summary>
    void DoFirePetSkill()
    {
        // The request can name only the first pet.
        if (type == TYPE_PET_MAIN && PotentialStat.All.at(selected) is { } stat && !refuseWhileExhausted())
            offerRaise(shownPet, stat);
    }

    void paintPetSkill(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            // With a statCount of 5, row 4 is the last stat and row 5 shows the skill at index 0.
            if (row < statCount) paintStatRow(g, row, shownPet);
            else paintPetSkillRow(g, row, shownPet.arrPetSkill.at(row - statCount));
        }
        endList(g);
    }

    void paintPetSkillRow(mGraphics g, int row, Skill? skill)
    {
        // The pattern fails for a missing skill, a missing template and an empty name alike; all
        // three get the row below, with a star and the skill's moreInfo, if any, in place of a
        // name and level.
        if (skill is { template.name: not "" })
        {
            paintSkillRowBox(g, row, GameScr.imgSkill, skill.template.iconId);
            paintSkillName(g, row, skill.template.name, skill);
            return;
        }
        paintSkillRowBox(g, row, GameScr.imgSkill2, -1);
        g.drawImage(imgMaxStar, xScroll + 14, entryY(row) + 14, StaticObj.VCENTER_HCENTER);
        mFont.tahoma_7_green2.drawString(g, skill?.moreInfo ?? "", xScroll + SkillTextLeft, entryY(row) + 9, mFont.LEFT);
    }

    void paintPetSkillInfo(mGraphics g)
    {
        Char pet = shownPet;
        paintHeaderTitle(g, 0, $"HP: {new Grouped(pet.cHP)}/{new Grouped(pet.cHPFull)}");
        paintHeaderTitle(g, 1, $"MP: {new Grouped(pet.cMP)}/{new Grouped(pet.cMPFull)}");
        paintHeaderLine(g, 2, $"{mResources.critical}: {pet.cCriticalFull}   {mResources.armor}: {new Grouped(pet.cDefull)}");
        paintHeaderLine(g, 3, $"Tiềm năng: {new Grouped(pet.cTiemNang)}");
    }
}
