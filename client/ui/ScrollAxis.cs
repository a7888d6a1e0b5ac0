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
    const int HOLD_STEPS = 5, TAP_SLACK = 19, FLING_DISTANCE = 10, FLING_SPEED = 1000;

    /// <summary>Where the content is drawn, where it is heading, and the largest offset it may rest at.</summary>
    public int offset, target, limit;

    /// <summary>The last three pointer positions, newest first.</summary>
    readonly int[] trail = new int[3];

    /// <summary>Where the touch began; none once it has become a hold.</summary>
    int? pressedAt;

    int stepsDown;
    bool isHolding, stoppedFling;

    /// <summary>Fling speed in hundredths of a pixel per step.</summary>
    int speed;

    /// <summary>What the easing carries over, in sixteenths of a pixel.</summary>
    int fraction;

    public bool isTouched { get; private set; }

    public void scrollTo(int position) => target = Math.Clamp(position, 0, Math.Max(0, limit));

    /// <summary>Back to the start, at rest and untouched.</summary>
    public void reset()
    {
        offset = target = speed = fraction = 0;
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
        if (speed != 0) coast();
        if (offset == target) return;
        fraction += (target - offset) * 4;
        offset += fraction >> 4;
        fraction &= 15;
    }

    Gesture press(int pointer)
    {
        Array.Fill(trail, pointer);
        pressedAt = pointer;
        stoppedFling = speed != 0;
        speed = stepsDown = 0;
        isHolding = false;
        isTouched = true;
        return Gesture.Press;
    }

    Gesture drag(int pointer)
    {
        bool becomesHold = ++stepsDown > HOLD_STEPS && pressedAt == pointer && !stoppedFling;
        if (becomesHold) pressedAt = null;
        int moved = pointer - trail[0];
        (trail[2], trail[1], trail[0]) = (trail[1], trail[0], pointer);
        scrollTo(target - moved);
        offset -= offset < 0 || offset > limit ? moved / 2 : moved;
        isHolding = moved == 0 && (isHolding || becomesHold);
        return moved != 0 ? Gesture.Drag : becomesHold ? Gesture.Hold : Gesture.None;
    }

    Gesture release(int pointer)
    {
        if (stoppedFling) return Gesture.None;
        if (pressedAt is int start && Math.Abs(pointer - start) <= TAP_SLACK && Math.Abs(pointer - trail[0]) <= TAP_SLACK)
        {
            scrollTo(offset);
            return Gesture.Tap;
        }
        if (isHolding) return Gesture.HoldRelease;
        int flick = pointer - trail[2];
        if (offset < 0 || offset > limit) scrollTo(offset);
        else if (Math.Abs(flick) > FLING_DISTANCE) speed = -Math.Sign(flick) * FLING_SPEED;
        return Gesture.None;
    }

    void coast()
    {
        int next = target + speed / 100;
        scrollTo(next);
        if (target == next) offset = target;
        speed = speed * 9 / 10;
        if (Math.Abs(speed) < 100) speed = 0;
    }
}
