/*
 * Holds the character's money and item arrays, with a few operations on them. The texts do not
 * follow the amounts by themselves, so refreshMoneyTexts has to run after a change. A null slot is
 * an empty one, and the searches pass over it.
 */
namespace Zel.Client.Actors;

// Money and items.
public partial class Char
{
    /// <summary>Gold.</summary>
    public long xu;

    /// <summary>Gems, free and locked.</summary>
    public int luong, luongKhoa;

    public string xuStr = "", luongStr = "", luongKhoaStr = "";

    public Item?[] arrItemBag = [], arrItemBox = [], arrItemBody = [];
    public Item?[][] arrItemShop = [];
    public Archivement[] arrArchive = [];

    /// <summary>
    /// Widened before the sum, so two large int amounts cannot overflow.
    /// </summary>
    public long checkLuong() => (long)luong + luongKhoa;

    public void refreshMoneyTexts()
    {
        xuStr = mSystem.numberTostring(xu);
        luongStr = mSystem.numberTostring(luong);
        luongKhoaStr = mSystem.numberTostring(luongKhoa);
    }

    /// <summary>Eats the first bean of the bag; false when there is none.</summary>
    public bool doUsePotion()
    {
        // True means that a request was sent; the bag itself is not changed here.
        foreach (Item? item in arrItemBag)
        {
            if (item?.template?.type != Item.TYPE_DAUTHAN) continue;
            Service.gI().useItem(ItemRequest.Use, ItemRequest.FromBag, ItemRequest.ByTemplate, item.template.id);
            return true;
        }
        return false;
    }

    public bool containsCaiTrang(int id)
    {
        foreach (Item? item in arrItemBody)
        {
            if (item?.template?.id == id) return true;
        }
        return false;
    }

    /// <summary>Merges the box's stacks and closes its gaps.</summary>
    public void boxSort()
    {
        List<Item> kept = [];
        foreach (Item item in arrItemBox.OfType<Item>())
        {
            // The first stack takes the quantity and the later one is dropped: 5, empty and 3 of
            // one stackable template become a single 8 in slot 0.
            if (kept.Find(stack => stacksWith(stack, item)) is { } first) first.quantity += item.quantity;
            else kept.Add(item);
        }

        Array.Clear(arrItemBox);
        for (int slot = 0; slot < kept.Count; slot++)
        {
            arrItemBox[slot] = kept[slot];
            // indexUI has to follow the item to its new slot.
            kept[slot].indexUI = slot;
        }
    }

    static bool stacksWith(Item stack, Item item) => item.template is { isUpToUp: true } && stack.template == item.template;
}
