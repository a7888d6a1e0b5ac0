/*
 * Lets the player scroll through the emblems in ClanImage.vClanImage and sends the chosen one to
 * the server. show must come first: it places the window and resets the list and the selection.
 * Choosing or closing only sets a slide target through hide; update moves the window there and
 * then clears isShow, so it has to keep running while the window leaves. Both buttons come back
 * through perform, which founds a clan or changes the emblem depending on whether the player has a
 * clan.
 */
namespace Zel.Client.Panels;

/// <summary>The window in which the player picks the emblem of a new clan, or another one for their own.</summary>
public class TabClanIcon : IActionListener
{
    const int ActionChoose = 1, ActionClose = 2;
    /// <summary>
    /// ListHeight comes to 170 - 50 - 10 = 110 pixels, which is four full rows of 24 and part of a
    /// fifth.
    /// </summary>
    const int Size = 170, RowHeight = 24, disStart = 50, ListHeight = Size - disStart - 10;

    /// <summary>How far the close button stands left of the window's right edge: its width on the command bar.</summary>
    const int CloseFromRight = 68;

    public bool isShow;

    /// <summary>The name of the clan being founded.</summary>
    public string text = "";

    readonly Command left, right;

    Scroll scrMain = new();
    int x, y;
    /// <summary>
    /// The current slide offset, its target and the working value that Slide.step carries between
    /// updates. paint subtracts cmx, so a larger offset lies further left.
    /// </summary>
    int cmx, cmtoX, cmdx;
    int lastSelect;

    public TabClanIcon()
    {
        left = new Command(mResources.SELECT, this, ActionChoose, null);
        right = new Command(mResources.CLOSE, this, ActionClose, null);
    }

    static int nItem => ClanImage.vClanImage.size();

    /// <summary>
    /// Null when lastSelect has no emblem, as with an empty list; perform and paintPreview both
    /// check for that.
    /// </summary>
    ClanImage? chosen => ClanImage.vClanImage.elementAt(lastSelect);

    bool isLeaving => cmtoX != 0;

    public void show()
    {
        isShow = true;
        x = GameCanvas.hw - Size / 2;
        // Set before the buttons, which are placed from y and so move up with the window on
        // screens lower than 240.
        y = GameCanvas.hh - Size / 2 - (GameCanvas.h < 240 ? 10 : 0);
        (cmx, cmtoX) = (x, 0);
        (left.x, left.y) = (x, y + Size + 5);
        (right.x, right.y) = (x + Size - CloseFromRight, left.y);
        // update lays the list out only when the item count differs, so a Scroll kept from an
        // earlier opening could hold on to the former x and y.
        scrMain = new Scroll();
        lastSelect = 0;
    }

    /// <summary>
    /// Moves the right edge exactly to the screen's left border: with x = 75 the target is 245, and
    /// 75 + 170 - 245 = 0.
    /// </summary>
    void hide() => cmtoX = x + Size;

    public void update()
    {
        // The list of emblems may arrive after the window has opened.
        if (scrMain.nITEM != nItem) scrMain.setStyle(nItem, RowHeight, x, y + disStart, Size, ListHeight, true, 1);
        scrMain.updatecm();
        Slide.step(ref cmx, ref cmdx, cmtoX);
        // Reaching the target is not enough, since the opening slide also ends with cmx equal to
        // cmtoX, at 0.
        if (isLeaving && cmx == cmtoX) isShow = false;
    }

    public void updateKey()
    {
        if (!isLeaving) handleInput();
        // Cleared even while the window is leaving, so that keys pressed during the slide do not
        // stay set for code that runs later.
        GameCanvas.clearKeyHold();
        GameCanvas.clearKeyPressed();
    }

    void handleInput()
    {
        // Fire would perform the centre command, and this window has none.
        if (GameCanvas.keyPressed[KeyIndex.LeftSoft] || left.isPointerPressInside()) left.performAction();
        else if (PanelKeys.back || right.isPointerPressInside()) right.performAction();
        else if (nItem > 0) moveSelection();
    }

    void moveSelection()
    {
        ScrollResult touch = scrMain.updateKey();
        if (touch.isFinish && touch.selected >= 0 && touch.selected < nItem) lastSelect = touch.selected;
        if (PanelKeys.stepY == 0) return;
        // Adding nItem keeps the sum from going negative: of 10 emblems, a step of -1 from 0 gives
        // 9, and +1 from 9 gives 0. handleInput calls this only when nItem is above 0, which also
        // rules out a division by zero.
        lastSelect = (lastSelect + PanelKeys.stepY + nItem) % nItem;
        scrMain.moveTo(lastSelect * RowHeight);
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == ActionClose) hide();
        // With no emblem to choose, the window stays open and nothing is sent.
        if (idAction != ActionChoose || chosen == null) return;
        hide();
        if (Char.myCharz().clan != null) Service.gI().getClan(ClanRequest.Change, chosen.ID, "");
        else Service.gI().getClan(ClanRequest.Found, chosen.ID, text);
    }

    public void paint(mGraphics g)
    {
        g.translate(-cmx, 0);
        PopUp.paintPopUp(g, x, y - 17, Size, Size + 17, -1, true);
        mFont.tahoma_7b_dark.drawString(g, "Chọn biểu tượng bang", x + Size / 2, y - 7, mFont.CENTER);
        paintPreview(g);
        left.paint(g);
        right.paint(g);
        // Set after the frame, preview and buttons, which lie outside this area. Every row is
        // drawn, and the clip hides those scrolled out of view.
        g.setClip(x, y + disStart, Size, ListHeight);
        for (int row = 0; row < nItem; row++) paintRow(g, row, y + disStart + row * RowHeight - scrMain.cmy);
        GameCanvas.resetTrans(g);
    }

    void paintPreview(mGraphics g)
    {
        if (chosen?.idImage is not { Length: > 0 } frames) return;
        Char me = Char.myCharz();
        // The emblem's frames go first, so the body is drawn over them.
        me.paintBag(g, frames, GameCanvas.hw, y + 45, 1, false);
        me.paintCharBody(g, GameCanvas.hw, y + 45, 1, 0, false);
    }

    void paintRow(mGraphics g, int row, int top)
    {
        ClanImage emblem = ClanImage.vClanImage[row];
        mFont font = row == lastSelect ? mFont.tahoma_7_blue : mFont.tahoma_7_grey;
        SmallImage.drawSmallImage(g, emblem.icon, x + 10, top + RowHeight / 2, 0, StaticObj.VCENTER_LEFT);
        font.drawString(g, emblem.name, x + 30, top + 6, mFont.LEFT);
        // A positive xu price takes precedence over luong. With xu 0 and luong 50 the row shows 50
        // in the second unit, and with neither above 0 it shows no price.
        var (price, unit) = emblem.xu > 0 ? (emblem.xu, mResources.XU) : (emblem.luong, mResources.LUONG);
        if (price > 0) font.drawString(g, $"{price} {unit}", x + Size - 10, top + 6, mFont.RIGHT);
    }
}
