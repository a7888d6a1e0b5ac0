/*
 * Builds a form from a title and a field count, and sends all its texts together. Set nTf on the
 * instance from gI before calling init, which lays the form out. A successful send makes WorldForm
 * drop the instance.
 */
namespace Zel.Client.Screens;

/// <summary>A form whose title and fields the server describes.</summary>
public sealed class ClientInput : WorldForm
{
    static ClientInput? instance;

    /// <summary>The number of fields that <see cref="init"/> makes.</summary>
    public int nTf;

    public static ClientInput gI() => instance ??= new ClientInput();

    public void init(string t)
    {
        // The order matters: titleHeight counts these lines, h needs titleHeight, y needs h, and
        // the fields and buttons are placed from them. One title line and two fields give h = 70 +
        // 20 + 20 = 110.
        strPaint = mFont.tahoma_7b_dark.splitFontArray(t, w - 20);
        h = FieldPitch * nTf + titleHeight + 20;
        y = GameCanvas.h - h - titleHeight - 20;
        tf = [.. Enumerable.Range(0, nTf).Select(row => createField("", row))];
        center = buttonBelow(mResources.OK, Confirm, onRight: false);
        left = buttonBelow(mResources.CLOSE, Close, onRight: true);
    }

    public override void clearScreen() => instance = null;

    protected override bool send()
    {
        // A blank space counts as text, and a form without fields is complete.
        bool isComplete = Array.TrueForAll(tf, static input => input.text != "");
        if (isComplete) Service.gI().sendClientInput(tf);
        else GameCanvas.startOKDlg(mResources.vuilongnhapduthongtin);
        return isComplete;
    }
}
