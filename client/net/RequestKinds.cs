namespace Zel.Client.Net;

/// <summary>The arguments of <see cref="Service.useItem"/>.</summary>
public static class ItemRequest
{
    public const int Use = 0, ThrowAway = 1, ConfirmThrowAway = 2, ConfirmUse = 3;
    public const int FromBag = 1;

    /// <summary>In place of the template, when the slot names the item.</summary>
    public const int BySlot = -1;

    /// <summary>In place of the slot, when the template names the item.</summary>
    public const int ByTemplate = -1;
}

/// <summary>The type of <see cref="Service.buyItem"/>.</summary>
public static class Payment
{
    public const int Gold = 0, Gems = 1, AsPriced = 3;
}

/// <summary>The action of <see cref="Service.combine"/>.</summary>
public static class CombineRequest
{
    public const int Items = 1;
}

/// <summary>The type of <see cref="Service.sendPlayerAttack"/>.</summary>
public static class AttackRequest
{
    public const int OnMob = 1, OnPlayer = 2;
}
