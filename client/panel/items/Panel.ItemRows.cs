namespace Zel.Client.Panels;

// An item as a row or as a cell, the same on every page.
public partial class Panel
{
    const int ItemBoxWidth = 34, ItemRowLeft = 36, ItemTextLeft = 41, StarCountLeft = 161, StarCountWidth = 26;
    const int ItemBoxColor = 0x5C482D, ChosenItemBoxColor = 0x6B6F0B;
    const float ItemBoxOpacity = 0.3f;

    /// <summary>Messages replace items wholesale, so the texts of those gone are dropped once there are this many.</summary>
    const int MostRowTexts = 256;

    static readonly ItemRowStyle ListedStyle = new(ShowsId: true, Options: 3, ", ");

    readonly Dictionary<Item, ItemRowText> rowTexts = [];

    /// <summary>
    /// What shines behind an upgraded item: the glow of the inventory, or the frame of the other pages. The pets' rows
    /// also always run the dots of over-filled star slots, which elsewhere only the player's setting shows.
    /// </summary>
    enum ItemGlow { Inventory, Frame, FrameAndDots }

    void paintItemRow(mGraphics g, int row, Item? item, ItemRowStyle style, ItemGlow glow, int color = RowColor)
    {
        paintItemRowBase(g, row, item, glow, color);
        if (item?.template == null) return;
        int stars = item.findOption(Item.OPT_MAXSTARSLOT)?.param ?? 0;
        if (stars > 0) paintItemStar(g, stars, xScroll + StarCountLeft, entryY(row) + 1);
        paintItemText(g, row, item, style, mFont.tahoma_7_green2, stars > 0 ? StarCountWidth : 0, 0);
    }

    void paintItemRowBase(mGraphics g, int row, Item? item, ItemGlow glow, int color = RowColor)
    {
        fillInRow(g, row, ItemRowLeft, wScroll - ItemRowLeft, row == selected ? SelectedRowColor : color);
        g.setColor(ItemBoxColor, ItemBoxOpacity);
        g.fillRect(xScroll, entryY(row), ItemBoxWidth, ITEM_HEIGHT - 1);
        paintItemIcon(g, item, xScroll, entryY(row), ITEM_HEIGHT - 1, glow);
    }

    /// <summary>The name and the options, each leaving so much room at the right end of its line.</summary>
    void paintItemText(mGraphics g, int row, Item item, ItemRowStyle style, mFont nameFont, int nameRoom, int summaryRoom)
    {
        int width = wScroll - ItemTextLeft - 3;
        ItemRowText text = rowTextOf(item, style, width - nameRoom, width - summaryRoom);
        bool isWorse = item.compare < 0 && item.template?.type != Item.TYPE_HAIR;
        int x = xScroll + ItemTextLeft;
        nameFont.drawString(g, text.Name, x, entryY(row) + 1, mFont.LEFT);
        (isWorse ? mFont.tahoma_7_red : mFont.tahoma_7_blue).drawString(g, text.Summary, x, entryY(row) + 11, mFont.LEFT);
    }

    ItemRowText rowTextOf(Item item, ItemRowStyle style, int nameWidth, int summaryWidth)
    {
        if (rowTexts.TryGetValue(item, out ItemRowText? kept) && kept.IsFor(item, style, nameWidth, summaryWidth)) return kept;
        if (rowTexts.Count >= MostRowTexts) rowTexts.Clear();
        return rowTexts[item] = new ItemRowText(item, style, nameWidth, summaryWidth);
    }

    void paintItemCell(mGraphics g, int entry, Item? item, ItemGlow glow)
    {
        int x = entryX(entry), y = entryY(entry);
        if (entry == selected)
        {
            g.setColor(SelectedRowColor);
            g.fillRect(x, y, ItemBoxWidth, ItemBoxWidth);
        }

        if (item is { isSelect: true } && GameCanvas.panel.type == TYPE_COMBINE)
        {
            g.setColor(ChosenItemBoxColor, ItemBoxOpacity);
        }
        else if (glow != ItemGlow.Inventory && item?.findOption(Item.OPT_LVITEM) is { } level)
        {
            g.setColor(colorOfLevel(level.param), ItemBoxOpacity);
        }
        else g.setColor(ItemBoxColor, ItemBoxOpacity);
        g.fillRect(x, y, ItemBoxWidth, ItemBoxWidth);
        paintItemIcon(g, item, x, y, ItemBoxWidth, glow);
    }

    static void paintItemIcon(mGraphics g, Item? item, int x, int y, int height, ItemGlow glow)
    {
        if (item?.template is not { } template) return;
        if (glow == ItemGlow.Inventory) PaintEff(g, item, x, y, height);
        else paintEffectItem(g, item, x, y, height);
        SmallImage.drawSmallImage(g, template.iconID, x + ItemBoxWidth / 2, y + height / 2, 0, StaticObj.VCENTER_HCENTER);
        foreach (ItemOption option in item.itemOption)
        {
            paintOptItem(g, option.id, x, y, height);
            if (ModFunc.isOptionItem || glow == ItemGlow.FrameAndDots)
            {
                paintOptSlotItem(g, option.id, option.param, x, y, ItemBoxWidth, height);
            }
        }
        if (item.quantity < 2) return;
        mFont.tahoma_7_yellow.drawString(g, $"{item.quantity}", x + ItemBoxWidth, y + height - LineHeight, mFont.RIGHT);
    }
}
