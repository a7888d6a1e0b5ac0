/*
 * Asks the player for text under a wrapped message. Opening wraps the message first, because
 * layOut sizes the box and places the field by the number of rows, and then shows the dialog and
 * focuses the field. Updates and key presses reach the field before the base dialog.
 */
namespace Zel.Client.Ui;

/// <summary>A message with a text field below it. Its command reads the answer from <see cref="tfInput"/>.</summary>
public class InputDlg : Dialog
{
    const int TextTop = 12, FieldGap = 4, FieldMaxWidth = 220, ButtonRoom = 24;

    public readonly TField tfInput = new();

    public void show(string info, Command ok, int type)
    {
        wrap(info);
        // The same field serves each showing, so the last answer has to be cleared.
        tfInput.setText("");
        tfInput.setIputType(type);
        layOut();
        left = place(new Command(mResources.CLOSE, GameCanvas.instance, CanvasAction.CloseDialog, null), LeftButton);
        // The ok command takes the center slot but is placed at the right button's position.
        center = place(ok, RightButton);
        show();
        tfInput.setFocus(true);
    }

    void layOut()
    {
        int fieldTop = TextTop + info.Length * lineHeight + FieldGap;
        tfInput.width = Math.Min(FieldMaxWidth, GameCanvas.w - 2 * padLeft - 20);
        tfInput.height = mScreen.ITEM_HEIGHT + 2;
        h = fieldTop + tfInput.height + ButtonRoom;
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
        paintInfo(g, top + TextTop);
        tfInput.paint(g);
    }
}
