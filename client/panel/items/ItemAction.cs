namespace Zel.Client.Panels;

/// <summary>The ids of the commands that the item pages offer.</summary>
public static class ItemAction
{
    // The parameter of these is an ItemSlot.
    public const int TakeFromBox = 1000, StoreFromBag = 1001, StoreFromBody = 1002;
    public const int Wear = 2000, Use = 2001, TakeOff = 2002, ThrowAway = 2003;
    public const int GiveToPet = 2005, TakeFromPet = 2006, GiveToPet2 = 2007, TakeFromPet2 = 2008;
    public const int UseInBox = 2010, ThrowAwayInBox = 2011;
    public const int Sell = 3002;

    // The parameter of these is the ItemObject of the server's question.
    public const int ConfirmUse = 2004, ConfirmSale = 3003;

    // The parameter of these is the Item.
    public const int BuyWithGold = 3000, BuyWithGems = 3001, Learn = 3004, BuyWithSpecial = 3005, BuyTwenty = 3006;
    public const int AddToCombine = 6000, RemoveFromCombine = 6001;
    public const int Offer = 7000, TakeBackOffer = 7001;
    public const int ConsignForGold = 10012, ConsignForGems = 10013, CancelConsignment = 10014, CollectMoney = 10015;
    public const int BuyAtFirstPrice = 10016, BuyAtSecondPrice = 10017, MoveToTop = 10018;
    public const int ConfirmGemPrice = 11000, ConfirmGemPriceOfStack = 11001;

    /// <summary>For a row: in a gift box receive, delete and receive all; elsewhere pay gold or gems.</summary>
    public const int RowFirstChoice = 30001, RowSecondChoice = 30002, ReceiveAll = 30003;

    public const int AcceptTrade = 7002, DeclineGemPrice = 11002;
}
