/*
 * Lets the player pick a server from a grid, one language group at a time. switchToMe builds the
 * two group buttons and then calls perform to list the Vietnamese group; pressing a group button
 * takes the same path. listServers fills vecServer and sort places its cells, which update and
 * paint then read. A server's button leads to pickServer, which stores the index in
 * ServerListScreen and moves on to the server screen.
 */
namespace Zel.Client.Login;

/// <summary>The grid of server names.</summary>
public class ServerScr : mScreen, IActionListener
{
    const int ListGlobal = 97, ListVietnam = 98;

    /// <summary>A server's action is this plus its index.</summary>
    const int FirstServer = 100;

    const int CellWidth = 76, Gap = 5;

    /// <summary>The group buttons are half-width, side by side in the top left corner.</summary>
    const int GroupButtonWidth = 50;

    Command[] vecServer = [];

    Command? cmdVietNam, cmdGlobal;

    public ServerScr() => Backdrop.pick();

    public override void switchToMe()
    {
        SoundMn.gI().stopAll();
        Backdrop.load();
        base.switchToMe();
        cmdVietNam = groupButton("VIỆT NAM", ListVietnam, 0);
        cmdGlobal = groupButton("GLOBAL", ListGlobal, GroupButtonWidth);
        perform(ListVietnam, null);
    }

    Command groupButton(string caption, int action, int x)
    {
        var button = new Command(caption, this, action, null, x, 0);
        button.setTypeDelete();
        return button;
    }

    public void perform(int idAction, object? p)
    {
        if (idAction is ListVietnam or ListGlobal) listServers(vietnamese: idAction == ListVietnam);
        else if (idAction >= FirstServer) pickServer(idAction - FirstServer);
    }

    void listServers(bool vietnamese)
    {
        // Index() runs before the filter, so an action keeps the server's place in nameServer, not
        // its place in the grid. With servers 0 and 2 in the group, the second cell gets action
        // 102 and pickServer receives 2. Passing false selects every language other than VIETNAM.
        vecServer =
        [
            .. ServerListScreen.nameServer.Index()
                .Where(server => ServerListScreen.language[server.Index] == mResources.VIETNAM == vietnamese)
                .Select(server => new Command(server.Item, this, FirstServer + server.Index, null)),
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
        const int pitchX = CellWidth + Gap;
        int pitchY = cmdH + Gap;
        // Three columns take 3 * 81 = 243, which must be less than GameCanvas.w; an exact fit
        // gives two.
        int numw = 3 * pitchX < GameCanvas.w && vecServer.Length >= 3 ? 3 : 2;
        // Rounds up: 7 servers in 3 columns give (7 + 2) / 3 = 3 rows.
        int numh = (vecServer.Length + numw - 1) / numw;
        int gridWidth = pitchX * numw, gridHeight = pitchY * numh;
        for (int i = 0; i < vecServer.Length; i++)
        {
            vecServer[i].w = CellWidth;
            vecServer[i].x = GameCanvas.hw + pitchX * (i % numw) - gridWidth / 2;
            vecServer[i].y = GameCanvas.hh + pitchY * (i / numw) - gridHeight / 2;
        }
    }

    public override void update()
    {
        Backdrop.scroll();
        if (Backdrop.isCovered) return;

        // A group button replaces the list, so the loop stops at the first press.
        foreach (Command button in vecServer)
        {
            if (takesPress(button)) return;
        }
        if (!takesPress(cmdVietNam)) takesPress(cmdGlobal);
    }

    static bool takesPress(Command? button)
    {
        // Comparing with true also turns away a null button, as the group buttons are before
        // switchToMe.
        if (button?.isPointerPressInside() != true) return false;
        button.performAction();
        return true;
    }

    public override void paint(mGraphics g)
    {
        GameCanvas.paintBGGameScr(g);
        foreach (Command server in vecServer) server.paint(g);
        cmdVietNam?.paint(g);
        cmdGlobal?.paint(g);
        base.paint(g);
    }
}
