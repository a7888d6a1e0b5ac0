/*
 * Shows worn and bagged items as one slot list and sends what the player picks for them to the
 * server. doFireInventory builds the menu from the slot and from the page open in the main panel,
 * and performOnSlot turns a chosen slot action into a move, a use, a throw or a sale. The item
 * arrays are not changed here. When the server asks back, itemRequest puts its question and
 * confirmItemRequest sends the consent.
 */
namespace Zel.Client.Panels;

// What the player wears and carries, and what can be done with it on the page that the list is part of.
public partial class Panel
{
    /// <summary>The moves of the item-move request, named from where to where.</summary>
    public const int BOX_BAG = 0, BAG_BOX = 1, BODY_BOX = 3, BAG_BODY = 4, BODY_BAG = 5;

    public const int BAG_PET = 6, PET_BAG = 7, BAG_PET2 = 8, PET2_BAG = 9;

    // Items with a timed effect, which are worth using automatically even singly.
    const int BoosterKind = 29, CardKind = 33;

    static readonly Page InventoryPage = new()
    {
        SetUp = p => p.setTabInventory(true),
        UpdateKey = p => p.updateKeyInventory(),
        Fire = p => p.doFireInventory(),
        Paint = (p, g) => p.paintInventory(g),
        PaintHeader = (p, g) => p.paintInventoryInfo(g),
        Title = p => p.type == TYPE_BODY ? "Trang bị" : null,
    };

    /// <summary>
    /// Built anew at each use, so it is made from the arrays that me holds at that moment.
    /// </summary>
    static SlotList inventory => new(me.arrItemBody, me.arrItemBag, ItemSlot.Bag);

    void setTypeBodyOnly() => openItemPage(TYPE_BODY, RightSide, UnnamedTab);

    void setTabInventory(bool resetSelect) => setUpSlots(inventory, resetSelect);

    void updateKeyInventory() => updateKeySlots(inventory);

    void paintInventory(mGraphics g) => paintSlots(g, inventory, ItemGlow.Inventory);

    void paintInventoryInfo(mGraphics g)
    {
        if (type == TYPE_GIAODICH)
        {
            paintGiaoDichInfo(g);
            return;
        }
        paintHeaderLine(g, 0, $"{mResources.HP}: {me.cHP} / {me.cHPFull}");
        paintHeaderLine(g, 1, $"{mResources.KI}: {me.cMP} / {me.cMPFull}");
        paintHeaderLine(g, 2, $"{mResources.hit_point}: {me.cDamFull}");
        paintHeaderLine(g, 3, $"{mResources.armor}: {me.cDefull}, {mResources.critical}: {me.cCriticalFull}%");
    }

    void doFireInventory()
    {
        forgetChosenItem();
        // This list may stand in the second panel, so the main panel's type decides what an item
        // is for: beside the combine page, a bag item is offered for combining.
        int mainType = GameCanvas.panel.type;
        // A dead player is turned away, except at the box.
        if (mainType != TYPE_BOX && me.statusMe == Char.A_DEAD) GameCanvas.startOKDlg(mResources.can_not_do_when_die);
        else if (selectedSlot(inventory) is { } slot)
        {
            previewParts(slot.Item);
            showItemMenu(slot.Item, inventoryCommands(slot, mainType));
        }
    }

    /// <summary>The player shows the parts that the item would give; an item without them changes nothing.</summary>
    static void previewParts(Item item) => me.setPartTemp(item.headTemp, item.bodyTemp, item.legTemp, item.bagTemp);

    /// <summary>
    /// The first matching arm wins, so the order counts. On the combine and trade pages a worn item
    /// can just be taken off, and the arm for that has to stand before those that offer an item
    /// from any slot.
    /// </summary>
    MyVector<Command> inventoryCommands(ItemSlot slot, int mainType) => (mainType, slot.Where) switch
    {
        (TYPE_BOX, _) => storingCommands(slot),
        (TYPE_COMBINE or TYPE_GIAODICH, ItemSlot.Body) => [takeOffCommand(slot)],
        (TYPE_COMBINE, _) => [command(mResources.use_for_combine, ItemAction.AddToCombine, slot.Item)],
        (TYPE_GIAODICH, _) => [command(mResources.use_for_trade, ItemAction.Offer, slot.Item)],
        (_, ItemSlot.Body) => [takeOffCommand(slot), .. disposalCommands(slot)],
        _ => [useCommand(slot), .. petCommands(slot), .. disposalCommands(slot)],
    };

    Command takeOffCommand(ItemSlot slot) => command(mResources.GETOUT, ItemAction.TakeOff, slot);

    /// <summary>
    /// Wear becomes a move from bag to body through moveOf, while Use goes out as an item-use
    /// request.
    /// </summary>
    Command useCommand(ItemSlot slot) => command(mResources.USE, slot.Item.isTypeBody() ? ItemAction.Wear : ItemAction.Use, slot);

    Command sellCommand(ItemSlot slot) => command(mResources.SALE, ItemAction.Sell, slot);

    IEnumerable<Command> petCommands(ItemSlot slot)
    {
        if (me.havePet) yield return command(mResources.MOVEFORPET, ItemAction.GiveToPet, slot);
        if (me.havePet2) yield return command(ModFunc.strUseForPet2, ItemAction.GiveToPet2, slot);
    }

    IEnumerable<Command> disposalCommands(ItemSlot slot)
    {
        Item item = slot.Item;
        // The template must not be null here, because its type is read without a check as the menu
        // is built.
        ItemTemplate template = item.template!;
        yield return position == RightSide ? sellCommand(slot) : command(mResources.MOVEOUT, ItemAction.ThrowAway, slot);
        bool isTimed = template.type is BoosterKind or CardKind || template.id == ItemTemplateIds.MysteryCapsule;
        // On the left side, a stack of 2 qualifies whatever its kind, while a single item has to
        // be of a timed kind or the capsule.
        if (position == LeftSide && (isTimed || item.quantity > 1))
        {
            // The list is matched by template, so one entry covers every item of that template.
            yield return ModFunc.listItemAuto.Any(listed => listed.id == template.id)
                ? new Command(ModFunc.strRemoveAutoItem, ModFunc.GI(), ModAction.RemoveAutoItem, item)
                : new Command(ModFunc.strAddAutoItem, ModFunc.GI(), ModAction.AddAutoItem, item);
        }
        if (ModFunc.isFilterItem)
        {
            yield return ModFunc.listFilterItems.Any(listed => listed.id == template.id)
                ? new Command(ModFunc.strRemoveFilterItem, ModFunc.GI(), ModAction.RemoveFilterItem, item)
                : new Command(ModFunc.strAddFilterItem, ModFunc.GI(), ModAction.AddFilterItem, item);
        }
    }

    void performOnSlot(int idAction, ItemSlot slot)
    {
        // moveOf gives null for actions that are no moves; 0 could not mark them, because it is
        // BOX_BAG.
        if (moveOf(idAction) is int move) Service.gI().getItem(move, slot.Index);
        else if (idAction is ItemAction.Use or ItemAction.UseInBox) use(slot);
        else if (idAction is ItemAction.ThrowAway or ItemAction.ThrowAwayInBox) throwAway(slot);
        else if (idAction == ItemAction.Sell) askToSell(slot);
    }

    static int? moveOf(int idAction) => idAction switch
    {
        ItemAction.TakeFromBox => BOX_BAG,
        ItemAction.StoreFromBag => BAG_BOX,
        ItemAction.StoreFromBody => BODY_BOX,
        ItemAction.Wear => BAG_BODY,
        ItemAction.TakeOff => BODY_BAG,
        ItemAction.GiveToPet => BAG_PET,
        ItemAction.TakeFromPet => PET_BAG,
        ItemAction.GiveToPet2 => BAG_PET2,
        ItemAction.TakeFromPet2 => PET2_BAG,
        _ => null,
    };

    void use(ItemSlot slot)
    {
        Service.gI().useItem(ItemRequest.Use, slot.Where, slot.Index, ItemRequest.BySlot);
        if (slot.Item.template?.id is ItemTemplateIds.Capsule or ItemTemplateIds.CapsuleVip) hide();
    }

    static void throwAway(ItemSlot slot) => Service.gI().useItem(ItemRequest.ThrowAway, slot.Where, slot.Index, ItemRequest.BySlot);

    /// <summary>The server's question before an item is used or thrown away.</summary>
    public void itemRequest(int itemAction, string info, int where, int index)
    {
        GameCanvas.endDlg();
        // Packs the request into one object, because a dialog's command carries a single argument.
        ItemObject question = new() { type = itemAction, where = where, id = index };
        // When confirmsItemRequest holds, the consent goes out without asking the player.
        if (ModFunc.confirmsItemRequest(where, index)) confirmItemRequest(question);
        else askYesNo(info, ItemAction.ConfirmUse, question);
    }

    /// <summary>
    /// Any type other than ItemRequest.Use is confirmed as a throw-away.
    /// </summary>
    static void confirmItemRequest(ItemObject question)
    {
        GameCanvas.endDlg();
        Service.gI().useItem(question.type == ItemRequest.Use ? ItemRequest.ConfirmUse : ItemRequest.ConfirmThrowAway,
            question.where, question.id, ItemRequest.BySlot);
    }

    /// <summary>
    /// The refusing command carries no argument, so a caller's own action for it cannot learn the
    /// item from it.
    /// </summary>
    void askYesNo(string question, int yes, object? p, int no = PanelAction.CloseDialog) =>
        GameCanvas.startYesNoDlg(question, command(mResources.YES, yes, p), command(mResources.NO, no));
}
