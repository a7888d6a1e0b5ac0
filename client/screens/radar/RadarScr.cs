/*
 * Keeps the card collection and the player's place in it, and handles the keys and taps that move
 * through it. The page and the focused slot together address a card in shown, which is either the
 * whole list or the cards in use. SetRadarScr replaces the collection; SetListUse has to be called
 * again whenever a card's isUse changes, as listUse is a separate copy. Each change of card, page
 * or mode ends in listIndex, which closes the detail text and lets update open it again.
 */
namespace Zel.Client.Screens;

/// <summary>The card collection, five to a page, over the running world.</summary>
public sealed partial class RadarScr : mScreen
{
    const int Slots = 5, UseCard = 1, ScrollStep = 12;

    public static readonly MyVector<Info_RadaScr> list = [];

    static readonly MyVector<Info_RadaScr> listUse = [];
    static RadarScr? instance;

    /// <summary>All cards are browsed, not only those in use.</summary>
    bool TYPE_UI = true;

    /// <summary>
    /// The page counts from 1, the focused slot from 0 to 4.
    /// </summary>
    int page = 1, indexFocus;

    /// <summary>How far the detail text is scrolled, and how much of its window has opened.</summary>
    int cmyText, hText;

    /// <summary>
    /// Where the pointer was on the text in the last tick, or null when it was not held there.
    /// </summary>
    int? dragY;

    enum Button { ChangeMode, Use, Close }

    MyVector<Info_RadaScr> shown => TYPE_UI ? list : listUse;

    /// <summary>
    /// Rounds up: 11 cards need (11 + 4) / 5 = 3 pages. No cards give 0 pages, though page itself
    /// stays at 1.
    /// </summary>
    int maxpage => (shown.size() + Slots - 1) / Slots;

    Info_RadaScr? focus_card => cardIn(indexFocus);

    public static RadarScr gI() => instance ??= new RadarScr();

    public static Info_RadaScr? GetInfo(int id) => list.FirstOrDefault(card => card.id == id);

    public void SetRadarScr(Info_RadaScr[] cards)
    {
        list.removeAllElements();
        foreach (Info_RadaScr card in cards) list.addElement(card);
        (TYPE_UI, indexFocus) = (true, Slots / 2);
        SetListUse();
        listIndex(1);
    }

    public void SetListUse()
    {
        listUse.removeAllElements();
        foreach (Info_RadaScr card in list.Where(static card => card.isUse)) listUse.addElement(card);
        // Fewer cards in use can mean fewer pages, and the page must still exist. The inner limit
        // keeps the maximum at 1 or more, because Math.Clamp throws when it is below the minimum.
        page = Math.Clamp(page, 1, Math.Max(maxpage, 1));
    }

    public override void switchToMe()
    {
        GameScr.isPaintOther = true;
        base.switchToMe();
    }

    public override void update()
    {
        // Opens the text window by 4 pixels per tick, so it is fully open after 20.
        hText = Math.Min(hText + 4, FullTextHeight);
        GameScr.gI().update();
    }

    public override void updateKey()
    {
        if (InfoDlg.isLock) return;
        if (!ChatTextField.gI().isShow && !Backdrop.isCovered) updateKeyTouchControl();
        doKeyText(Backdrop.takeRowStep() * ScrollStep);
        doKeyItem(Backdrop.takeHorizontalStep());
        if (GameCanvas.takeKey(KeyIndex.Fire)) doClickUse(Button.Use);
        if (GameCanvas.takeKey(KeyIndex.LeftSoft)) doClickUse(Button.ChangeMode);
        if (GameCanvas.takeKey(KeyIndex.RightSoft)) doClickUse(Button.Close);
    }

    /// <summary>
    /// Slot 0 of page 2 is index 5. Callers take null to mean an empty slot, as on a last page that
    /// is not full.
    /// </summary>
    Info_RadaScr? cardIn(int slot) => shown.elementAt((page - 1) * Slots + slot);

    void updateKeyTouchControl()
    {
        bool isOnText = GameCanvas.isPointerDown && GameCanvas.isPointerHoldIn(xText, yText, wText, FullTextHeight);
        // The text follows the finger: moving up from 100 to 94 scrolls it on by 6. In the first
        // tick of a drag dragY is null and the distance is 0.
        if (isOnText) doKeyText((dragY ?? GameCanvas.py) - GameCanvas.py);
        dragY = isOnText ? GameCanvas.py : null;
        if (!GameCanvas.isTap) return;

        for (int slot = 0; slot < Slots; slot++)
        {
            if (GameCanvas.isPointerHoldIn(slotX(slot), ySlot, SlotSize, SlotSize)) doClickItem(slot);
        }
        if (isOnButton(arrowX(-1), yArrow)) doClickArrow(-1);
        if (isOnButton(arrowX(1), yArrow)) doClickArrow(1);
        foreach (Button button in Enum.GetValues<Button>())
        {
            if (isOnButton(xCmd, buttonY(button))) doClickUse(button);
        }
        // The tap is used up even when it hit nothing in the window.
        GameCanvas.clearAllPointerEvent();
    }

    static bool isOnButton(int x, int y) =>
        GameCanvas.isPointerHoldIn(x - ButtonSize / 2, y - ButtonSize / 2, ButtonSize, ButtonSize);

    /// <summary>
    /// Keeps the scroll between 0 and the card's limit; without a focused card it is 0.
    /// </summary>
    void doKeyText(int pixels) => cmyText = Math.Clamp(cmyText + pixels, 0, focus_card?.cp.lim ?? 0);

    /// <summary>
    /// Moves the focus sideways. Beyond either end it turns the page and enters the new one from
    /// the opposite side, so a step right from slot 4 leads to slot 0. If there is no further page,
    /// the focus stays.
    /// </summary>
    void doKeyItem(int step)
    {
        int slot = indexFocus + step;
        if (step == 0) return;
        if (slot is >= 0 and < Slots) doClickItem(slot);
        else if (doClickArrow(step)) indexFocus = Backdrop.wrap(slot, Slots);
    }

    /// <summary>
    /// Goes through listIndex with the same page, so that the text of the newly focused card starts
    /// unscrolled.
    /// </summary>
    void doClickItem(int slot)
    {
        indexFocus = slot;
        listIndex(page);
    }

    /// <summary>Turns the page; false when there is none in that direction.</summary>
    bool doClickArrow(int dir)
    {
        if (!hasPage(dir)) return false;
        listIndex(page + dir);
        return true;
    }

    bool hasPage(int dir) => page + dir >= 1 && page + dir <= maxpage;

    /// <summary>
    /// Use only sends a request and leaves the card's isUse alone; with an empty slot focused
    /// nothing is sent, but the click still sounds.
    /// </summary>
    void doClickUse(Button button)
    {
        if (button == Button.ChangeMode) doChangeUI();
        else if (button == Button.Close) GameScr.gI().switchToMe();
        else if (focus_card is { } card) Service.gI().SendRada(UseCard, card.id);
        SoundMn.gI().radarClick();
    }

    /// <summary>
    /// The other list has its own length and order, so the old page and slot mean nothing there and
    /// both go back to the start.
    /// </summary>
    void doChangeUI()
    {
        (TYPE_UI, indexFocus) = (!TYPE_UI, 0);
        listIndex(1);
    }

    /// <summary>Shows a page, and opens the detail text anew.</summary>
    void listIndex(int newPage)
    {
        (page, cmyText, hText) = (newPage, 0, 0);
        SoundMn.gI().radarItem();
    }
}
