namespace Zel.Client.Data;

/// <summary>A kind of NPC.</summary>
public sealed class NpcTemplate
{
    public int npcTemplateId;
    public string name = "";
    public int headId, bodyId, legId;

    /// <summary>Each row is a caption followed by the entries of its sub-menu.</summary>
    public string[][] menu = [];
}

/// <summary>A kind of monster.</summary>
public sealed class MobTemplate
{
    public int mobTemplateId;
    public int type;
    public string name = "";
    public long hp;
    public int rangeMove, speed, dartType;

    /// <summary>Its frames and picture; null until a monster of the kind is met.</summary>
    public EffectData? data;
}

/// <summary>A character class and the skills that it can learn.</summary>
public sealed class NClass
{
    public int classId;
    public string name = "";
    public SkillTemplate[] skillTemplates = [];
}

/// <summary>A kind of option that a skill can carry.</summary>
public sealed class SkillOptionTemplate
{
    public int id;
    public string name = "";
}
