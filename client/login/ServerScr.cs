namespace Zel.Client.Login;

/// <summary>The grid of server names.</summary>
public class ServerScr : mScreen, IActionListener
{
    const int LIST_GLOBAL = 97, LIST_VIETNAM = 98;

    /// <summary>A server's action is this plus its index.</summary>
    const int FIRST_SERVER = 100;

    const int CELL_WIDTH = 76, GAP = 5;
    const int MARGIN = 10, TITLE_HEIGHT = 20, LOGO_RISE = 30;

    Command[] vecServer = [];

    /// <summary>The size of the grid, with a gap after each cell.</summary>
    int gridWidth, gridHeight;

    public ServerScr() => Backdrop.pick();

    public override void switchToMe()
    {
        SoundMn.gI().stopAll();
        Backdrop.load();
        base.switchToMe();

        // A list without a Vietnamese server would leave the player with nothing to choose.
        perform(ServerListScreen.lengthServer[mResources.VIETNAM] > 0 ? LIST_VIETNAM : LIST_GLOBAL, null);
    }

    public void perform(int idAction, object? p)
    {
        if (idAction is LIST_VIETNAM or LIST_GLOBAL) listServers(vietnamese: idAction == LIST_VIETNAM);
        else if (idAction >= FIRST_SERVER) pickServer(idAction - FIRST_SERVER);
    }

    void listServers(bool vietnamese)
    {
        vecServer =
        [
            .. ServerListScreen.nameServer.Index()
                .Where(server => ServerListScreen.language[server.Index] == mResources.VIETNAM == vietnamese)
                .Select(server => new Command(server.Item, this, FIRST_SERVER + server.Index, null)),
        ];
        sort();
    }

    static void pickServer(int index)
    {
        Session_ME.gI().clearSendingMessage();
        ServerListScreen.ipSelect = index;
        GameCanvas.serverScreen.selectServer();
        GameCanvas.serverScreen.switchToMe();
    }

    void sort()
    {
        const int pitchX = CELL_WIDTH + GAP;
        int pitchY = cmdH + GAP;
        int numw = 3 * pitchX < GameCanvas.w && vecServer.Length >= 3 ? 3 : 2;
        int numh = (vecServer.Length + numw - 1) / numw;
        (gridWidth, gridHeight) = (pitchX * numw, pitchY * numh);
        for (int i = 0; i < vecServer.Length; i++)
        {
            vecServer[i].w = CELL_WIDTH;
            vecServer[i].x = GameCanvas.hw + pitchX * (i % numw) - gridWidth / 2;
            vecServer[i].y = GameCanvas.hh + pitchY * (i / numw) - gridHeight / 2;
        }
    }

    public override void update()
    {
        Backdrop.scroll();
        if (Backdrop.isCovered) return;
        foreach (Command server in vecServer)
        {
            if (server.isPointerPressInside()) server.performAction();
        }
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        paintBoard(g);
        foreach (Command server in vecServer) server.paint(g);
        base.paint(g);
    }

    /// <summary>This is the first thing that a new player sees, so it says what its buttons are.</summary>
    void paintBoard(mGraphics g)
    {
        int x = GameCanvas.hw - gridWidth / 2 - MARGIN, y = GameCanvas.hh - gridHeight / 2 - TITLE_HEIGHT - MARGIN;
        if (y >= 2 * LOGO_RISE) Backdrop.paintLogo(g, y - LOGO_RISE);
        PopUp.paintPopUp(g, x, y, gridWidth - GAP + 2 * MARGIN, gridHeight - GAP + TITLE_HEIGHT + 2 * MARGIN, -1, isButton: true);
        mFont.tahoma_7b_dark.drawString(g, "Chọn máy chủ", x + MARGIN + 2, y + MARGIN, mFont.LEFT);
    }
}
