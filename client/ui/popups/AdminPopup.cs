/*
 * Reads a gift message into the single shared instance and draws its icon once per row in a
 * scrolled box. readInfoPopup fills the fields and then calls addPopup, which sets up the scroll
 * and turns on painting.
 */
namespace Zel.Client.Ui;

/// <summary>A box in the middle of the screen that lists the icons of a gift from the server.</summary>
public class AdminPopup
{
    const int Width = 320, RowHeight = 20;

    static AdminPopup? instance;

    public int iconNPC, size, iconID, quantity, sizeOption, optionID, param;
    public string text = "", name = "";
    bool isShow;

    readonly Scroll scr = new();
    /// <summary>
    /// Fixed when the instance is created, from the canvas size at that moment.
    /// </summary>
    readonly int x = GameCanvas.hw - Width / 2, y = GameCanvas.hh - GameCanvas.h / 4 - 20, h = GameCanvas.hh;

    public static AdminPopup gI() => instance ??= new AdminPopup();

    public void readInfoPopup(Message msg)
    {
        try
        {
            // The reads must keep the order of the message. If one fails, the fields before it are
            // already changed, but addPopup is not reached.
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

    void addPopup(int size)
    {
        isShow = true;
        scr.setStyle(size, size * h, x, y, Width, h, styleUPDOWN: true, 1);
    }

    public void paint(mGraphics g)
    {
        if (!isShow) return;
        PopUp.paintPopUp(g, x, y, Width, h, Colors.White, isButton: false);
        // Scrolling moves the first row up, and rows that would start below the canvas are
        // skipped.
        for (int i = 0, top = y - scr.cmy; i < size && top < GameCanvas.h; i++, top += RowHeight)
            SmallImage.drawSmallImage(g, iconID, x + 5, top, 0, 0);
    }
}
