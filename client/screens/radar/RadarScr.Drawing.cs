/*
 * Paints the collection window over the world: the frame and its two progress bars, the command
 * buttons, the focused card with its text, the page arrows and the row of slots. Positions derive
 * from xUi and yUi, and the touch handling uses the same helpers, so moving a slot, an arrow or a
 * button here moves its touch area too. Clipping is set for the figure and for the text and is
 * lifted after each, since what follows lies outside it.
 */
using static Zel.Client.World.StaticObj;

namespace Zel.Client.Screens;

public sealed partial class RadarScr
{
    public const int wText = 120, FullTextHeight = 80;

    const int wUi = 200, hUi = 219, SlotSize = 30, ButtonSize = 20, Ranks = 7;

    /// <summary>
    /// Centred, but never above the top edge: with a half height of 100 the window would start at
    /// -9 and is put at 0, so that its title stays visible.
    /// </summary>
    readonly int xUi = GameCanvas.hw - wUi / 2, yUi = Math.Max(GameCanvas.hh - hUi / 2, 0);
    /// <summary>
    /// Indexed by Sheet, so the 24 files must match its values 0 to 23.
    /// </summary>
    readonly Image?[] pictures = [.. Enumerable.Range(0, 24).Select(number => GameCanvas.loadImage($"/radar/{number}.png"))];

    /// <summary>The numbers of the files in "/radar/".</summary>
    enum Sheet
    {
        Panel, TextPanel, ArrowLeft, ArrowRight, ArrowDown, Lock, EmptySlot, FirstRank,
        /// <summary>
        /// FirstRank is 7 and the seven rank pictures take 7 to 13, so InUse is 14 and Sparkles 23.
        /// A name inserted anywhere shifts all that follow it.
        /// </summary>
        InUse = FirstRank + Ranks, Use, Back, Change, CardBar, CollectionBar, ChangeBack, FocusFrames, SlotFrames, Sparkles,
    }

    FrameImage focusFrames => field ??= new FrameImage(picture(Sheet.FocusFrames), 28, 28);

    FrameImage slotFrames => field ??= new FrameImage(picture(Sheet.SlotFrames), SlotSize, SlotSize);

    FrameImage sparkles => field ??= new FrameImage(picture(Sheet.Sparkles), 11, 11);

    int xText => xUi + 40;

    int yText => yUi + 92;

    int xCmd => xUi + wUi - 21;

    int ySlot => yUi + hUi - 38;

    int yArrow => ySlot + SlotSize / 2;

    /// <summary>0 to 3 pixels out and back, every ten ticks.</summary>
    static int bounce => GameCanvas.gameTick % 10 < 6 ? (GameCanvas.gameTick % 10 + 1) / 2 : 0;

    public override void paint(mGraphics g)
    {
        GameScr.gI().paint(g);
        GameCanvas.resetTrans(g);
        g.drawImage(picture(Sheet.Panel), xUi, yUi);
        paintBars(g);
        g.drawImage(picture(TYPE_UI ? Sheet.Change : Sheet.ChangeBack), xCmd, buttonY(Button.ChangeMode), VCENTER_HCENTER);
        g.drawImage(picture(Sheet.Use), xCmd, buttonY(Button.Use), VCENTER_HCENTER);
        g.drawImage(picture(Sheet.Back), xCmd, buttonY(Button.Close), VCENTER_HCENTER);
        if (focus_card is { } card) paintCard(g, card);
        // An arrow appears only if there is a page on its side. Halving the bounce leaves a
        // movement of one pixel.
        if (hasPage(-1)) g.drawImage(picture(Sheet.ArrowLeft), arrowX(-1) - bounce / 2, yArrow, VCENTER_HCENTER);
        if (hasPage(1)) g.drawImage(picture(Sheet.ArrowRight), arrowX(1) + bounce / 2, yArrow, VCENTER_HCENTER);
        for (int slot = 0; slot < Slots; slot++) paintSlot(g, slot);
    }

    Image? picture(Sheet sheet) => pictures[(int)sheet];

    /// <summary>
    /// Slots are 32 pixels apart: the first starts at 21 and the fifth ends at 179, which leaves 21
    /// on both sides of the 200.
    /// </summary>
    int slotX(int slot) => xUi + 21 + slot * (SlotSize + 2);

    /// <summary>
    /// The centre of an arrow, for dir -1 or 1: 11 pixels inside the left or the right edge.
    /// </summary>
    int arrowX(int dir) => xUi + wUi / 2 + dir * (wUi / 2 - ButtonSize / 2 - 1);

    /// <summary>
    /// The order of Button is the order on screen, with centres 12, 40 and 68 pixels below yText.
    /// </summary>
    int buttonY(Button button) => yText + 12 + 28 * (int)button;

    void paintBars(mGraphics g)
    {
        Image? upright = picture(Sheet.CardBar), level = picture(Sheet.CollectionBar);
        int height = mGraphics.getImageHeight(upright);
        int hClip = focus_card is { } card ? GameScr.share(height, card.amount, card.max_amount) : 0;
        // Fills from the bottom up: the empty part, height - hClip, is skipped both in the picture
        // and on the screen.
        g.drawRegion(upright, 0, height - hClip, mGraphics.getImageWidth(upright), hClip, 0, xUi + 15, yText + height - hClip, 0);

        int num = 0;
        // Counts the unlocked cards of the whole collection, even while only those in use are
        // browsed.
        foreach (Info_RadaScr each in list) num += each.level > 0 ? 1 : 0;
        int wClip = GameScr.share(mGraphics.getImageWidth(level), num, list.size());
        g.drawRegion(level, 0, 0, wClip, mGraphics.getImageHeight(level), 0, xUi + 40, yUi + 6, 0);
    }

    void paintCard(mGraphics g, Info_RadaScr card)
    {
        // Keeps a large figure inside its window. The title is drawn above this area, so the clip
        // must be lifted first.
        g.setClip(xUi + 12, yUi + 28, wUi - 24, 60);
        card.paintInfo(g, xUi + wUi / 2, yUi + 83);
        GameCanvas.resetTrans(g);

        mFont title = mFont.tahoma_7b_yellow;
        if (card.level > 0) title.drawString(g, $"Lv.{card.level} {card.name}", xUi + wUi / 2, yUi + 15, mFont.CENTER);
        else title.drawString(g, $" {card.name}", xUi + wUi / 2, yUi + 15, mFont.CENTER);
        mFont.tahoma_7_white.drawString(g, $"no.{card.no}", xUi + 17, yUi + 32, mFont.LEFT);
        // A rank outside this range would pick a picture of another kind; 7 would give InUse.
        if (card.rank is >= 0 and < Ranks)
            g.drawImage(picture(Sheet.FirstRank + card.rank), xUi + wUi - 28, yUi + 43, VCENTER_HCENTER);

        // hText grows from 0 with the ticks, which makes the text window open downwards.
        g.setClip(xText, yText, wText, hText);
        g.drawImage(picture(Sheet.TextPanel), xText, yText);

        // The text starts with an empty line, which is kept out of sight.
        (card.cp.cx, card.cp.cy) = (xText, yText - 10);
        card.cp.paintRada(g, cmyText);
        GameCanvas.resetTrans(g);
    }

    void paintSlot(mGraphics g, int slot)
    {
        int x = slotX(slot), middleX = x + SlotSize / 2;
        // Slots behind the last card of the final page have no card and are drawn empty.
        if (cardIn(slot) is { } card)
        {
            slotFrames.drawFrame(card.rank, x, ySlot, mGraphics.TRANS_NONE, 0, g);
            SmallImage.drawSmallImage(g, card.idIcon, middleX, yArrow, mGraphics.TRANS_NONE, VCENTER_HCENTER);
            if (card.level == 0) g.drawImage(picture(Sheet.Lock), x, ySlot);
            if (card.isUse) g.drawImage(picture(Sheet.InUse), x + SlotSize, ySlot, StaticObj.TOP_RIGHT);
            if (card.amount == card.max_amount) card.paintEff(g, sparkles, x, ySlot);
        }
        else
        {
            g.drawImage(picture(Sheet.EmptySlot), x, ySlot);
        }

        if (slot != indexFocus) return;
        // Changes every five ticks. The lower limit of 1 prevents a division by zero when the
        // picture holds no frames.
        int frame = GameCanvas.gameTick / 5 % Math.Max(focusFrames.nFrame, 1);
        focusFrames.drawFrame(frame, middleX, yArrow, mGraphics.TRANS_NONE, VCENTER_HCENTER, g);
        g.drawImage(picture(Sheet.ArrowDown), middleX, ySlot - 6 + bounce, VCENTER_HCENTER);
    }
}
