namespace Zel.Client.Panels;

// The two layouts of a list of slots: worn rows above a grid of cells, or pages of rows under a bar of page buttons.
public partial class Panel
{
    const int CountBoxInRow = 5, WidthBoxNew = 36, PageBarHeight = 21;

    // The bag's rows, which a trade's offers are worded like.
    static readonly ItemRowStyle InventoryStyle = new(ShowsId: true, Options: 2, ",");
    static readonly ItemRowStyle WornStyle = new(ShowsId: false, Options: 3, "| ");

    static bool isGrid => ModFunc.isInventory;

    void setUpSlots(SlotList slots, bool resetSelection = true)
    {
        int rows = checkCurrentListLength(slots.Count);
        if (!isGrid) setUpList(DefaultRowHeight, rows, resetSelection);
        else
        {
            setUpGrid(DefaultRowHeight, slots.WornCount, slots.Count - slots.WornCount, CountBoxInRow, WidthBoxNew,
                resetSelection);
        }
    }

    /// <summary>The server may resize a container, and a chat command may change the layout, while the list is on show.</summary>
    void followSlots(SlotList slots)
    {
        int rows = checkCurrentListLength(slots.Count);
        int expectedFirstCell = isGrid && slots.Count > slots.WornCount ? slots.WornCount : int.MaxValue;
        if (currentListLength != (isGrid ? slots.Count : rows) || firstCell != expectedFirstCell) setUpSlots(slots, false);
    }

    /// <summary>The position in the slot list that an entry shows; -1 for the page bar and for no entry.</summary>
    int positionOf(int entry) => isGrid ? entry : entry < 1 ? -1 : newSelected * EntriesPerPage + entry - 1;

    ItemSlot? selectedSlot(SlotList slots) => hasSelection ? slots.SlotAt(positionOf(selected)) : null;

    void updateKeySlots(SlotList slots)
    {
        followSlots(slots);
        if (!isGrid && !pointerIsDowning && GameCanvas.isPointerHoldIn(xScroll, yScroll, wScroll, PageBarHeight))
        {
            if (GameCanvas.isPointerJustRelease) tapPageBar(slots);
            return;
        }
        if (IsTabOption() && PanelKeys.stepX != 0) turnPage(slots, PanelKeys.stepX);
        updateKeyScrollView();
    }

    void tapPageBar(SlotList slots)
    {
        GameCanvas.isPointerJustRelease = false;
        setNewSelected(slots.Count, reset: true);
        jumpTo(0);
        SoundMn.gI().panelClick();
    }

    void turnPage(SlotList slots, int step)
    {
        int next = newSelected + step;
        if (next >= 0 && next < size_tab)
        {
            newSelected = next;
            followSlots(slots);
        }
        else if (GameCanvas.panel2 is { } second && isSecondPanel == step < 0)
        {
            GameCanvas.isFocusPanel2 = !isSecondPanel;
            (isSecondPanel ? GameCanvas.panel : second).selected = 0;
        }
    }

    void paintSlots(mGraphics g, SlotList slots, ItemGlow glow)
    {
        followSlots(slots);
        if (isGrid) paintSlotGrid(g, slots, glow);
        else paintInventoryNormal(g, slots, glow);
    }

    void paintSlotGrid(mGraphics g, SlotList slots, ItemGlow glow)
    {
        foreach (int entry in beginList(g))
        {
            if (entry < firstCell) paintItemRow(g, entry, slots[entry], WornStyle, glow);
            else paintItemCell(g, entry, slots[entry], glow);
        }
        endList(g);
    }

    void paintInventoryNormal(mGraphics g, SlotList slots, ItemGlow glow)
    {
        EntryRange rows = beginList(g);

        // The rows scroll below the page bar, which stays at the top.
        g.setClip(xScroll, yScroll + cmy + PageBarHeight, wScroll, hScroll - PageBarHeight);
        foreach (int row in rows)
        {
            int position = positionOf(row);
            if (position < 0) continue;
            paintItemRow(g, row, slots[position], InventoryStyle, glow, position < slots.WornCount ? RowColor : LightRowColor);
        }
        clipList(g, wScroll);
        paintPageBar(g);
        endList(g);
    }

    void paintPageBar(mGraphics g)
    {
        int y = yScroll + cmy;
        for (int number = 0; number < size_tab; number++)
        {
            int x = xScroll + number * TAB_W_NEW;
            g.setColor(number == newSelected ? SelectedRowColor : LightRowColor);
            g.fillRect(x, y, TAB_W_NEW - 1, PageBarHeight);
            mFont.tahoma_7_grey.drawString(g, $"{number + 1}", x + TAB_W_NEW / 2, y + 5, mFont.CENTER);
            if (number != newSelected) continue;
            g.setColor(AccentColor);
            g.fillRect(x, y + PageBarHeight - 3, TAB_W_NEW - 1, 3);
        }
    }
}
