namespace Zel.Client.Ui;

/// <summary>A modal box above the screen with up to three commands, which takes all keys while it is current.</summary>
public abstract class Dialog
{
    protected const int MinHeight = 80;

    /// <summary>Left edges of the buttons, from the middle of the screen.</summary>
    protected const int LeftButton = -73, CenterButton = -35, RightButton = 5;

    public Command? left, center, right;

    /// <summary>The message, wrapped.</summary>
    public string[] info = [];

    /// <summary>Height of the box.</summary>
    protected int h = MinHeight;

    /// <summary>The margin on each side of the box.</summary>
    protected static int padLeft => GameCanvas.w switch { <= 176 => 10, <= 320 => 35, _ => 80 };

    protected static int lineHeight => mFont.tahoma_8b.getHeight();

    protected int top => GameCanvas.h - h - 38;

    public virtual void show() => GameCanvas.currentDialog = this;

    public virtual void keyPress(int keyCode)
    {
        int index = GameCanvas.keyIndexOf(keyCode);
        if (index is KeyIndex.Up or KeyIndex.Down or KeyIndex.Fire or KeyIndex.LeftSoft or KeyIndex.RightSoft)
            GameCanvas.pressKey(index);
    }

    public virtual void update()
    {
        performIfChosen(center, KeyIndex.Fire);
        performIfChosen(left, KeyIndex.LeftSoft);
        performIfChosen(right, KeyIndex.RightSoft);
        GameCanvas.clearKeyPressed();
        GameCanvas.clearKeyHold();
    }

    public virtual void paint(mGraphics g)
    {
        GameCanvas.resetTrans(g);
        GameCanvas.paintz.paintPopUp(padLeft, top, GameCanvas.w - 2 * padLeft, h, g);
        paintContent(g);
        GameCanvas.resetTrans(g);
        GameCanvas.paintz.paintCmdBar(g, left, center, right);
    }

    protected abstract void paintContent(mGraphics g);

    protected void wrap(string text) => info = mFont.tahoma_8b.splitFontArray(text, GameCanvas.w - 2 * padLeft - 20);

    protected void paintInfo(mGraphics g, int y) => Paint.paintLines(g, mFont.tahoma_7b_dark, info, GameCanvas.hw, y, lineHeight);

    /// <summary>Puts a command's button across the bottom edge of the box.</summary>
    protected static Command? place(Command? cmd, int fromMiddle)
    {
        cmd?.x = GameCanvas.hw + fromMiddle;
        cmd?.y = GameCanvas.h - 50;
        return cmd;
    }

    static void performIfChosen(Command? cmd, int keyIndex)
    {
        if (cmd != null && mScreen.takeSoftKey(keyIndex, cmd)) cmd.performAction();
    }
}
