namespace Zel.Client.Actors;

// The parts that a character is drawn from.
public partial class Char
{
    const int NoPart = -1;

    /// <summary>Heads, and at the same index their portraits.</summary>
    public static int[] idHead = [], idAvatar = [];

    /// <summary>Ids in the world's table of parts.</summary>
    public int head, body, leg;

    /// <summary>Two back items; negative for none.</summary>
    public int bag = -1, Aura = -1;

    public int headICON = -1, avatar;
    public int idHat = -1, idAuraEff = -1, idEff_Set_Item = -1;

    /// <summary>1 while transformed.</summary>
    public int isMonkey;

    public bool isMask;
    public bool isShadown = true;

    /// <summary>The character's own parts while it tries others on; -1 for none.</summary>
    int headTemp = NoPart, bodyTemp = NoPart, legTemp = NoPart;

    int? bagTemp;

    static int getAvatar(int headId) => Array.IndexOf(idHead, headId) is >= 0 and var index ? idAvatar.at(index) : -1;

    public int avatarz() => getAvatar(head);

    void setDefaultPart()
    {
        setDefaultBody();
        setDefaultLeg();
    }

    public void setDefaultBody() => body = CreateCharScr.defaultBody.at(cgender);

    public void setDefaultLeg() => leg = CreateCharScr.defaultLeg.at(cgender);

    /// <summary>Shows the shirt and the trousers that are worn, else the race's own.</summary>
    public void dressInWornItems()
    {
        setDefaultPart();
        foreach (Item? item in arrItemBody)
        {
            if (item?.template?.type == Item.TYPE_AO) body = item.template.part;
            if (item?.template?.type == Item.TYPE_QUAN) leg = item.template.part;
        }
    }

    /// <summary>Puts other parts on; -1 keeps a part.</summary>
    public void setPartTemp(int head, int body, int leg, int bag)
    {
        if (head != NoPart) this.head = head;
        if (body != NoPart) this.body = body;
        if (leg != NoPart) this.leg = leg;
        if (bag != NoPart) this.bag = bag;
    }

    public void setPartOld()
    {
        headTemp = head;
        bodyTemp = body;
        legTemp = leg;
        bagTemp = bag;
    }

    public void resetPartTemp()
    {
        setPartTemp(headTemp, bodyTemp, legTemp, NoPart);
        bag = bagTemp ?? bag;
        headTemp = bodyTemp = legTemp = NoPart;
        bagTemp = null;
    }
}
