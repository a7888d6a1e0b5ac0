namespace Zel.Client.Effects;

/// <summary>The steps of a small effect, one for each tick.</summary>
public sealed class EffectCharPaint
{
    public int idEf;
    public EffectInfoPaint[] arrEfInfo = [];
}

/// <summary>One step of a small effect: a small image and its offset from the anchor point.</summary>
public sealed class EffectInfoPaint
{
    public int dx;
    public int dy;
    public int idImg;
}
