namespace Zel.Client.Ui;

/// <summary>A message with a text field below it. Its command reads the answer from <see cref="tfInput"/>.</summary>
public class InputDlg : Dialog
{
    const int TEXT_TOP = 12, FIELD_GAP = 4, FIELD_MAX_WIDTH = 220, BUTTON_ROOM = 24;

    public readonly TField tfInput = new();

    public void show(string info, Command ok, int type)
    {
        wrap(info);
        tfInput.setText("");
        tfInput.setIputType(type);
        layOut();
        left = place(new Command(mResources.CLOSE, GameCanvas.instance, CanvasAction.CloseDialog, null), LEFT_BUTTON);
        center = place(ok, RIGHT_BUTTON);
        show();
        tfInput.setFocus(true);
    }

    void layOut()
    {
        int fieldTop = TEXT_TOP + info.Length * lineHeight + FIELD_GAP;
        tfInput.width = Math.Min(FIELD_MAX_WIDTH, GameCanvas.w - 2 * padLeft - 20);
        tfInput.height = mScreen.ITEM_HEIGHT + 2;
        h = fieldTop + tfInput.height + BUTTON_ROOM;
        tfInput.x = GameCanvas.hw - tfInput.width / 2;
        tfInput.y = top + fieldTop;
    }

    public override void keyPress(int keyCode)
    {
        tfInput.keyPressed(keyCode);
        base.keyPress(keyCode);
    }

    public override void update()
    {
        tfInput.update();
        // The only field keeps the caret wherever the player clicks.
        tfInput.isFocus = true;
        base.update();
    }

    protected override void paintContent(mGraphics g)
    {
        paintInfo(g, top + TEXT_TOP);
        tfInput.paint(g);
    }
}
