namespace Zel.Client.Data;

/// <summary>A small animation made of icons.</summary>
public sealed class EffectCharPaint
{
    public int idEf;
    public EffectInfoPaint[] arrEfInfo = [];

    public static EffectCharPaint read(myReader d) =>
        new() { idEf = d.readShort(), arrEfInfo = d.readArray(d.readByte(), EffectInfoPaint.read) };
}

/// <summary>One step of an <see cref="EffectCharPaint"/>: an icon and its offset.</summary>
public sealed class EffectInfoPaint
{
    public int idImg, dx, dy;

    public static EffectInfoPaint read(myReader d) => new() { idImg = d.readShort(), dx = d.readByte(), dy = d.readByte() };
}
