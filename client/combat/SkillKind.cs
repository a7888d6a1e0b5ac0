namespace Zel.Client.Combat;

/// <summary>The ids of the skill kinds that have use rules of their own.</summary>
public static class SkillKind
{
    public const int Blind = 6;
    public const int Revive = 7;
    public const int Regenerate = 8;

    /// <summary>Paid for with hit points, so it needs more than a tenth of them.</summary>
    public const int Overdrive = 9;
    public const int FlyingCharge = 10;
    public const int StandingCharge = 11;
    public const int Summon = 12;
    public const int Transform = 13;
    public const int SelfDestruct = 14;
    public const int Shield = 19;
    public const int TeleportStrike = 20;
    public const int Whistle = 21;
    public const int Hold = 23;
}

/// <summary>What <c>Service.skill_not_focus</c> tells the server.</summary>
public static class SkillSignal
{
    public const int Blind = 0;
    public const int RegenerateStart = 1;
    public const int RegenerateTick = 2;
    public const int RegenerateEnd = 3;
    public const int ChargeStart = 4;
    public const int Transform = 6;
    public const int SelfDestruct = 7;

    /// <summary>Sets off a summon, or the burst at the end of a standing charge.</summary>
    public const int Release = 8;
    public const int Shield = 9;
    public const int Whistle = 10;
}
