namespace Zel.Client.Panels;

/// <summary>One item, or one stack of them, in a body slot, a bag, a box, a shop or a trade.</summary>
public sealed class Item
{
    public const int TYPE_AO = 0, TYPE_QUAN = 1, TYPE_GANGTAY = 2, TYPE_GIAY = 3, TYPE_RADA = 4, TYPE_HAIR = 5;
    public const int TYPE_DAUTHAN = 6, TYPE_SACH = 7, TYPE_NHIEMVU = 8, TYPE_GOLD = 9, TYPE_DIAMOND = 10, TYPE_BALO = 11;
    public const int TYPE_ZELVAN = 12, TYPE_MOUNT = 23, TYPE_MOUNT_VIP = 24, TYPE_TRAINSUIT = 32, TYPE_DIAMOND_LOCK = 34;
    public const int TYPE_HAT = 35, TYPE_BODY_MIN = 0, TYPE_BODY_MAX = 6;

    public const int OPT_STAR = 34, OPT_MOON = 35, OPT_SUN = 36, OPT_COLORNAME = 41, OPT_LVITEM = 72;
    public const int OPT_STARSLOT = 102, OPT_MAXSTARSLOT = 107;

    /// <summary>Absent when the item table does not know the id; the pages show such an item as an empty slot.</summary>
    public ItemTemplate? template;

    public ItemOption[] itemOption = [];

    /// <summary>The details of an item that another character wears.</summary>
    public MyVector<ItemOption> options = [];

    /// <summary>The slot in its container.</summary>
    public int indexUI;

    public int quantity;
    public string info = "";
    public string content = "";

    /// <summary>By how much the first option beats that of the worn item of the same kind.</summary>
    public int compare;

    /// <summary>Chosen for a combination or a trade.</summary>
    public bool isSelect;

    /// <summary>The price in gold.</summary>
    public int buyCoin;

    /// <summary>The price in gems.</summary>
    public int buyGold;

    /// <summary>The price in the special currency that <see cref="iconSpec"/> shows.</summary>
    public int buySpec;

    public int iconSpec = -1;
    public bool isBuySpec;
    public long powerRequire;
    public string reason = "";
    public bool newItem;
    public int saleCoinLock;
    public int sys;

    /// <summary>The server's id of a consignment entry.</summary>
    public int itemId;

    /// <summary>The state of one of the player's consignment entries.</summary>
    public int buyType = -1;

    /// <summary>Not 0 when the consignment entry is the player's own.</summary>
    public int isMe;

    /// <summary>The gem price and the quantity typed while the item is being consigned.</summary>
    public int buyRuby, quantilyToBuy;

    /// <summary>The body parts to try on while the item is chosen; -1 keeps the player's own.</summary>
    public int headTemp = -1, bodyTemp = -1, legTemp = -1, bagTemp = -1;

    public void setPartTemp(int head, int body, int leg, int bag) =>
        (headTemp, bodyTemp, legTemp, bagTemp) = (head, body, leg, bag);

    /// <summary>The first option with that id.</summary>
    public ItemOption? findOption(int id)
    {
        foreach (ItemOption option in itemOption)
        {
            if (option.id == id) return option;
        }
        return null;
    }

    public bool isHaveOption(int id) => findOption(id) != null;

    /// <summary>Whether the item can be worn.</summary>
    public bool isTypeBody() =>
        template?.type is >= TYPE_BODY_MIN and < TYPE_BODY_MAX or TYPE_BALO or TYPE_MOUNT or TYPE_TRAINSUIT or TYPE_HAT;

    public void getCompare() => compare = GameCanvas.panel.getCompare(this);

    public Item clone() => new()
    {
        template = template,
        options = new MyVector<ItemOption>(options.Select(option => option.clone())),
        itemId = itemId,
        indexUI = indexUI,
        quantity = quantity,
        sys = sys,
        buyCoin = buyCoin,
        buyGold = buyGold,
        saleCoinLock = saleCoinLock,
    };
}
