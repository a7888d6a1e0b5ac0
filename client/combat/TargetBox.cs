namespace Zel.Client.Combat;

/// <summary>Where a monster or a character stands (the middle of its feet) and how large it is.</summary>
public readonly record struct TargetBox(int x, int y, int w, int h)
{
    public static TargetBox? of(Mob? mob, Char? character)
    {
        if (mob != null) return new TargetBox(mob.x, mob.y, mob.w, mob.h);
        return character == null ? null : new TargetBox(character.cx, character.cy, character.cw, character.ch);
    }
}
