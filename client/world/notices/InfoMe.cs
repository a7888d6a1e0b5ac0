namespace Zel.Client.World;

/// <summary>A ticker: a bubble that glides after the player with notices, or into a corner with chat lines.</summary>
public class InfoMe
{
    const int Races = 3;
    const int AboveScreen = -40;
    const int FlyAwayTicks = 20, IdleTicks = 200;
    const int DroppedWhenFull = 5;

    static InfoMe? me;

    public readonly Info info = new();

    /// <summary>For each race, the pictures of its guide; the third is the guide's portrait.</summary>
    public readonly int[][] charId = new int[Races][];

    /// <summary>The bubble's place on the screen.</summary>
    public int cmx, cmy;

    /// <summary>The last line has been shown.</summary>
    public bool isDone;

    /// <summary>While false the ticker stands still and is not drawn.</summary>
    public bool isUpdate = true;

    /// <summary>Ticks until the panel opens on its message page; 0 is off.</summary>
    public int timeDelay;

    /// <summary>The speaker of the last chat line, and the command that answers it.</summary>
    public int playerID;

    public Command? cmdChat;

    int cmtoX, cmtoY, cmdx, cmdy;
    int dir = 1;
    int timeW = IdleTicks;

    /// <summary>The line that the bubble flies away with, which stays queued until it has gone, and the ticks since.</summary>
    InfoItem? lastLine;

    int flyAwayTime;

    public InfoMe() => loadCharId();

    public static InfoMe gI() => me ??= new InfoMe();

    static int playerScreenX => Char.myCharz().cx - GameScr.cmx;

    static int behindPlayerX => playerScreenX + (Char.myCharz().cdir == 1 ? -20 : 20);

    bool isChatTicker => this == GameScr.info2;

    public void loadCharId()
    {
        for (int race = 0; race < Races; race++) charId[race] = new int[3];
    }

    public void addInfo(string s, int Type)
    {
        if (ModFunc.screenNotice(s) is not { } text) return;
        MyVector<InfoItem> queue = info.infoWaitToShow;
        if (queue.size() > 0 && queue.lastElement().s == text) return;
        if (queue.size() > Info.LongestQueue) info.drop(DroppedWhenFull);
        info.addInfo(text, Type, null, false);
        if (queue.size() == 1) (cmx, cmy) = (behindPlayerX, 0);
        showNewLine();
    }

    public void addInfoWithChar(string s, Char c, bool isChatServer)
    {
        playerID = c.charID;
        info.addInfo(s, Info.Chat, c, isChatServer);
        showNewLine();
    }

    // A line that comes while the bubble flies away takes the place of the finished one, and the bubble turns back from
    // where it is. A chat line that was not queued leaves the bubble to go.
    void showNewLine()
    {
        if (isDone && info.info == lastLine)
        {
            if (info.infoWaitToShow.size() < 2) return;
            info.drop(1);
        }
        isDone = false;
    }

    public void hide() => info.hide();

    public void update()
    {
        if (info.infoWaitToShow.size() == 0 && --timeW <= 0)
        {
            cmy = cmtoY = AboveScreen;
            timeW = IdleTicks;
        }
        if (!isUpdate || (isChatTicker && GameScr.gI().popUpYesNo != null)) return;
        moveCamera();
        if (timeDelay > 0 && --timeDelay == 0)
        {
            GameCanvas.panel.setTypeMessage();
            GameCanvas.panel.show();
        }
        if (info.info == null) return;
        if (isDone) updateFlyingAway();
        else updateShowing();
    }

    void moveCamera()
    {
        Easing.step(ref cmx, ref cmdx, cmtoX);
        Easing.step(ref cmy, ref cmdy, cmtoY);
    }

    void updateShowing()
    {
        if (GameCanvas.gameTick % 3 != 0) dir = playerScreenX < cmx ? -1 : 1;
        else if (info.info?.charInfo != null) aimAtCorner();
        else aimAtPlayer();

        if (!info.advance()) return;
        if (info.infoWaitToShow.size() > 1)
        {
            info.drop(1);
            return;
        }
        isDone = true;
        (lastLine, flyAwayTime) = (info.info, 0);
        cmtoY = AboveScreen - Math.Max(info.H - 30, 0);
        cmtoX = behindPlayerX;
    }

    void updateFlyingAway()
    {
        if (++flyAwayTime < FlyAwayTicks) return;
        info.hide();
        cmdChat = null;
    }

    void aimAtPlayer()
    {
        cmtoX = behindPlayerX;
        if (cmtoX <= 24) cmtoX += info.sayWidth / 2;
        if (cmtoX >= GameCanvas.w - 24) cmtoX -= info.sayWidth / 2;
        cmtoY = Math.Max(Char.myCharz().cy - GameScr.cmy - 40, info.says.Length * Info.LineHeight + 22);
    }

    // On a narrow canvas, or with a team's score there, there is no room beside the information bar, so the line goes below it.
    void aimAtCorner()
    {
        bool isBesideBar = info.W + 185 < GameCanvas.w - GameScr.CornerButtonsWidth && !GameScr.ispaintPhubangBar();
        cmtoX = GameCanvas.w - info.W / 2 - (isBesideBar ? GameScr.CornerButtonsWidth + 15 : 20);
        cmtoY = info.H + (isBesideBar ? 10 : 45);
    }

    public void paint(mGraphics g)
    {
        if (info.info == null || !isUpdate || Char.ischangingMap || ChatPopup.serverChatPopUp != null) return;
        if (GameCanvas.currentScreen is not (GameScr or CrackBallScr)) return;
        if (isChatTicker && (GameScr.gI().isVS() || GameScr.gI().popUpYesNo != null || GameCanvas.panel.isShow)) return;
        GameCanvas.resetTrans(g);
        info.paint(g, cmx, cmy, dir);
    }
}
