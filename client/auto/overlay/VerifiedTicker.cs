/*
 * Queues notices and shows only the first: Update moves it left one pixel per step and removes it
 * once it has passed, while painting reads the same entry and the shared xNotif.
 */
namespace Zel.Client.Auto;

/// <summary>Scrolls the server's notices about verified players across the overlay, one after another.</summary>
static class VerifiedTicker
{
    const int StepPeriod = 10, Margin = 100, Top = 50;

    static readonly CappedVector<string> listNotifTichXanh = [];
    static int xNotif;
    static Pause step;

    public static void Add(string text)
    {
        // Only an empty queue sets the position here; a notice that joins others gets its start
        // from Update when it becomes the first.
        if (listNotifTichXanh.Count == 0) xNotif = GameCanvas.w / 4 + GameCanvas.hw;
        listNotifTichXanh.addElement(text);
    }

    public static void Update()
    {
        if (listNotifTichXanh.elementAt(0) is not { } text || !step.TryStart(StepPeriod)) return;
        // With hw 200 and a text 80 wide, the notice goes once xNotif drops below 20.
        if (--xNotif >= GameCanvas.hw - mFont.tahoma_7_yellow.getWidth(text) - Margin) return;
        xNotif = GameCanvas.hw + Margin;
        listNotifTichXanh.removeElementAt(0);
    }

    public static void PaintPlayerTichXanh(mGraphics g)
    {
        if (listNotifTichXanh.elementAt(0) is not { } text) return;
        int half = GameCanvas.w / 6;
        g.setClip(GameCanvas.hw - half, Top, 2 * half, 12);
        g.fillRect(GameCanvas.hw - half, Top, 2 * half, 12, Colors.Black, 60);
        mFont.tahoma_7_yellow.drawOutlined(g, text, xNotif, Top, mFont.LEFT);
        ModFunc.PaintTicks(g, xNotif - 12, Top + 1);
        g.setClip(0, 0, GameCanvas.w, GameCanvas.h);
    }
}
