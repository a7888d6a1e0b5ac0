namespace Zel.Client.App;

/// <summary>The thumb pad of touch play: it centres under the finger and turns its movement into direction keys.</summary>
public class GamePad
{
    const int R = 28, DeadZone = 4, SteadyDistance = 2, RightStrip = 50;

    /// <summary>The keys for each direction up to an angle, in degrees clockwise from the right.</summary>
    static readonly (int upTo, int[] keys)[] sectors =
    [
        (20, [KeyIndex.Right]),
        (40, []),
        (69, [KeyIndex.Right]),
        (110, [KeyIndex.Down]),
        (200, [KeyIndex.Left]),
        (249, [KeyIndex.Up, KeyIndex.Left]),
        (290, [KeyIndex.Up]),
        (339, [KeyIndex.Up, KeyIndex.Right]),
        (360, [KeyIndex.Right]),
    ];

    public readonly bool isLargeGamePad = GameCanvas.w > 380;

    /// <summary>The top, right and bottom limits of the zone in which a touch engages the pad.</summary>
    public readonly int yZone, wZone, hZone;

    /// <summary>The centre and the knob.</summary>
    int xC, yC, xM, yM;

    /// <summary>The current touch began in the zone.</summary>
    bool isGamePad;

    public GamePad()
    {
        yZone = GameCanvas.hh / 2;
        wZone = isLargeGamePad ? 3 * (GameCanvas.hw / 4) - 20 : GameCanvas.hw;
        hZone = isLargeGamePad ? GameCanvas.h : GameCanvas.h - 80;
        park();
    }

    static bool isOn => GameScr.isAnalog != 0;

    public bool disableCheckDrag() => isOn && isGamePad;

    public bool disableClickMove() => isOn && (isInZone(GameCanvas.px, GameCanvas.py) || GameCanvas.px >= GameCanvas.w - RightStrip);

    public void update()
    {
        if (!isOn) return;
        if (!GameCanvas.isPointerDown || GameCanvas.isPointerJustRelease)
        {
            park();
            GameCanvas.clearKeyHold();
        }
        else if (isInZone(GameCanvas.pxFirst, GameCanvas.pyFirst))
        {
            if (!isGamePad) centreAt(GameCanvas.pxFirst, GameCanvas.pyFirst);
            isGamePad = true;
            steer(GameCanvas.px - xC, GameCanvas.py - yC);
        }
    }

    public void paint(mGraphics g)
    {
        if (!isOn) return;
        g.drawImage(GameScr.imgAnalog1, xC, yC, StaticObj.VCENTER_HCENTER);
        g.drawImage(GameScr.imgAnalog2, xM, yM, StaticObj.VCENTER_HCENTER);
    }

    bool isInZone(int x, int y) => x >= 0 && x <= wZone && y >= yZone && y <= hZone;

    void centreAt(int x, int y) => (xC, yC, xM, yM) = (x, y, x, y);

    void park()
    {
        centreAt(60, GameCanvas.h - (isLargeGamePad ? 45 : 90));
        isGamePad = false;
    }

    void steer(int deltaX, int deltaY)
    {
        int reach = Math.Max(Math.Abs(deltaX), Math.Abs(deltaY));
        if (reach <= DeadZone) return;
        int d = reach <= R ? R : Math.Max(reach, Res.getDistance(deltaX, deltaY));
        (xM, yM) = (xC + deltaX * R / d, yC + deltaY * R / d);
        GameCanvas.clearKeyHold();
        if (!checkPointerMove()) return;
        foreach (int key in keysAt(Res.angle(deltaX, deltaY))) GameCanvas.pressKey(key);
    }

    static int[] keysAt(int angle)
    {
        foreach (var (upTo, keys) in sectors)
        {
            if (angle <= upTo) return keys;
        }
        return [];
    }

    /// <summary>A finger that leaps along both axes gives no direction, except in a jump.</summary>
    static bool checkPointerMove() => Char.myCharz().statusMe == Char.A_JUMP || !(leaps(2, 1) || leaps(1, 0));

    static bool leaps(int slot, int otherSlot) =>
        GameCanvas.arrPos[slot] is var (x1, y1) && GameCanvas.arrPos[otherSlot] is var (x2, y2)
        && Math.Abs(x1 - x2) > SteadyDistance && Math.Abs(y1 - y2) > SteadyDistance;
}
