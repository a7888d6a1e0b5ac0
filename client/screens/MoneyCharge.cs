namespace Zel.Client.Screens;

/// <summary>The form for a top-up card's serial number and code.</summary>
public sealed class MoneyCharge : WorldForm
{
    static MoneyCharge? instance;

    readonly TField tfSerial, tfCode;

    MoneyCharge()
    {
        strPaint = mFont.tahoma_7b_green2.splitFontArray(mResources.pay_card, w - 20);
        y = GameCanvas.h - titleHeight - 130;
        h = titleHeight + 90;
        tf = [tfSerial = createField(mResources.SERI_NUM, 0), tfCode = createField(mResources.CARD_CODE, 1)];
        tfSerial.isPaintMouse = tfCode.isPaintMouse = !Main.isIPhone;
        left = buttonBelow(mResources.CLOSE, Close, onRight: false);
        center = buttonBelow(mResources.pay_card2, Confirm, onRight: true);
    }

    public static MoneyCharge gI() => instance ??= new MoneyCharge();

    public override void clearScreen() => instance = null;

    // A touch screen leaves the choice of field to the player's tap; until then the keys go nowhere.
    protected override bool focusesFirstField => false;

    /// <summary>Up wraps round; down stays on the last field.</summary>
    protected override int focusAfter(int step) => step > 0 ? tf.Length - 1 : base.focusAfter(step);

    protected override bool send()
    {
        string? complaint = tfSerial.text == "" ? mResources.serial_blank : tfCode.text == "" ? mResources.card_code_blank : null;
        if (complaint != null) GameCanvas.startOKDlg(complaint);
        else Service.gI().sendCardInfo(tfSerial.text, tfCode.text);
        return complaint == null;
    }
}
