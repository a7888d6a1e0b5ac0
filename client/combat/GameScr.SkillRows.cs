/*
 * Fills, changes and sends the two rows of skills, onScreenSkill and keySkill. Ids from the server
 * come in through onOSkill and onKSkill; a null array means there is no layout, so the row is
 * filled from vSkillFight and sent back. The slot menus lead to placeSkill, which changes one row
 * and sends all of it. In spite of their names, the RMS methods only send to the server.
 */
namespace Zel.Client.World;

// The two rows of skill slots. The server keeps their layout, as one kind id for each slot.
public partial class GameScr
{
    const int SkillSlots = 10;
    const int EmptySlot = -1;

    sealed record SkillPlacement(Skill Skill, int Slot);

    public void onOSkill(int[]? ids)
    {
        if (ids == null) loadDefaultonScreenSkill();
        else fillRow(onScreenSkill, ids.Select(fightingSkill));
    }

    public void onKSkill(int[]? ids)
    {
        if (ids == null) loadDefaultKeySkill();
        else fillRow(keySkill, ids.Select(fightingSkill));
    }

    public void onCSkill(int[]? ids)
    {
        // Only the first id counts. Null or an empty array picks the first fighting skill, while
        // an unknown id keeps the current skill.
        me.myskill = (ids is [var id, ..] ? fightingSkill(id) : me.vSkillFight.elementAt(0)) ?? me.myskill;
        if (me.myskill != null) Service.gI().selectSkill(me.myskill.template.id);
    }

    void loadDefaultonScreenSkill()
    {
        fillRow(onScreenSkill, me.vSkillFight);
        saveonScreenSkillToRMS();
    }

    void loadDefaultKeySkill()
    {
        fillRow(keySkill, me.vSkillFight);
        saveKeySkillToRMS();
    }

    static void fillRow(Skill?[] row, IEnumerable<Skill?> skills)
    {
        // Clearing first leaves null behind a short list; a long one is cut to the row. The
        // sequence is read after the clearing, so it must not draw on the row itself.
        Array.Clear(row);
        skills.Take(row.Length).ToArray().CopyTo(row, 0);
    }

    /// <summary>
    /// Both ids are cut to a byte, so -56 finds template 200. An EmptySlot of -1 becomes 255 and
    /// gives null unless a skill has that id.
    /// </summary>
    static Skill? fightingSkill(int kindId) =>
        me.vSkillFight.FirstOrDefault(skill => (byte)skill.template.id == (byte)kindId);

    void saveonScreenSkillToRMS() => sendRow(onScreenSkill);

    public void saveKeySkillToRMS() => sendRow(keySkill);

    static void sendRow(Skill?[] row) => Service.gI().changeOnKeyScr([.. row.Select(skill => skill?.template.id ?? EmptySlot)]);

    public void doSetOnScreenSkill(SkillTemplate skillTemplate) => showSlotMenu(skillTemplate, place =>
        new Command(mResources.into_place + (place.Slot + 1), WorldAction.PlaceOnScreenSkill, place)
        {
            isDisplay = onScreenSkill[place.Slot] != null,
        });

    public void doSetKeySkill(SkillTemplate skillTemplate) => showSlotMenu(skillTemplate, place =>
        new Command(mResources.key_skill_qwerty[place.Slot], WorldAction.PlaceKeySkill, place));

    static void showSlotMenu(SkillTemplate template, Func<SkillPlacement, Command> entry)
    {
        if (me.getSkill(template) is not { } skill) return;
        GameCanvas.menu.startAt([.. Enumerable.Range(0, SkillSlots).Select(slot => entry(new SkillPlacement(skill, slot)))]);
    }

    static void placeSkill(Skill?[] row, object? p)
    {
        if (p is not SkillPlacement place) return;
        // A skill holds one slot in a row: moved from slot 2 to 5, it leaves 2 empty and replaces
        // what was in 5.
        for (int i = 0; i < row.Length; i++)
        {
            if (row[i] == place.Skill) row[i] = null;
        }
        row[place.Slot] = place.Skill;
        sendRow(row);
    }

    public void sortSkill()
    {
        MyVector<Skill> skills = me.vSkillFight;
        // Sorted into a copy, then written back, so the vector stays the same object and is not
        // changed while being read.
        Skill[] sorted = [.. skills.OrderBy(skill => skill.template.id)];
        for (int i = 0; i < sorted.Length; i++) skills.setElementAt(sorted[i], i);
    }
}
