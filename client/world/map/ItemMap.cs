namespace Zel.Client.World;

/// <summary>An item on the ground: dropped, lying, or flying to whoever picked it up.</summary>
public class ItemMap : IMapObject
{
    /// <summary>Values of <see cref="status"/>. At 0 and below the item is in its drop pause, that many pixels higher.</summary>
    const int Lying = 1, Flying = 2;

    const int AuraItemType = 22;
    const int AuraEffect = 114;
    const int RingPoints = 120, AuraCycleTicks = 40;
    const int HopHeight = 12;

    public static Image? imageFlare => field ??= GameCanvas.loadImage("/mainImage/myTexture2dflare.png");

    static Image? imageAuraItem1 => field ??= GameCanvas.loadImage("/mainImage/myTexture2ditemaura1.png");

    static Image? imageAuraItem2 => field ??= GameCanvas.loadImage("/mainImage/myTexture2ditemaura2.png");

    static Image? imageAuraItem3 => field ??= GameCanvas.loadImage("/mainImage/myTexture2ditemaura3.png");

    public readonly int itemMapID;
    public readonly ItemTemplate? template;

    /// <summary>The bottom centre of the icon, and where it is going.</summary>
    public int x, y, xEnd, yEnd;

    int status;
    public int playerId;
    public int countAutoPick;

    /// <summary>The radius and the centre of an aura item's ring.</summary>
    readonly int rO, xO, yO;

    int vx, vy;
    int count, countAura;

    /// <summary>An item that drops straight down from the height <paramref name="y"/>.</summary>
    public static ItemMap dropped(int itemMapID, int itemTemplateID, int y, int xEnd, int yEnd) =>
        new(0, itemMapID, itemTemplateID, xEnd, y, 0) { yEnd = yEnd, vy = 5, status = 0 };

    /// <summary>An item that lies at a point; <paramref name="r"/> is the radius of its aura.</summary>
    public ItemMap(int playerId, int itemMapID, int itemTemplateID, int x, int y, int r)
    {
        this.playerId = playerId;
        this.itemMapID = itemMapID;
        template = ItemTemplates.get(itemTemplateID);
        this.x = xEnd = xO = x;
        this.y = yEnd = yO = y;
        rO = r;
        status = Lying;
    }

    public int getX() => x;

    public int getY() => y;

    public int getW() => 20;

    public int getH() => 20;

    public void stopMoving() { }

    public bool isInvisible() => false;

    bool isAuraItem() => template?.type == AuraItemType;

    /// <summary>Starts the flight to the picker.</summary>
    public void setPoint(int xEnd, int yEnd)
    {
        (this.xEnd, this.yEnd) = (xEnd, yEnd);
        vx = (xEnd - x) >> 2;
        vy = (yEnd - y) >> 2;
        status = Flying;
    }

    public void update()
    {
        if (status == Flying && x == xEnd && y == yEnd)
        {
            GameScr.vItemMap.removeElement(this);
            if (Char.myCharz().itemFocus == this) Char.myCharz().itemFocus = null;
            return;
        }
        if (status >= Lying)
        {
            x = advance(x, vx, xEnd);
            y = advance(y, vy, yEnd);
        }
        else if ((status -= 4) < -HopHeight)
        {
            y -= HopHeight;
            status = Lying;
        }
        if (isAuraItem()) updateAuraItemEff();
    }

    static int advance(int position, int speed, int target) => speed switch
    {
        > 0 => Math.Min(position + speed, target),
        < 0 => Math.Max(position + speed, target),
        _ => target,
    };

    void updateAuraItemEff()
    {
        count = (count + 1) % RingPoints;
        countAura = (countAura + 1) % AuraCycleTicks;
        if (count % 10 == 0 && !GameCanvas.lowGraphic) ServerEffect.addServerEffect(AuraEffect, x - 5, y - 30, 1);
    }

    public void paint(mGraphics g)
    {
        int bottom = y + 3 + Math.Min(status, 0);
        if (isAuraItem())
        {
            g.drawImage(TileMap.bong, x + 3, y, StaticObj.VCENTER_HCENTER);
            g.drawImage(countAura < 10 ? imageAuraItem1 : imageAuraItem2, x, bottom, StaticObj.BOTTOM_HCENTER);
            return;
        }
        if (GameCanvas.gameTick % 4 == 0) g.drawImage(imageFlare, x, y + status + 13, StaticObj.BOTTOM_HCENTER);
        paintIcon(g, x, bottom);
        if (Char.myCharz().itemFocus == this && status != Flying)
            g.drawRegion(Mob.imgHP, 0, 24, 9, 6, mGraphics.TRANS_NONE, x, y - 17, StaticObj.VCENTER_HCENTER);
    }

    /// <summary>Draws the spark that travels an aura item's ring, against the clock.</summary>
    public void paintAuraItemEff(mGraphics g)
    {
        if (GameCanvas.lowGraphic || !isAuraItem()) return;
        int angle = count * (360 / RingPoints);
        int xDot = xO + Res.cos(angle) * rO / 1024;
        int yDot = yO - Res.sin(angle) * rO / 1024;
        if (countAura <= 20) g.drawImage(imageAuraItem3, xDot, yDot + 3, StaticObj.BOTTOM_HCENTER);
        else paintIcon(g, xDot, yDot + 3);
    }

    void paintIcon(mGraphics g, int atX, int bottom)
    {
        if (template == null) return;
        SmallImage.drawSmallImage(g, template.iconID, atX, bottom, mGraphics.TRANS_NONE, StaticObj.BOTTOM_HCENTER);
    }
}
