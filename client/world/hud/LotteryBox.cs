namespace Zel.Client.World;

/// <summary>Draws the lottery's number: every digit spins, and one after the other they slow down and stop.</summary>
public sealed class LotteryBox
{
    const int SlowestPeriod = 15, LastStepDelay = 10;
    const int SpinMillis = 21_000;
    const int ShowTicks = 100;
    const int DigitPitch = 9;

    sealed class Wheel(int target)
    {
        public readonly int Target = target;
        public int Shown = Res.random(0, 11);
        public int Period = 1;
        public int Delay, Count;
    }

    Wheel[] wheels = [];
    string[] ownNumber = [];
    string finishNotice = "";
    long startedAt;

    /// <summary>The wheel that is slowing down; those before it have stopped.</summary>
    int moveIndex;

    /// <summary>Ticks for which the result stays once it stands; 0 while the box is hidden.</summary>
    int tShow;

    public void Start(string number, string finish)
    {
        wheels = [.. number.Where(char.IsAsciiDigit).Select(digit => new Wheel(digit - '0'))];
        moveIndex = 0;
        tShow = ShowTicks;
        finishNotice = finish;
        startedAt = mSystem.currentTimeMillis();
    }

    public void ShowOwnNumber(string text) => ownNumber = text == "" ? [] : mFont.tahoma_7.splitFontArray(text, 500);

    public void Update()
    {
        if (tShow == 0) return;
        if (Util.CanDoWithTime(startedAt, SpinMillis)) moveIndex = wheels.Length;
        if (moveIndex < wheels.Length)
        {
            SlowDown(wheels[moveIndex]);
            for (int i = moveIndex; i < wheels.Length; i++) Spin(wheels[i]);
        }
        else if (--tShow == 0)
        {
            ownNumber = [];
            GameScr.info1.addInfo(finishNotice, Info.Notice);
        }
    }

    void SlowDown(Wheel wheel)
    {
        if (wheel.Period < SlowestPeriod)
        {
            if (GameCanvas.gameTick % 5 == 0) wheel.Period++;
        }
        else if (wheel.Shown == wheel.Target)
        {
            moveIndex++;
        }
        else if (wheel.Shown == wheel.Target - 1)
        {
            wheel.Delay = LastStepDelay;
        }
    }

    static void Spin(Wheel wheel)
    {
        if (++wheel.Count <= wheel.Delay + wheel.Period) return;
        wheel.Count = 0;
        wheel.Shown = wheel.Shown >= 9 ? 0 : wheel.Shown + 1;
    }

    public void Paint(mGraphics g)
    {
        if (tShow != 0) PaintWheels(g);
        for (int i = 0; i < ownNumber.Length; i++)
            mFont.tahoma_7_white.drawStringBorder(g, ownNumber[i], 5, 85 + 18 * i, mFont.LEFT, mFont.tahoma_7b_dark);
    }

    void PaintWheels(mGraphics g)
    {
        const int centre = 68;
        PopUp.paintPopUp(g, 20, 45, 95, 35, WorldDrawing.White, false);
        mFont.tahoma_7b_dark.drawString(g, mResources.kquaVongQuay, centre, 50, mFont.CENTER);
        int left = centre - DigitPitch * (wheels.Length - 1) / 2;
        for (int i = 0; i < wheels.Length; i++)
        {
            int digit = i < moveIndex ? wheels[i].Target : wheels[i].Shown;
            mFont.tahoma_7b_dark.drawString(g, $"{digit}", left + DigitPitch * i, 65, mFont.CENTER);
        }
    }
}
