namespace Zel.Client.Screens;

/// <summary>A form in a titled box, with the world running on behind it.</summary>
public abstract class WorldForm : FormScreen, IActionListener
{
    protected const int Close = 1, Confirm = 2, TitlePitch = 20;

    protected readonly int w = Math.Min(GameCanvas.w - 20, 320);
    protected string[] strPaint = [];
    protected int y, h;

    protected int x => (GameCanvas.w - w) / 2;

    protected int titleHeight => TitlePitch * strPaint.Length;

    /// <summary>Whether the first field takes the keys as soon as the form shows; otherwise a tap chooses the field.</summary>
    protected virtual bool focusesFirstField => true;

    public override void switchToMe()
    {
        if (focusesFirstField) processFocus(0);
        base.switchToMe();
    }

    public override void update()
    {
        GameScr.gI().update();
        base.update();
    }

    public override void paint(mGraphics g)
    {
        GameScr.gI().paint(g);
        GameCanvas.resetTrans(g);
        PopUp.paintPopUp(g, x, y, w, h, -1, isButton: true);
        for (int i = 0; i < strPaint.Length; i++)
            mFont.tahoma_7b_green2.drawString(g, strPaint[i], GameCanvas.hw, y + 15 + TitlePitch * i, mFont.CENTER);
        paintFields(g);
        base.paint(g);
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == Confirm && !send()) return;
        GameScr.gI().switchToMe();
        clearScreen();
    }

    /// <summary>Forgets this form, so that the next one starts empty.</summary>
    public abstract void clearScreen();

    /// <summary>Sends the texts, or says what is missing and returns false.</summary>
    protected abstract bool send();

    protected TField createField(string hint, int row) =>
        createField(hint, x + 10, y + titleHeight + 15 + FieldPitch * row, w - 20);

    protected Command buttonBelow(string caption, int action, bool onRight) =>
        new(caption, this, action, null, GameCanvas.hw + (onRight ? 18 : -85), y + h + 5);
}
