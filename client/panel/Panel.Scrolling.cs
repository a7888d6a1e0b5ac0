namespace Zel.Client.Panels;

// Selecting and scrolling in the current list by keys, pointer and wheel.
public partial class Panel
{
    const int WheelStep = 12, LongKeyStep = 3;

    /// <summary>How far a list must be pulled past an end to ask the server for the next page.</summary>
    const int PullDistance = 50;

    // A list stops coasting once nine times its speed is under ten pixels a step, at 1.11 pixels or less.
    readonly ScrollAxis scroll = new() { SlowestRun = 112 };

    bool isChosenByPointer;

    /// <summary>How far the list is scrolled; beyond its ends while it is pulled.</summary>
    public int cmy => scroll.offset;

    public int cmyLim => scroll.limit;

    /// <summary>The offset that the list is easing towards.</summary>
    public int cmtoY
    {
        get => scroll.target;
        set => scroll.scrollTo(value);
    }

    bool pointerIsDowning => scroll.isTouched;

    void jumpTo(int offset)
    {
        scroll.reset();
        cmtoY = offset;
        scroll.offset = cmtoY;
    }

    public void updateScroolMouse(int a)
    {
        if (GameCanvas.panel2 is { } second && second != this && GameCanvas.pxMouse >= second.X) second.updateScroolMouse(a);
        else if (GameCanvas.pxMouse <= X + wScroll) cmtoY -= a * WheelStep;
    }

    void updateKeyScrollView()
    {
        if (currentListLength == 0) return;
        if (PanelKeys.stepY != 0) moveSelection(PanelKeys.stepY);
        else if (movesAlongCells) selectByKey(selected + PanelKeys.stepX);
        chooseByPointer();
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
        // Pages of text and the second pet's lists go three rows a key, and stop at their ends.
        if (type is TYPE_GAMEINFOSUB or TYPE_PLAYER_INFO or TYPE_PET2_MAIN && selected < firstCell)
            selectByKey(Math.Clamp(selected + step * LongKeyStep, 0, last));
        else if (next >= 0 && next <= last) selectByKey(next);
        else if (hasShopPages) turnShopPage(step);
        else if (step > 0) selectByKey(0);
        else selectByKey(isClanOption || size_tab > 0 ? NoSelection : last);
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
        jumpTo(entryTop(entry) - hScroll / 2);
    }

    Gesture followPointer() => scroll.follow(GameCanvas.py, GameCanvas.isPointer(xScroll, yScroll, wScroll, hScroll));

    void chooseByPointer()
    {
        bool wasTouched = pointerIsDowning;
        switch (followPointer())
        {
            case Gesture.Drag:
                selected = NoSelection;
                break;
            case Gesture.Hold:
                selectUnderPointer();
                break;
            case Gesture.HoldRelease:
                waitToPerform = LongPressDelay;
                break;
            case Gesture.Tap:
                selectUnderPointer();
                waitToPerform = TapDelay;
                SoundMn.gI().panelClick();
                break;
            case Gesture.None when wasTouched && !pointerIsDowning && hasShopPages:
                int pull = cmy - Math.Clamp(cmy, 0, cmyLim);
                if (Math.Abs(pull) > PullDistance) turnShopPage(Math.Sign(pull));
                break;
        }
    }

    void selectUnderPointer()
    {
        int entry = entryAt(GameCanvas.px - xScroll, GameCanvas.py + cmy - yScroll);
        selected = entry < currentListLength ? entry : NoSelection;
        isChosenByPointer = true;
        checkOptionSelect();
    }
}
