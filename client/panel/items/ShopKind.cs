namespace Zel.Client.Panels;

/// <summary>The kinds of shop. The kind decides which prices an item carries and how it is bought.</summary>
public static class ShopKind
{
    public const int Ordinary = 0, Learning = 1, Market = 2, SpecialCurrency = 3, GiftBox = 4, ByRow = 8;
}
