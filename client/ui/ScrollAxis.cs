namespace Zel.Client.Ui;

/// <summary>What the pointer did to a <see cref="ScrollAxis"/> in one step.</summary>
public enum Gesture
{
    None,
    Press,
    Drag,

    /// <summary>The pointer has rested where it was pressed long enough to mark the item under it.</summary>
    Hold,

    /// <summary>The pointer was lifted after a <see cref="Hold"/>, without having moved.</summary>
    HoldRelease,
    Tap,
}

/// <summary>Scrolling along one axis: dragging with elastic ends, flinging, and easing towards a target.</summary>
public sealed class ScrollAxis
{
    const int HoldSteps = 5, TapSlack = 19, FlingDistance = 10, FlingSpeed = 1000;

    /// <summary>Where the content is drawn, where it is heading, and the largest offset it may rest at.</summary>
    public int offset, target, limit;

    /// <summary>The last three pointer positions, newest first.</summary>
    readonly int[] pointerDownLastX = new int[3];

    /// <summary>Where the touch began; none once it has become a hold.</summary>
    int? pointerDownFirstX;

    int pointerDownTime;
    bool isHolding, isDownWhenRunning;

    /// <summary>Fling speed in hundredths of a pixel per step.</summary>
    int cmRun;

    /// <summary>The fling speed below which the content stops coasting.</summary>
    public int SlowestRun { get; init; } = 100;

    /// <summary>What the easing carries over, in sixteenths of a pixel.</summary>
    int cmdy;

    public bool isTouched { get; private set; }

    public void scrollTo(int position) => target = Math.Clamp(position, 0, Math.Max(0, limit));

    /// <summary>Back to the start, at rest and untouched.</summary>
    public void reset()
    {
        offset = target = cmRun = cmdy = 0;
        isTouched = false;
    }

    /// <summary>Follows the canvas's pointer for one step, and consumes the release of a touch that began inside.</summary>
    public Gesture follow(int pointer, bool isInside)
    {
        var gesture = Gesture.None;
        if (GameCanvas.isPointerDown && isTouched) gesture = drag(pointer);
        else if (GameCanvas.isPointerDown && isInside) gesture = press(pointer);
        if (!GameCanvas.isPointerJustRelease || !isTouched) return gesture;
        GameCanvas.isPointerJustRelease = isTouched = false;
        return release(pointer);
    }

    public void animate()
    {
        if (isTouched) return;
        if (cmRun != 0) coast();
        if (offset == target) return;
        cmdy += (target - offset) * 4;
        offset += cmdy >> 4;
        cmdy &= 15;
    }

    Gesture press(int pointer)
    {
        Array.Fill(pointerDownLastX, pointer);
        pointerDownFirstX = pointer;
        isDownWhenRunning = cmRun != 0;
        cmRun = pointerDownTime = 0;
        isHolding = false;
        isTouched = true;
        return Gesture.Press;
    }

    Gesture drag(int pointer)
    {
        bool becomesHold = ++pointerDownTime > HoldSteps && pointerDownFirstX == pointer && !isDownWhenRunning;
        if (becomesHold) pointerDownFirstX = null;
        int moved = pointer - pointerDownLastX[0];
        Array.Copy(pointerDownLastX, 0, pointerDownLastX, 1, pointerDownLastX.Length - 1);
        pointerDownLastX[0] = pointer;
        scrollTo(target - moved);
        offset -= offset < 0 || offset > limit ? moved / 2 : moved;
        isHolding = moved == 0 && (isHolding || becomesHold);
        return moved != 0 ? Gesture.Drag : becomesHold ? Gesture.Hold : Gesture.None;
    }

    Gesture release(int pointer)
    {
        if (isDownWhenRunning) return Gesture.None;
        if (pointerDownFirstX is int start && Math.Abs(pointer - start) <= TapSlack
            && Math.Abs(pointer - pointerDownLastX[0]) <= TapSlack)
        {
            scrollTo(offset);
            return Gesture.Tap;
        }
        if (isHolding) return Gesture.HoldRelease;
        int flick = pointer - pointerDownLastX[2];
        if (offset < 0 || offset > limit) scrollTo(offset);
        else if (Math.Abs(flick) > FlingDistance) cmRun = -Math.Sign(flick) * FlingSpeed;
        return Gesture.None;
    }

    void coast()
    {
        int next = target + cmRun / 100;
        scrollTo(next);
        if (target == next) offset = target;
        cmRun = cmRun * 9 / 10;
        if (Math.Abs(cmRun) < SlowestRun) cmRun = 0;
    }
}
