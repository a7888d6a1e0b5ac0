namespace Zel.Client.App;

public partial class GameCanvas
{
    /// <summary>Never reset: it keeps its translation and clip from one frame to the next.</summary>
    readonly mGraphics g = new();

    public void paint()
    {
        paintedTick = gameTick;
        try
        {
            currentScreen.paint(g);
            resetTrans(g);
            if (panel.isShow) paintPanels();
            paintDialogs();
            paintPopups();
            if (showsLoading) paintChangeMap(g);
            resetTrans(g);
            EffecMn.paintLayer4(g);
            resetTrans(g);
            paintMarquee();
            TabController.Instance.paint(g);
        }
        catch (Exception e)
        {
            Guard.report("paint", e);
            resetTrans(g);
        }
    }

    /// <summary>Back to screen coordinates, with the whole screen as the clip.</summary>
    public static void resetTrans(mGraphics g)
    {
        g.translate(-g.getTranslateX(), -g.getTranslateY());
        g.setClip(0, 0, w, h);
    }

    /// <summary>Back to map coordinates, with the whole screen as the clip.</summary>
    public static void resetTransGameScr(mGraphics g)
    {
        resetTrans(g);
        g.translate(-GameScr.cmx, -GameScr.cmy);
    }

    /// <summary>Whether a point of the map is in the camera's view.</summary>
    public static bool isPaint(int x, int y) =>
        x >= GameScr.cmx && x <= GameScr.cmx + GameScr.gW && y >= GameScr.cmy && y <= GameScr.cmy + GameScr.gH + 30;

    void paintPanels()
    {
        panel.paint(g);
        if (panel2 is { isShow: true }) panel2.paint(g);
        if (panel.chatTField is { isShow: true }) panel.chatTField.paint(g);
        if (panel2?.chatTField is { isShow: true }) panel2.chatTField.paint(g);
    }

    void paintDialogs()
    {
        InfoDlg.paint(g);
        if (currentDialog != null) currentDialog.paint(g);
        else if (menu.showMenu) menu.paintMenu(g);
    }

    void paintPopups()
    {
        GameScr.info1.paint(g);
        GameScr.info2.paint(g);
        GameScr.gI().popUpYesNo?.paint(g);
        ChatPopup.currChatPopup?.paint(g);
        Hint.paint(g);
        ChatPopup.serverChatPopUp?.paint(g);
        foreach (Effect2 effect in Effect2.vEffect2)
        {
            if (effect is ChatPopup popup && popup != ChatPopup.currChatPopup && popup != ChatPopup.serverChatPopUp) popup.paint(g);
        }
    }
}
