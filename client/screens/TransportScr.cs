/*
 * Plays a ride across the screen and reports its end once. start resets the clock and the
 * vehicle's progress and shows the screen; each update then moves the vehicle and the streaks,
 * counts seconds and, when the progress reaches half the screen's width plus 30, sends
 * transportNow. Only the ship follows the clock and can be hurried; other kinds advance at a fixed
 * pace.
 */
using static Zel.Client.World.StaticObj;

namespace Zel.Client.Screens;

/// <summary>A timed ride: a vehicle crosses a streaked backdrop, and the server is then asked to finish the journey.</summary>
public sealed class TransportScr : mScreen, IActionListener
{
    const int Ship = 0, Submarine = 1;
    const int AskToHurry = 1, Hurry = 2, KeepPace = 3;
    const int Streaks = 20, TopSpeed = 25, HurriedTopSpeed = 80;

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

    /// <summary>
    /// Loaded when first drawn and then kept for later rides.
    /// </summary>
    static Image? ship => field ??= GameCanvas.loadImage("/mainImage/myTexture2dfutherShip.png");

    static Image? taungam => field ??= GameCanvas.loadImage("/mainImage/taungam.png");

    static bool hasGem => Char.myCharz().checkLuong() > 0;

    public static TransportScr gI() => instance ??= new TransportScr();

    public void start(int seconds, int kind)
    {
        (maxTime, type, time, last) = (seconds, kind, 0, mSystem.currentTimeMillis());
        (isSpeed, transNow, currSpeed) = (false, false, 0);
        // Hurrying is offered only on the ship and only to a player who has gems when the ride
        // starts.
        center = hasGem && type == Ship ? new Command(mResources.faster, this, AskToHurry, null) : null;
        switchToMe();
    }

    public override void update()
    {
        Controller.isStopReadMessage = false;
        advanceVehicle();
        advanceStreaks();

        long now = mSystem.currentTimeMillis();
        // Counts at most one second a tick and restarts from now, so the excess is dropped: a
        // pause of five seconds adds only one.
        if (now - last >= 1000) (last, time) = (now, time + 1);
        if (transNow || currSpeed < GameCanvas.hw + 30) return;
        // Set before sending; the check above then keeps later ticks from sending again.
        transNow = true;
        Service.gI().transportNow();
    }

    public override void paint(mGraphics g)
    {
        (int sky, int far, int near) = type == Ship ? (0x000000, 0xE1DEDE, 0xE3E3E3) : (0x2EA4FF, 0xA9FEFF, 0x72FDFF);
        GameCanvas.resetTrans(g);
        g.setColor(sky);
        g.fillRect(0, 0, GameCanvas.w, GameCanvas.h);
        // The far streaks are painted before the vehicle and the near ones after it, so that it
        // passes between them.
        paintStreaks(g, posX, far, 10, 2);
        int x = currSpeed + cmx, y = GameCanvas.hh;
        if (type == Ship) g.drawRegion(ship, 0, 0, 72, 95, mGraphics.TRANS_MIRROR_ROT90, x, y, VCENTER_HCENTER);
        if (type == Submarine) g.drawRegion(taungam, 0, 0, 144, 79, mGraphics.TRANS_MIRROR, x, y, VCENTER_HCENTER);
        paintStreaks(g, posX2, near, 18, 3);
        base.paint(g);
    }

    /// <summary>
    /// The gems are checked again on the answer, since their number may have changed after the
    /// button was offered. Hurrying also removes that button.
    /// </summary>
    public void perform(int idAction, object? p)
    {
        switch (idAction)
        {
            case AskToHurry:
                GameCanvas.startYesNoDlg(mResources.fasterQuestion,
                    new Command(mResources.YES, this, Hurry, null), new Command(mResources.NO, this, KeepPace, null));
                break;
            case Hurry when hasGem:
                (isSpeed, center) = (true, null);
                GameCanvas.endDlg();
                break;
            case KeepPace:
                GameCanvas.endDlg();
                break;
        }
    }

    void advanceVehicle()
    {
        if (type != Ship) currSpeed += 2;
        else if (isSpeed) currSpeed += 3;
        else currSpeed = maxTime == 0 ? 0 : GameCanvas.hw * time / maxTime;
        // Each tick closes about an eighth of the gap to the middle of the screen: with half a
        // width of 160 the offset goes from 0 to 20. Whole-number division stops it a few pixels
        // short. The submarine has no offset and starts at the left edge.
        cmx = type == Submarine ? 0 : (cmx + (cmx + (cmx + GameCanvas.hw) / 2) / 2) / 2;
    }

    void advanceStreaks()
    {
        // Half the pace makes these streaks look farther away; at speed 5 they move 2 pixels.
        slide(posX, speed / 2);
        slide(posX2, speed);
        // One pixel more every third tick takes the speed from 5 to its usual top of 25 in about
        // 60 ticks.
        if (GameCanvas.gameTick % 3 == 0) speed += isSpeed ? 2 : 1;
        speed = Math.Min(speed, isSpeed ? HurriedTopSpeed : TopSpeed);
    }

    static int[] scatter() => [.. Enumerable.Range(0, Streaks).Select(_ => Res.random(0, GameCanvas.w))];

    static void slide(int[] streaks, int step)
    {
        // Changes the array in place. A streak returns to the right edge only beyond -20, when
        // even the widest, 18 pixels, is out of sight.
        foreach (ref int x in streaks.AsSpan()) x = x - step < -20 ? GameCanvas.w : x - step;
    }

    static void paintStreaks(mGraphics g, int[] streaks, int color, int w, int h)
    {
        g.setColor(color);
        // Each streak keeps its own height, evenly spaced down the screen: every 16 pixels on a
        // height of 320.
        for (int i = 0; i < streaks.Length; i++) g.fillRect(streaks[i], GameCanvas.h / Streaks * i, w, h);
    }
}
