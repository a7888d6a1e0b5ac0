/*
 * Keeps the current map's labels in one static list, which updateAll and paintAll walk. Both the
 * constructor and updateXYWH end in layOut, which turns an anchor point into a box in map
 * coordinates. Each update tests whether the label is in range, counts down a tap and, for an
 * exit, decides whether it may appear; paint then reads those results.
 */
namespace Zel.Client.Ui;

/// <summary>A label floating over the map, such as an exit's name, that performs its command when tapped.</summary>
public partial class PopUp
{
    const int LineHeight = 12, EdgeMargin = 30;
    const int ShowWithin = 100, ExitRevealUpdates = 50;
    const int TutorialTask = 0, TutorialExitStep = 1, TutorialLastStep = 5;

    /// <summary>The labels of the current map.</summary>
    public static readonly MyVector<PopUp> vPopups = [];

    public string[] says = [];
    int sayWidth;

    /// <summary>The box, in map coordinates.</summary>
    public int cx, cy, cw, ch;

    public Command? command;
    public bool isWayPoint;
    public bool isPaint = true;

    /// <summary>The label is out of range in this update.</summary>
    public bool isHide;

    /// <summary>Updates until the command fires after a tap; the label is highlighted meanwhile.</summary>
    int timeDelay;

    /// <summary>Updates for which an exit's label has waited to be revealed.</summary>
    int tDelay;

    public PopUp(string info, int x, int y)
    {
        // Text under ten characters gets the narrow box; the wrap below leaves 10 pixels of this
        // width free.
        sayWidth = GameCanvas.w == 128 ? 128 : info.Length < 10 ? 60 : 100;
        says = mFont.tahoma_7b_dark.splitFontArray(info, sayWidth - 10);
        layOut(x, y);
    }

    public static void addPopUp(PopUp p) => vPopups.addElement(p);

    public static void updateAll()
    {
        foreach (var label in vPopups) label.update();
    }

    public static void paintAll(mGraphics g)
    {
        foreach (var label in vPopups) label.paint(g);
    }

    /// <summary>
    /// Unlike the constructor, this keeps the given lines unwrapped and widens the box to the
    /// longest one plus 20.
    /// </summary>
    public void updateXYWH(string[] info, int x, int y)
    {
        says = info;
        sayWidth = 20;
        foreach (string line in info) sayWidth = Math.Max(sayWidth, mFont.tahoma_7b_dark.getWidth(line) + 20);
        layOut(x, y);
    }

    public void doClick(int timeDelay) => this.timeDelay = timeDelay;

    /// <summary>
    /// The box stands above the anchor: one line gives cy = y - 30 and a height of 25 rounded up to
    /// 30, so it ends at y. Near the map's sides it is pushed inward, then stepped until it clears
    /// both margins. The right side is settled last, so it wins on a map too narrow for both.
    /// </summary>
    void layOut(int x, int y)
    {
        int mapWidth = TileMap.tmw * TileMap.size;
        cx = x - sayWidth / 2 - 1;
        cy = y - LineHeight * says.Length - 18;
        cw = roundUpToPiece(sayWidth + 2);
        ch = roundUpToPiece(LineHeight * says.Length + 13);
        if (x is >= 0 and <= TileMap.size) cx += cw / 2 + EdgeMargin;
        if (x >= mapWidth - TileMap.size && x <= mapWidth) cx -= cw / 2 + 6;
        while (cx <= EdgeMargin) cx += 2;
        while (cx + cw >= mapWidth - EdgeMargin) cx -= 2;
    }

    void update()
    {
        isHide = !isInRange();
        // The command fires on the update that brings the count to 0, so doClick(1) fires at the
        // next one and doClick(0) does not fire.
        if (timeDelay > 0 && --timeDelay == 0) command?.performAction();
        if (isWayPoint) revealExit();
    }

    bool isInRange()
    {
        var me = Char.myCharz();
        // Any vertical overlap with the view is enough.
        if (cy + ch < GameScr.cmy || cy > GameScr.cmy + GameCanvas.h) return false;
        if (me.taskMaint?.taskId == TutorialTask) return cx + cw >= GameScr.cmx && cx <= GameScr.cmx + GameCanvas.w;
        // Measured from the box's centre, and sideways only: a centre at 300 shows for a player
        // from 200 to 400.
        return Math.Abs(cx + cw / 2 - me.cx) <= ShowWithin;
    }

    void revealExit()
    {
        var task = Char.myCharz().taskMaint;
        if (task?.taskId == TutorialTask)
        {
            // Among steps 0 to 5 only step 1 shows exits; an index outside that range leaves
            // isPaint as it was.
            if (task.index is >= 0 and <= TutorialLastStep) isPaint = task.index == TutorialExitStep;
        }
        else if (!isPaint)
        {
            // A hidden exit appears on its 50th update here.
            isPaint = ++tDelay >= ExitRevealUpdates;
            if (task == null) Hint.isPaint = isPaint;
        }
    }

    void paint(mGraphics g)
    {
        // An open conversation hides the labels, though their updates and tap countdowns go on.
        if (!isPaint || isHide || says.Length == 0 || ChatPopup.currChatPopup != null) return;
        bool isTapped = timeDelay != 0;
        int top = cy - GameCanvas.transY;
        g.setColor(isTapped ? Colors.White : Colors.Black, 0.5f);
        g.fillRect(cx, top, cw, ch);
        var font = isTapped ? mFont.tahoma_7b_green2 : mFont.tahoma_7b_white;
        Paint.paintLines(g, font, says, cx + cw / 2, top + ch / 2 - LineHeight / 2 * says.Length, LineHeight);
    }
}
