namespace Zel.Client.Ui;

/// <summary>A box in the middle of the screen that lists the icons of a gift from the server.</summary>
public class AdminPopup
{
    const int WIDTH = 320, ROW_HEIGHT = 20;

    static AdminPopup? instance;

    public int iconNPC, size, iconID, quantity, sizeOption, optionID, param;
    public string text = "", name = "";
    public bool isShow;

    readonly Scroll scr = new();
    readonly int x = GameCanvas.hw - WIDTH / 2, y = GameCanvas.hh - GameCanvas.h / 4 - 20, h = GameCanvas.hh;

    public static AdminPopup gI() => instance ??= new AdminPopup();

    public void readInfoPopup(Message msg)
    {
        try
        {
            var reader = msg.reader();
            iconNPC = reader.readInt();
            size = reader.readInt();
            text = reader.readUTF();
            name = reader.readUTF();
            iconID = reader.readInt();
            quantity = reader.readInt();
            sizeOption = reader.readInt();
            optionID = reader.readInt();
            param = reader.readInt();
            addPopup(size);
        }
        catch (Exception e)
        {
            Guard.report("admin popup", e);
        }
    }

    public void addPopup(int size)
    {
        isShow = true;
        scr.setStyle(size, size * h, x, y, WIDTH, h, styleUPDOWN: true, 1);
    }

    public void paint(mGraphics g)
    {
        if (!isShow) return;
        PopUp.paintPopUp(g, x, y, WIDTH, h, Colors.White, isButton: false);
        for (int i = 0, top = y - scr.cmy; i < size && top < GameCanvas.h; i++, top += ROW_HEIGHT)
            SmallImage.drawSmallImage(g, iconID, x + 5, top, 0, 0);
    }
}
