/*
 * Shows the storage box as a panel page and builds the menus that move items out of it and into
 * it. BoxPage connects the page's events to methods that share one view of me.arrItemBox, made
 * anew at each access. doFireBox serves a chosen box slot, and storingCommands the opposite
 * direction. isBoxClan adds further commands to both.
 */
namespace Zel.Client.Panels;

// The storage box, the player's own or the clan's.
public partial class Panel
{
    static readonly Page BoxPage = new()
    {
        SetUp = p => p.setTabBox(),
        UpdateKey = p => p.updateKeySlots(box),
        Fire = p => p.doFireBox(),
        Paint = (p, g) => p.paintBox(g),
        PaintHeader = (p, g) => p.paintItemBoxInfo(g),
        Title = _ => GameCanvas.panel2 != null ? mResources.chest : null,
    };

    public bool isBoxClan;

    /// <summary>
    /// With no worn items in front, a list position is also the index in arrItemBox: position 3
    /// becomes slot 3 of Box.
    /// </summary>
    static SlotList box => new([], me.arrItemBox, ItemSlot.Box);

    /// <summary>
    /// Counts occupied slots, not quantities, so a stack of 99 adds 1.
    /// </summary>
    static int hasUse
    {
        get
        {
            int used = 0;
            foreach (Item? item in me.arrItemBox) used += item == null ? 0 : 1;
            return used;
        }
    }

    public void setTypeBox() => openWithInventory(TYPE_BOX, mResources.chestt);

    void setTabBox() => setUpSlots(box);

    void paintBox(mGraphics g) => paintSlots(g, box, ItemGlow.Frame);

    void paintItemBoxInfo(mGraphics g)
    {
        paintHeaderTitle(g, 0, mResources.chest, TextEdge.None);
        paintHeaderLine(g, 1, $"{mResources.used}: {hasUse}/{me.arrItemBox.Length} {mResources.place}", TextEdge.None);
    }

    void doFireBox()
    {
        // Done before the slot is checked, so firing on a row without a usable item still drops
        // the earlier choice.
        forgetChosenItem();
        if (selectedSlot(box) is not { } slot) return;
        MyVector<Command> commands = [command(mResources.GETOUT, ItemAction.TakeFromBox, slot)];
        if (isBoxClan)
        {
            commands.addElement(command(mResources.USE, ItemAction.UseInBox, slot));
            commands.addElement(command(mResources.MOVEOUT, ItemAction.ThrowAwayInBox, slot));
        }
        previewParts(slot.Item);
        showItemMenu(slot.Item, commands);
    }

    /// <summary>The menu of an inventory item while the box is open.</summary>
    MyVector<Command> storingCommands(ItemSlot slot)
    {
        // A worn item can only be stored, while one from the bag can also be used on the spot.
        MyVector<Command> commands = slot.Where == ItemSlot.Body
            ? [command(mResources.move_to_chest2, ItemAction.StoreFromBody, slot)]
            : [command(mResources.move_to_chest, ItemAction.StoreFromBag, slot), useCommand(slot)];
        // The flag belongs to each Panel, and it is read from GameCanvas.panel whichever instance
        // builds the menu.
        if (GameCanvas.panel.isBoxClan) commands.addElement(command(mResources.MOVEOUT, ItemAction.ThrowAway, slot));
        return commands;
    }
}
