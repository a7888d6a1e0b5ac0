namespace Zel.Client.Actors;

/// <summary>Ids of the frame effects (<see cref="Effect"/>) that characters start.</summary>
public static class CharEffect
{
    public const int Dust = 19;
    public const int FusedTrail = 22;
    public const int Hold = 32;
    public const int Protection = 33;
    public const int Fusion = 34;
    public const int RingFusion = 38;
    public const int Acupoint = 39;
    public const int Blind = 40;
    public const int Sleep = 41;
    public const int Stone = 42;
    public const int Vanish = 107;

    /// <summary>Back items in this range are effects that follow the character.</summary>
    public const int FirstBag = 201, LastBag = 254;

    /// <summary>Plays an effect once, behind the characters.</summary>
    public static void playBehind(int id, int x, int y) => EffecMn.addEff(new Effect(id, x, y, 2, 1, -1));

    /// <summary>Plays an effect in front of the characters.</summary>
    public static void playInFront(int id, int x, int y, int loops) => EffecMn.addEff(new Effect(id, x, y, 3, loops, 1));
}

/// <summary>Ids of the small effects (<see cref="ServerEffect"/>) that characters start.</summary>
public static class CharSpark
{
    public const int Puff = 1;
    public const int SkillHit = 8;
    public const int Heal = 11;
    public const int FollowerGift = 55;
    public const int Vanish = 60;
    public const int Hit = 80;
    public const int HealGlow = 104;
    public const int Revive = 109;
    public const int HoverCloud = 111;
    public const int Dizzy = 113;
    public const int PowerMotes = 114;
    public const int PowerBolts = 131;
    public const int PowerWisps = 132;
    public const int Teleport = 173;
}
