using static Zel.Client.World.StaticObj;

namespace Zel.Client.Screens;

/// <summary>A timed ride: a vehicle crosses a streaked backdrop, and the server is then asked to finish the journey.</summary>
public sealed class TransportScr : mScreen, IActionListener
{
    const int SHIP = 0, SUBMARINE = 1;
    const int ASK_TO_HURRY = 1, HURRY = 2, KEEP_PACE = 3;
    const int STREAKS = 20, TOP_SPEED = 25, HURRIED_TOP_SPEED = 80;

    static TransportScr? instance;

    /// <summary>The far and the near streaks.</summary>
    readonly int[] posX = scatter(), posX2 = scatter();

    int type;

    /// <summary>Seconds: the length of the ride, and how many have passed.</summary>
    int maxTime, time;

    /// <summary>When the last second was counted.</summary>
    long last;

    /// <summary>Of the streaks, in pixels a tick.</summary>
    int speed = 5;

    /// <summary>The vehicle's x is its progress plus an offset that eases in.</summary>
    int currSpeed, cmx;

    /// <summary>The player chose to arrive at once.</summary>
    bool isSpeed;

    /// <summary>The finish request has been sent.</summary>
    bool transNow;

    static Image? ship => field ??= GameCanvas.loadImage("/mainImage/myTexture2dfutherShip.png");

    static Image? taungam => field ??= GameCanvas.loadImage("/mainImage/taungam.png");

    static bool hasGem => Char.myCharz().checkLuong() > 0;

    public static TransportScr gI() => instance ??= new TransportScr();

    public void start(int seconds, int kind)
    {
        (maxTime, type, time, last) = (seconds, kind, 0, mSystem.currentTimeMillis());
        (isSpeed, transNow, currSpeed) = (false, false, 0);
        center = hasGem && type == SHIP ? new Command(mResources.faster, this, ASK_TO_HURRY, null) : null;
        switchToMe();
    }

    public override void update()
    {
        Controller.isStopReadMessage = false;
        advanceVehicle();
        advanceStreaks();

        long now = mSystem.currentTimeMillis();
        if (now - last >= 1000) (last, time) = (now, time + 1);
        if (transNow || currSpeed < GameCanvas.hw + 30) return;
        transNow = true;
        Service.gI().transportNow();
    }

    public override void paint(mGraphics g)
    {
        (int sky, int far, int near) = type == SHIP ? (0x000000, 0xE1DEDE, 0xE3E3E3) : (0x2EA4FF, 0xA9FEFF, 0x72FDFF);
        GameCanvas.resetTrans(g);
        g.setColor(sky);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
        paintStreaks(g, posX, far, 10, 2);
        int x = currSpeed + cmx, y = GameCanvas.hh;
        if (type == SHIP) g.drawRegion(ship, 0, 0, 72, 95, mGraphics.TRANS_MIRROR_ROT90, x, y, VCENTER_HCENTER);
        if (type == SUBMARINE) g.drawRegion(taungam, 0, 0, 144, 79, mGraphics.TRANS_MIRROR, x, y, VCENTER_HCENTER);
        paintStreaks(g, posX2, near, 18, 3);
        base.paint(g);
    }

    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case ASK_TO_HURRY:
                GameCanvas.startYesNoDlg(mResources.fasterQuestion,
                    new Command(mResources.YES, this, HURRY, null), new Command(mResources.NO, this, KEEP_PACE, null));
                break;
            case HURRY when hasGem:
                (isSpeed, center) = (true, null);
                GameCanvas.endDlg();
                break;
            case KEEP_PACE:
                GameCanvas.endDlg();
                break;
        }
    }

    void advanceVehicle()
    {
        if (type != SHIP) currSpeed += 2;
        else if (isSpeed) currSpeed += 3;
        else currSpeed = maxTime == 0 ? 0 : GameCanvas.hw * time / maxTime;
        cmx = type == SUBMARINE ? 0 : (cmx + (cmx + (cmx + GameCanvas.hw) / 2) / 2) / 2;
    }

    void advanceStreaks()
    {
        slide(posX, speed / 2);
        slide(posX2, speed);
        if (GameCanvas.gameTick % 3 == 0) speed += isSpeed ? 2 : 1;
        speed = Math.Min(speed, isSpeed ? HURRIED_TOP_SPEED : TOP_SPEED);
    }

    static int[] scatter() => [.. Enumerable.Range(0, STREAKS).Select(_ => Res.random(0, GameCanvas.w))];

    static void slide(int[] streaks, int step)
    {
        foreach (ref int x in streaks.AsSpan()) x = x - step < -20 ? GameCanvas.w : x - step;
    }

    static void paintStreaks(mGraphics g, int[] streaks, int color, int w, int h)
    {
        g.setColor(color);
        for (int i = 0; i < streaks.Length; i++) g.fillRect(streaks[i], GameCanvas.h / STREAKS * i, w, h);
    }
}
