/*
 * Buys a shop item repeatedly at a fixed pace. addItemBuys stores the order in itemToAuto and
 * opens the chat bar to ask for a number. The answer arrives in onChatFromMe, which parses it into
 * that order's Quantity and starts buy on the worker; either way the chat bar is then reset.
 */
namespace Zel.Client.Auto;

/// <summary>
/// An order to buy one shop item many times, by the id that the shop's buy request takes. The shared instance asks the
/// player how many.
/// </summary>
public sealed class AutoItem(int ID, bool isGold, string? name = null) : IChatable
{
    const string Title = "Auto Mua";
    const int BuyPeriod = 100;

    static readonly AutoItem instance = new(0, false);
    static readonly Worker buyer = new();
    static AutoItem? itemToAuto;

    readonly int ID = ID;
    readonly bool isGold = isGold;
    readonly string? name = name ?? ItemTemplates.get(ID)?.name;

    /// <summary>Purchases still to make.</summary>
    int Quantity;

    public static AutoItem gI() => instance;

    public void addItemBuys(AutoItem order)
    {
        GameCanvas.panel.hideNow();
        itemToAuto = order;
        var bar = ChatTextField.gI();
        bar.strChat = $"{Title} {order.name}";
        bar.tfChat.name = "Nhập số lượng";
        bar.tfChat.setIputType(TField.INPUT_TYPE_NUMERIC);
        bar.startChat(this, "");
    }

    public void onChatFromMe(string text, string to)
    {
        // The title that addItemBuys put on the bar tells an answer to its question from other
        // chat.
        if (ChatTextField.gI().strChat.StartsWith(Title, StringComparison.Ordinal) && itemToAuto is { } order)
        {
            // Zero or a negative number parses too, but then buy sends no request and only shows
            // its closing notice.
            if (int.TryParse(text, out order.Quantity)) AutoBuy(order);
            else GameCanvas.startOKDlg("Invaild Value!");
        }
        onCancelChat();
    }

    public void onCancelChat() => ResetTF(ChatTextField.gI());

    static void ResetTF(ChatTextField tf)
    {
        tf.strChat = "Chat";
        tf.tfChat.name = "chat";
        tf.to = "";
        tf.tfChat.setIputType(TField.INPUT_TYPE_ANY);
        tf.isShow = false;
        tf.parentScreen = GameScr.gI();
    }

    static void AutoBuy(AutoItem order) => buyer.StartAlongside(order.buy());

    IEnumerable<TimeSpan> buy()
    {
        // Quantity drops after each wait, so 3 sends three requests. The bag is checked before
        // each one, and a full bag ends the order early with the same notice.
        for (; Quantity > 0 && !GameScr.gI().isBagFull(); Quantity--)
        {
            Service.gI().buyItem(isGold ? Payment.Gold : Payment.Gems, ID, 0);
            yield return Worker.Sleep(BuyPeriod);
        }
        Notice.Show("Xong!");
    }
}
