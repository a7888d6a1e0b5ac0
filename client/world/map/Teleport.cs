/*
 * Flies a craft down to the ground, lets it stand and takes it up again, carrying a character on
 * the way down for an arrival and on the way up for a departure. The constructor finds the ground,
 * and each call of update then moves one tick through descent, landed wait, wait before lift-off
 * and climb. Once the craft is above the map, leave ends the trip: a departing player changes map,
 * another departing passenger is taken off the list of characters. The painting methods only read
 * the state that update left, apart from loading pictures on first use.
 */
namespace Zel.Client.World;

/// <summary>An airship or a capsule that brings a character into the map or takes it away.</summary>
public class Teleport
{
    public const int Departure = 0, Arrival = 1;

    const int ExhaustEffect = CharSpark.Puff, ImpactEffect = 92;
    const int OutOfSight = -80;
    const int AirshipLandedTicks = 11, CapsuleLandedTicks = 31, CraterTicks = 81;
    const int CapsuleOpensAt = 11, CapsuleClosesAt = 20;
    const int BoardedAt = 13, LiftOffAt = 31;
    const int ClosedCapsule = 3, OpenCapsule = 4;

    public static readonly CappedVector<Teleport> vTeleport = [];

    /// <summary>The airship of each race, then the closed and the open capsule.</summary>
    static readonly string[] craftNames = ["1", "2", "3", "4a", "4b"];

    /// <summary>Where the passenger's head shows in each airship that faces right.</summary>
    static readonly (int Dx, int Dy)[] windows = [(15, -40), (7, -55), (18, -52)];

    static readonly Image?[] maybay = new Image?[craftNames.Length];

    static Image? hole => field ??= GameCanvas.loadImage("/mainImage/hole.png");

    /// <summary>The bottom centre of the craft.</summary>
    public int x, y = 5;

    /// <summary>The passenger, when it is not the player.</summary>
    public int id;

    public bool paintFire;

    readonly int headId, dir, type, planet;
    readonly bool isMe;

    /// <summary>The level of the ground under the craft.</summary>
    readonly int y2;

    bool isUp, painHead, tHole;
    /// <summary>
    /// While isUp is false, tPrepare counts landed ticks; it restarts at 0 for the wait before
    /// lift-off, so its value means nothing without isUp.
    /// </summary>
    int tPrepare, tDelayHole;
    int vy = 1;

    /// <param name="planet">0 to 2 for the airship of that race, anything else for the capsule.</param>
    public Teleport(int x, int y, int headId, int dir, int type, bool isMe, int planet)
    {
        (this.x, this.headId, this.dir, this.type, this.isMe, this.planet) = (x, headId, dir, type, isMe, planet);
        y2 = groundBelow(y) + (isCapsule ? 4 : 0);
        if (x > GameScr.cmx && x < GameScr.cmx + GameCanvas.w && y2 > 100) SoundMn.gI().airShip();
    }

    /// <summary>
    /// The cast turns a negative planet into a huge number, so -1 is a capsule too, and an
    /// airship's planet is a valid index into windows.
    /// </summary>
    bool isCapsule => (uint)planet >= windows.Length;

    bool isInView => x >= GameScr.cmx && x <= GameScr.cmx + GameCanvas.w;

    /// <summary>
    /// Looked up afresh at each use and null when the character is not found. For anyone but the
    /// player, id must be set after construction.
    /// </summary>
    Char? passenger => isMe ? Char.myCharz() : GameScr.findCharInMap(id);

    public static void addTeleport(Teleport p) => vTeleport.addElement(p);

    int groundBelow(int level)
    {
        // Probes every half tile, beginning half a tile below the given level. After 100 misses
        // the last level probed, about fifty tiles down, serves as ground.
        for (int step = 0; step < 100; step++)
        {
            level += TileMap.size / 2;
            if (TileMap.tileTypeAt(x, level, TileMap.T_TOP)) return TileMap.tileYofPixel(level);
        }
        return level;
    }

    public void update()
    {
        if (y <= OutOfSight)
        {
            // Only a capsule gets here, as leave drops an airship at once. It is removed on the
            // 81st tick spent here.
            if (++tDelayHole >= CraterTicks) vTeleport.removeElement(this);
            return;
        }
        if (isCapsule && paintFire && GameCanvas.gameTick % 3 == 0) addExhaust();
        // Taken before the landing step can change tPrepare, so the camera still follows in the
        // tick of touchdown.
        bool isDescending = !isUp && tPrepare == 0;
        if (isDescending) descend();
        if (!isUp && (tPrepare > 0 || touchesGround())) standLanded();
        if (isUp) ascend();
        // For an arriving player carry aims the camera instead, so the empty craft does not drag
        // it along when it flies off.
        if (isMe && type == Departure && (isUp || isDescending)) aimCamera();
        if (y <= OutOfSight) leave();
        if (!isCapsule && paintFire && Math.Abs(y - y2) <= 50 && GameCanvas.gameTick % 5 == 0)
            CharEffect.playBehind(CharEffect.Dust, x, y2 + 20);
    }

    void addExhaust()
    {
        if (isUp) ServerEffect.addServerEffect(ExhaustEffect, x, y + 16, 1, mGraphics.TRANS_MIRROR);
        else ServerEffect.addServerEffect(ExhaustEffect, x, y, 1);
    }

    void descend()
    {
        painHead = type == Arrival;
        if (isCapsule)
        {
            if (GameCanvas.gameTick % 2 == 0) vy++;
            // Tested before the move, so the fire goes out in the very tick in which the capsule
            // reaches y2.
            paintFire = y + vy < y2;
            y = Math.Min(y + vy, y2);
        }
        else
        {
            paintFire = y2 - y >= 8;
            // Slows down near the ground: 80 pixels up it moves 10, 8 pixels up it moves 1. Below
            // 8 the division would give 0 and the craft would hang, hence the fixed step.
            y += paintFire ? (y2 - y) / 8 : 1;
        }
        if (type == Arrival && passenger is { isTeleport: true } rider) carry(rider);
    }

    void carry(Char rider)
    {
        rider.cx = x;
        rider.cy = y - 30;
        if (!rider.isDeadOrDying) rider.statusMe = Char.A_FALL;
        if (!isMe) return;
        aimCamera();
        // Stays off until standLanded turns it on again at the end of the landed wait.
        GameScr.info1.isUpdate = false;
    }

    // With no ground under it a craft lands where the search for ground ended, or it would keep its passenger for ever.
    bool touchesGround() => y >= y2 || (y2 - y < 50 && TileMap.tileTypeAt(x, y, TileMap.T_TOP));

    void standLanded()
    {
        if (tPrepare == 0) touchDown();
        if (++tPrepare < (isCapsule ? CapsuleLandedTicks : AirshipLandedTicks)) return;
        isUp = true;
        // ascend runs later in this same tick and must count from 1.
        tPrepare = 0;
        paintFire = false;
        if (type != Arrival) return;
        painHead = false;
        if (passenger is { } rider) rider.isTeleport = false;
        if (isMe) GameScr.info1.isUpdate = true;
    }

    void touchDown()
    {
        tHole = true;
        y = isCapsule ? y2 : TileMap.tileYofPixel(y);
        if (!isCapsule) return;
        ServerEffect.addServerEffect(ImpactEffect, x + 4, y2 + 14, 1);
        GameScr.shock_scr = 10;
    }

    void ascend()
    {
        if (++tPrepare >= LiftOffAt)
        {
            paintFire = true;
            // Speeds up with height: a sum of 80 gives 10 pixels a tick, 240 or more gives 30.
            y -= Math.Clamp((y2 - y + TileMap.size) / 8, 1, 30);
        }
        else if (type == Departure && passenger is { } rider)
        {
            board(rider);
        }
    }

    void board(Char rider)
    {
        if (!rider.isDeadOrDying) rider.statusMe = Char.A_JUMP;
        rider.cvy = -3;
        // For 12 ticks the rider only jumps; from the 13th until lift-off it is held at the craft.
        rider.isTeleport = painHead = tPrepare >= BoardedAt;
        if (!rider.isTeleport) return;
        rider.cx = x;
        rider.cy = y;
    }

    void aimCamera()
    {
        GameScr.cmtoX = x - GameScr.gW2;
        GameScr.cmtoY = y - GameScr.gH23;
    }

    /// <summary>A capsule stays in the list for a while, so that its crater remains.</summary>
    void leave()
    {
        y = OutOfSight;
        if (!isCapsule) vTeleport.removeElement(this);
        if (type != Departure) return;
        if (isMe)
        {
            Controller.isStopReadMessage = false;
            Char.ischangingMap = true;
        }
        else if (passenger is { } rider)
        {
            GameScr.vCharInMap.removeElement(rider);
        }
    }

    public void paint(mGraphics g)
    {
        if (Char.isLoadingMap || !isInView) return;
        if (!isCapsule)
        {
            if (painHead) paintPassenger(g);
            // Drawn after the head, so that the craft's picture lies over it.
            paintCraft(g, planet, x, y);
        }
        else if (isUp ? tPrepare < CapsuleClosesAt : tPrepare >= CapsuleOpensAt)
        {
            paintCraft(g, OpenCapsule, dir == 1 ? x - 11 : x + 11, y + 2);
        }
        else
        {
            paintCraft(g, ClosedCapsule, x, y);
        }
    }

    void paintPassenger(mGraphics g)
    {
        if (GameScr.parts.at(headId)?.pi.at(0) is not { } head) return;
        (int dx, int dy) = windows[planet];
        int transform = dir == 1 ? mGraphics.TRANS_NONE : mGraphics.TRANS_MIRROR;
        SmallImage.drawSmallImage(g, head.id, dir == 1 ? x + dx : x - dx, y + dy, transform, StaticObj.TOP_CENTER);
    }

    void paintCraft(mGraphics g, int model, int atX, int atY)
    {
        maybay[model] ??= GameCanvas.loadImage($"/mainImage/myTexture2dmaybay{craftNames[model]}.png");
        g.drawWhole(maybay[model], isMirrored: dir == 1, atX, atY, StaticObj.BOTTOM_HCENTER);
    }

    public void paintHole(mGraphics g)
    {
        // Placed by y2, because y is already out of sight while the crater remains.
        if (isCapsule && tHole) g.drawImage(hole, x, y2 + 20, StaticObj.BOTTOM_HCENTER);
    }
}
