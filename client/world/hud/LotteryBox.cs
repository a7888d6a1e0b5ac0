namespace Zel.Client.World;

/// <summary>Draws the lottery's number: every digit spins, and one after the other they slow down and stop.</summary>
public sealed class LotteryBox
{
    const int SlowestPeriod = 15, LastStepDelay = 10;
    const int SpinMillis = 21_000;
    const int ShowTicks = 100;

    sealed class Wheel(int target)
    {
        public readonly int winnumber = target;
        public int randomNumber = Res.random(0, 11);

        /// <summary>Ticks between two digits, the ticks added to them before the last one, and those counted so far.</summary>
        public int tMove = 1, delayMove, moveCount;
    }

    Wheel[] wheels = [];

    /// <summary>The wheels' values as drawn, each followed by a blank; a spinning wheel may show 10.</summary>
    char[] shown = [];
    string[] yourNumber = [];
    string strFinish = "";
    long startedAt;

    /// <summary>The wheel that is slowing down; those before it have stopped.</summary>
    int moveIndex;

    /// <summary>Ticks for which the result stays once it stands; 0 while the box is hidden.</summary>
    int tShow;

    public void showWinNumber(string number, string finish)
    {
        wheels = [.. number.Where(char.IsAsciiDigit).Select(digit => new Wheel(digit - '0'))];
        shown = new char[3 * wheels.Length];
        moveIndex = 0;
        tShow = ShowTicks;
        strFinish = finish;
        startedAt = mSystem.currentTimeMillis();
    }

    public void showYourNumber(string text) => yourNumber = text == "" ? [] : mFont.tahoma_7.splitFontArray(text, 500);

    public void updateXoSo()
    {
        if (tShow == 0) return;
        if (Util.CanDoWithTime(startedAt, SpinMillis)) moveIndex = wheels.Length;
        if (moveIndex < wheels.Length)
        {
            slowDown(wheels[moveIndex]);
            for (int i = moveIndex; i < wheels.Length; i++) spin(wheels[i]);
        }
        else if (--tShow == 0)
        {
            yourNumber = [];
            GameScr.info1.addInfo(strFinish, Info.Notice);
        }
    }

    void slowDown(Wheel wheel)
    {
        if (wheel.tMove < SlowestPeriod)
        {
            if (GameCanvas.gameTick % 5 == 0) wheel.tMove++;
        }
        else if (wheel.randomNumber == wheel.winnumber)
        {
            moveIndex++;
        }
        else if (wheel.randomNumber == wheel.winnumber - 1)
        {
            wheel.delayMove = LastStepDelay;
        }
    }

    static void spin(Wheel wheel)
    {
        if (++wheel.moveCount <= wheel.delayMove + wheel.tMove) return;
        wheel.moveCount = 0;
        wheel.randomNumber = wheel.randomNumber >= 9 ? 0 : wheel.randomNumber + 1;
    }

    public void paintXoSo(mGraphics g)
    {
        if (tShow != 0) paintWheels(g);
        for (int i = 0; i < yourNumber.Length; i++)
            mFont.tahoma_7_white.drawStringBorder(g, yourNumber[i], 5, 85 + 18 * i, mFont.LEFT, mFont.tahoma_7b_dark);
    }

    void paintWheels(mGraphics g)
    {
        const int centre = 68;
        PopUp.paintPopUp(g, 20, 45, 95, 35, Colors.White, false);
        mFont.tahoma_7b_dark.drawString(g, mResources.kquaVongQuay, centre, 50, mFont.CENTER);
        Span<char> digits = shown;
        int length = 0;
        for (int i = 0; i < wheels.Length; i++)
        {
            int digit = i < moveIndex ? wheels[i].winnumber : wheels[i].randomNumber;
            digit.TryFormat(digits[length..], out int written);
            length += written;
            digits[length++] = ' ';
        }
        mFont.tahoma_7b_dark.drawString(g, digits[..length], centre, 65, mFont.CENTER);
    }
}
