namespace Zel.Client.Effects;

/// <summary>A timed status effect of a character.</summary>
public sealed class EffectChar(int templateId, int timeStart, int timeLength, int param)
{
    /// <summary>No message describes the templates, so each one's kind is its id.</summary>
    public static readonly EffectTemplate[] effTemplates =
        [.. Enumerable.Range(0, EffectTemplate.Kinds).Select(id => new EffectTemplate(id))];

    /// <summary>Check the id against <see cref="effTemplates"/> first.</summary>
    public readonly EffectTemplate template = effTemplates[templateId];

    public readonly int timeStart = timeStart;

    /// <summary>In seconds.</summary>
    public readonly int timeLenght = timeLength / 1000;

    public readonly int param = param;
}

/// <summary>A kind of status effect.</summary>
public sealed class EffectTemplate(int type)
{
    public const int Kinds = 18;

    public readonly int type = type;

    public bool makesInvisible => type is 11 or 12;
}
