namespace Zel.Client.Effects;

/// <summary>The hit effect of an attack on one of its targets.</summary>
public sealed class EffectPaint
{
    public int index;
    public Mob? eMob;
    public Char? eChar;
    public EffectCharPaint? effCharPaint;

    /// <summary>The hit has been applied.</summary>
    public bool isFly;

    /// <summary>The small image of the current step, or -1 when there is none.</summary>
    public int getImgId() => effCharPaint?.arrEfInfo.at(index)?.idImg ?? -1;
}
