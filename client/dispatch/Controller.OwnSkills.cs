/*
 * Keeps the player's skills in step with the server. The state lies in three places: player.vSkill
 * holds all learned skills, player.vSkillFight those usable in a fight, and player.myskill the
 * selected one; the shortcut rows in GameScr refer to the same Skill objects. Whole lists and
 * newly learned skills go through useSkill, while an upgrade goes through replaceSkillLevel, which
 * swaps the object wherever it is held. Cool-downs and proficiency only change the skills already
 * present.
 */
namespace Zel.Client.Dispatch;

// The skills that the player has learned, their shortcuts and their cool-downs.
public sealed partial class Controller
{
    const int PicturesPerSkillLevel = 20;

    void routeOwnSkills()
    {
        subCommands.on(SubCmd.MeClass, onClassChanged);
        subCommands.on(SubCmd.MeSkills, onSkillsReloaded);
        subCommands.on(SubCmd.SkillLearned, onSkillLearned);
        subCommands.on(SubCmd.SkillShortcuts, onShortcutRow);
        subCommands.on(SubCmd.SkillUpdate, read_UpdateSkill);
        commands.on(Cmd.SkillShortcuts, onShortcuts);
        commands.on(Cmd.SkillCoolDowns, onCoolDowns);
        commands.on(Cmd.SpecialSkill, onSpecialSkill);
    }

    /// <summary>
    /// Clearing myskill as well lets useSkill select the first skill that arrives for the new
    /// class.
    /// </summary>
    static void onClassChanged(myReader r)
    {
        player.nClass = GameScr.nClasss.at(r.readByte());
        player.cTiemNang = r.readLong();
        forgetSkills();
        player.myskill = null;
    }

    /// <summary>
    /// Hit points and mana are refilled unless the character is dead or dying, which would
    /// otherwise appear to have health again.
    /// </summary>
    static void onSkillsReloaded(myReader r)
    {
        if (!player.isDeadOrDying)
        {
            player.cHP = player.cHPFull;
            player.cMP = player.cMPFull;
        }
        readOwnSkills(r);
    }

    /// <summary>
    /// Both lists are emptied together, because useSkill appends without looking for duplicates.
    /// </summary>
    static void forgetSkills()
    {
        player.vSkill.removeAllElements();
        player.vSkillFight.removeAllElements();
    }

    /// <summary>
    /// Reads a count and that many ids, passing over ids that Skills does not know. The selected
    /// skill is not cleared, so useSkill can renew it with the object of the same template. Sorting
    /// waits until the lists are complete.
    /// </summary>
    static void readOwnSkills(myReader r)
    {
        forgetSkills();
        foreach (int id in r.readShorts(r.readByte()))
        {
            if (Skills.get(id) is { } skill) useSkill(skill);
        }
        GameScr.gI().sortSkill();
    }

    static void onSkillLearned(myReader r)
    {
        int id = r.readShort();
        if (Skills.get(id) is not { } skill) return;
        useSkill(skill);

        // Each race is born with its punch.
        if (id is not (0 or 14 or 28)) GameScr.info1.addInfo($"{mResources.LEARN_SKILL} {skill.template.name}", 0);
    }

    /// <summary>
    /// Adds a learned skill and makes it the selected one if none is selected or if it is of the
    /// selected kind. It may then also join the fighting skills.
    /// </summary>
    static void useSkill(Skill skill)
    {
        SkillTemplate kind = skill.template;
        if (player.myskill == null || player.myskill.template == kind) player.myskill = skill;
        player.vSkill.addElement(skill);
        // Fighting skills have a type from 1 to 4 and either a maxPoint of 0 or at least one
        // point. Type 2 with maxPoint 7 and 0 points stays in vSkill only; with maxPoint 0 it
        // enters both lists.
        if (kind.type is < 1 or > 4 || (kind.maxPoint != 0 && (kind.maxPoint < 1 || skill.point < 1))) return;
        if (player.skillTemplateId == kind.id) Service.gI().selectSkill(kind.id);
        player.vSkillFight.addElement(skill);
    }

    /// <summary>
    /// The id means a learned skill for proficiency and pictures, but for an upgrade it names the
    /// new level, which is looked up in Skills. Proficiency for a skill not learned is skipped
    /// without reading its value.
    /// </summary>
    static void read_UpdateSkill(myReader r)
    {
        const int Upgraded = -1, Proficiency = 0, Pictures = 1;
        int id = r.readShort();
        Skill? known = player.vSkill.FirstOrDefault(skill => skill.skillId == id);
        switch (r.readByte())
        {
            case Proficiency: known?.curExp = r.readShort(); break;
            case Pictures when known != null: preloadSkillPictures(known, r.readByte()); break;
            case Upgraded when Skills.get(id) is { } upgraded: replaceSkillLevel(upgraded); break;
        }
    }

    /// <summary>
    /// Called for the effect of requesting the pictures; the returned values are not used. Template
    /// 5 at level 2 asks for Skills_5_2_0 up to Skills_5_2_19.
    /// </summary>
    static void preloadSkillPictures(Skill skill, int level)
    {
        for (int k = 0; k < PicturesPerSkillLevel; k++)
        {
            ImgByName.getImagePath($"Skills_{skill.template.id}_{level}_{k}", ImgByName.hashImagePath);
        }
    }

    /// <summary>
    /// Levels of one skill share a template id, so that is what is compared, not skillId. Replacing
    /// in place keeps the order of the lists and the slots of the rows; a holder left out would go
    /// on using the old level. Empty slots compare as different and stay empty.
    /// </summary>
    static void replaceSkillLevel(Skill upgraded)
    {
        bool isSameKind(Skill? skill) => skill?.template.id == upgraded.template.id;

        foreach (MyVector<Skill> list in new[] { player.vSkill, player.vSkillFight })
        {
            for (int i = 0; i < list.size(); i++)
            {
                if (isSameKind(list[i])) list.setElementAt(upgraded, i);
            }
        }
        foreach (Skill?[] row in new[] { GameScr.onScreenSkill, GameScr.keySkill })
        {
            for (int i = 0; i < row.Length; i++)
            {
                if (isSameKind(row[i])) row[i] = upgraded;
            }
        }
        if (isSameKind(player.myskill)) player.myskill = upgraded;
        GameScr.info1.addInfo(mResources.hasJustUpgrade1 + upgraded.template.name + mResources.hasJustUpgrade2 + upgraded.point, 0);
    }

    static void onShortcutRow(myReader r)
    {
        string kind = r.readUTF();
        // An empty list is passed on as null. The bytes are read before the kind is examined, and
        // an unknown kind is ignored.
        int[]? data = r.readSignedBytes(r.readInt()) is { Length: > 0 } ids ? ids : null;
        switch (kind)
        {
            case "KSkill": GameScr.gI().onKSkill(data); break;
            case "OSkill": GameScr.gI().onOSkill(data); break;
            case "CSkill": GameScr.gI().onCSkill(data); break;
        }
    }

    /// <summary>
    /// Always ten slots with no count in front, and the same array is given to all three setters.
    /// </summary>
    static void onShortcuts(myReader r)
    {
        int[] slots = r.readSignedBytes(10);
        GameScr.gI().onKSkill(slots);
        GameScr.gI().onOSkill(slots);
        GameScr.gI().onCSkill(slots);
    }

    /// <summary>
    /// Pairs of skill id and remaining milliseconds run to the end of the payload.
    /// </summary>
    static void onCoolDowns(myReader r)
    {
        r.readUntilEnd(static r =>
        {
            int id = r.readShort(), remaining = r.readInt();
            foreach (Skill skill in player.vSkill)
            {
                if (skill.skillId != id || skill.coolDown <= remaining) continue;
                // Moves the last use back so that just the remaining time is left: a cool-down of
                // 10000 with 4000 remaining counts as used 6000 ms ago. Skills whose remaining
                // time reaches or exceeds the cool-down are skipped above. The cast keeps the
                // subtraction from overflowing an int.
                skill.lastTimeUseThisSkill = mSystem.currentTimeMillis() - ((long)skill.coolDown - remaining);
            }
        });
    }

    static void onSpecialSkill(myReader r)
    {
        const int Own = 0, List = 1;
        switch (r.readByte())
        {
            case Own: readOwnSpecialSkill(r); break;
            case List: openSpecialSkillList(r); break;
        }
    }

    static void readOwnSpecialSkill(myReader r)
    {
        Panel.spearcialImage = r.readShort();
        Panel.specialInfo = r.readUTF();
        ModFunc.GI().CheckAutoIntrinsic(Panel.specialInfo);
    }

    /// <summary>
    /// Tabs are nested: a caption, then a counted list of pictures and texts. The pictures and
    /// texts end up in two arrays with the same [tab][row] indexes, filled before the panel is
    /// switched to them and shown.
    /// </summary>
    static void openSpecialSkillList(myReader r)
    {
        var tabs = r.readArray(r.readByte(), static r => (
            caption: r.readUTF().Split('\n'),
            rows: r.readArray(r.readByte(), static r => (image: r.readShort(), info: r.readUTF()))));
        player.imgSpeacialSkill = [.. tabs.Select(tab => tab.rows.Select(row => row.image).ToArray())];
        player.infoSpeacialSkill = [.. tabs.Select(tab => tab.rows.Select(row => row.info).ToArray())];

        Panel panel = GameCanvas.panel;
        // A tab title has exactly two lines: "A\nB" gives "A" and "B", a lone "A" gets an empty
        // second line, and further lines are dropped.
        panel.speacialTabName = [.. tabs.Select(tab => new[] { tab.caption[0], tab.caption.at(1) ?? "" })];
        panel.setTypeSpeacialSkill();
        panel.show();
    }
}
