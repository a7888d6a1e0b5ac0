namespace Zel.Client.Panels;

// Selecting and scrolling in the current list by keys, pointer and wheel.
public partial class Panel
{
    const int TapSlack = 20, HoldTicks = 5, FlickDistance = 11, FlickSpeed = 1000, WheelStep = 12, TextKeyStep = 3;

    /// <summary>How far a list must be pulled past an end to ask the server for the next page.</summary>
    const int PullDistance = 50;

    /// <summary>Stands in for the place of a press once that press has selected a row.</summary>
    const int PressConsumed = -1000;

    public int cmy, cmtoY, cmyLim;

    int cmdy;

    /// <summary>Speed of a flick, in hundredths of a pixel per tick.</summary>
    int cmRun;

    bool pointerIsDowning, isDownWhenRunning, isChosenByPointer;
    int pointerDownTime, pointerDownFirstY;

    /// <summary>The pointer's y in the last three ticks, newest first.</summary>
    readonly int[] pointerDownLastY = new int[3];

    int clampOffset(int offset) => Math.Clamp(offset, 0, cmyLim);

    void scrollList()
    {
        if (!pointerIsDowning)
        {
            if (cmRun != 0) coast();
            cmdy += 4 * (cmtoY - cmy);
            cmy += cmdy >> 4;
            cmdy &= 15;
        }
        cmyLast[currentTabIndex] = cmy;
    }

    void coast()
    {
        int target = cmtoY + cmRun / 100;
        cmtoY = clampOffset(target);
        if (cmtoY == target) cmy = target;
        cmRun = Math.Abs(cmRun * 9) < FlickSpeed ? 0 : cmRun * 9 / 10;
    }

    public void updateScroolMouse(int a)
    {
        if (GameCanvas.panel2 is { } second && second != this && GameCanvas.pxMouse >= second.X) second.updateScroolMouse(a);
        else if (GameCanvas.pxMouse <= X + wScroll) cmtoY = clampOffset(cmtoY - a * WheelStep);
    }

    public void updateKeyScrollView()
    {
        if (currentListLength == 0) return;
        if (PanelKeys.stepY != 0) moveSelection(PanelKeys.stepY);
        else if (movesAlongCells) selectByKey(selected + PanelKeys.stepX);
        updateListPointer(selectsRows: true);
    }

    /// <summary>Whether left or right was pressed with a neighbouring cell on that side.</summary>
    bool movesAlongCells
    {
        get
        {
            if (selected < firstCell || PanelKeys.stepX == 0) return false;
            int column = (selected - firstCell) % cellsPerRow + PanelKeys.stepX;
            return column >= 0 && column < cellsPerRow && selected + PanelKeys.stepX < currentListLength;
        }
    }

    void moveSelection(int step)
    {
        int last = currentListLength - 1;
        int next = selected < firstCell ? selected + step : cellAboveOrBelow(step);
        if (type is TYPE_GAMEINFOSUB or TYPE_PLAYER_INFO) selectByKey(Math.Clamp(selected + step * TextKeyStep, 0, last));
        else if (next >= 0 && next <= last) selectByKey(next);
        else if (hasShopPages) turnShopPage(step);
        else if (step > 0) selectByKey(0);
        else selectByKey(selected == 0 && (isClanOption || size_tab > 0) ? -1 : last);
    }

    int cellAboveOrBelow(int step)
    {
        int last = currentListLength - 1;
        int next = Math.Max(selected + step * cellsPerRow, firstCell - 1);
        // A last row that is not full must still be reachable from every column.
        return next > last && entryTop(selected) < entryTop(last) ? last : next;
    }

    void selectByKey(int entry)
    {
        selected = lastSelect[currentTabIndex] = entry;
        cSelected = 0;
        getCurrClanOtion();
        cmy = cmtoY = clampOffset(entryTop(entry) - hScroll / 2);
    }

    void updateListPointer(bool selectsRows)
    {
        if (GameCanvas.isPointerDown)
        {
            if (pointerIsDowning) holdPress(GameCanvas.py, selectsRows);
            else if (GameCanvas.isPointer(xScroll, yScroll, wScroll, hScroll)) startPress(GameCanvas.py);
        }
        else if (pointerIsDowning)
        {
            // A dialog that opened meanwhile may have taken the release.
            if (GameCanvas.isPointerJustRelease) releasePress(GameCanvas.py, selectsRows);
            GameCanvas.isPointerJustRelease = false;
            endPress();
        }
    }

    void startPress(int y)
    {
        pointerIsDowning = true;
        pointerDownFirstY = y;
        Array.Fill(pointerDownLastY, y);
        isDownWhenRunning = cmRun != 0;
        cmRun = 0;
    }

    void holdPress(int y, bool selectsRows)
    {
        if (++pointerDownTime > HoldTicks && y == pointerDownFirstY && !isDownWhenRunning && selectsRows) selectUnderPointer();
        int dy = y - pointerDownLastY[0];
        if (dy != 0) selected = -1;
        pointerDownLastY[2] = pointerDownLastY[1];
        pointerDownLastY[1] = pointerDownLastY[0];
        pointerDownLastY[0] = y;
        cmtoY = clampOffset(cmtoY - dy);
        cmy -= cmy == clampOffset(cmy) ? dy : dy / 2;
    }

    void releasePress(int y, bool selectsRows)
    {
        bool isTap = Math.Abs(y - pointerDownLastY[0]) < TapSlack && Math.Abs(y - pointerDownFirstY) < TapSlack;
        if (isDownWhenRunning) return;
        if (isTap && selectsRows)
        {
            selectUnderPointer();
            cmtoY = clampOffset(cmy);
            waitToPerform = TapDelay;
            SoundMn.gI().panelClick();
        }
        else if (selected >= 0 && pointerDownFirstY == PressConsumed) waitToPerform = LongPressDelay;
        else if (cmy != clampOffset(cmy)) springBack();
        else flick(y - pointerDownLastY[2]);
    }

    void selectUnderPointer()
    {
        pointerDownFirstY = PressConsumed;
        isChosenByPointer = true;
        int entry = entryAt(GameCanvas.px - xScroll, GameCanvas.py + cmy - yScroll);
        selected = entry < currentListLength ? entry : -1;
        getCurrClanOtion();
        checkOptionSelect();
    }

    void springBack()
    {
        cmtoY = clampOffset(cmy);
        if (hasShopPages && Math.Abs(cmy - cmtoY) > PullDistance) turnShopPage(Math.Sign(cmy - cmtoY));
    }

    void flick(int distance) => cmRun = Math.Abs(distance) < FlickDistance ? 0 : -Math.Sign(distance) * FlickSpeed;

    void endPress()
    {
        pointerIsDowning = false;
        pointerDownTime = 0;
    }
}
