namespace Zel.Client.Combat;

/// <summary>A character class and its kinds of skill.</summary>
public class NClass
{
    public int classId;
    public string name = "";
    public SkillTemplate[] skillTemplates = [];
}

/// <summary>A kind of extra effect that a skill level can have.</summary>
public class SkillOptionTemplate
{
    public int id;
    public string name = "";
}

/// <summary>Every skill level of every class, by its id.</summary>
public static class Skills
{
    public static readonly MyHashTable<int, Skill> skills = new();

    public static void add(Skill skill) => skills.put(skill.skillId, skill);

    public static Skill? get(int skillId) => skills.get(skillId);
}
