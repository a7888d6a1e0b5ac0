namespace Zel.Client.Ui;

public partial class ChatPopup
{
    /// <summary>How far a clipped text is scrolled, up to its <see cref="lim"/>.</summary>
    public static int cmyText;

    /// <summary>The text is taller than the frame, and scrolls inside it.</summary>
    public bool isClip;

    public int lim;

    /// <summary>Where the pointer was in the last step of a drag.</summary>
    int? pyy;

    public void updateKey()
    {
        if (isClip) scrollClippedText();
        if (scr != null) scrollBigMessage(scr);
        chosenCommand()?.performAction();
    }

    /// <summary>Scrolls a clipped text by rows; negative is up.</summary>
    void doKeyText(int type) => scrollText(type * RowHeight);

    public bool isPointerOnText() => GameCanvas.isPointerHoldIn(cx, 0, sayWidth + 2, ch);

    void scrollText(int by) => cmyText = Math.Clamp(cmyText + by, 0, Math.Max(0, lim));

    void scrollClippedText()
    {
        if (GameCanvas.takeKey(KeyIndex.Down)) doKeyText(1);
        if (GameCanvas.takeKey(KeyIndex.Up)) doKeyText(-1);
        bool isDragged = GameCanvas.isPointerMove && isPointerOnText();
        if (isDragged && pyy is int before) scrollText(before - GameCanvas.py);
        pyy = isDragged ? GameCanvas.py : null;
    }

    static void scrollBigMessage(Scroll scroll)
    {
        scroll.updateKey();
        if (GameCanvas.keyHold[KeyIndex.Up]) scroll.cmtoY = Math.Max(0, scroll.cmtoY - RowHeight);
        if (!GameCanvas.keyHold[KeyIndex.Down]) return;
        GameCanvas.keyPressed[KeyIndex.Down] = false;
        scroll.cmtoY = Math.Min(scroll.cmyLim, scroll.cmtoY + RowHeight);
    }

    Command? chosenCommand()
    {
        if (scr is not { pointerIsDowning: true })
        {
            if (cmdMsg1 != null && mScreen.takeSoftKey(KeyIndex.LeftSoft, cmdMsg1)) return cmdMsg1;
            if (cmdMsg2 != null && mScreen.takeSoftKey(KeyIndex.RightSoft, cmdMsg2)) return cmdMsg2;
        }
        var main = cmdNextLine ?? cmdMsg1 ?? cmdMsg2;
        if (main == null) return null;
        bool fired = mScreen.takeSoftKey(KeyIndex.Fire, cmdNextLine) || mScreen.getCmdPointerLast(GameCanvas.currentScreen?.center);
        return fired ? main : null;
    }
}
