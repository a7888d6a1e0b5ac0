/*
 * Shows the names and ids of the filtered items in a floating window and lets the player delete
 * them or switch the filter. ModFunc runs UpdateTouch in the tick and ShowFilterList when drawing;
 * both derive their boxes from frame and scrollY, so what is drawn and what is tapped stay
 * aligned. A press is classified once as a gesture, and later ticks apply the pointer's movement
 * to it until release. Rows are indexes into ModFunc.listFilterItems, which the window changes
 * directly.
 */
namespace Zel.Client.Auto;

/// <summary>The window that shows the item filter's list; it can be moved, resized and scrolled.</summary>
static class FilterWindow
{
    const int Row = 25, TitleHeight = 30, Grip = 40, MinWidth = 180, MinHeight = 120, MAX_ITEMS_VISIBLE = 10;

    enum Gesture { None, Moving, Resizing, Scrolling }

    static Box frame = new(GameCanvas.w / 3 + 25, 15, 200, 170);
    static int scrollY;
    static Gesture gesture;
    static (int x, int y) lastPointer;

    static List<ItemAutoFilter> Items => ModFunc.listFilterItems;

    internal static Box CloseBox => new(frame.Right - 21, frame.Y + 5, 16, 16);

    static Box SwitchBox => new(frame.Right - 80, frame.Bottom + 5, 80, 20);

    /// <summary>
    /// The list starts 35 below the frame's top and ends 10 above its bottom. The initial height of
    /// 170 leaves 125, which is five rows.
    /// </summary>
    static Box ListArea => new(frame.X, frame.Y + 35, frame.W, frame.H - 45);

    /// <summary>
    /// Eight items take 200, so a list area of 125 scrolls by up to 75; a list that fits gives 0.
    /// </summary>
    static int ScrollLimit => Math.Max(0, Items.Count * Row - ListArea.H);

    static int FirstRow => scrollY / Row;

    /// <summary>
    /// One row beyond the maximum, because scrolling can cut the first row and uncover part of
    /// another at the bottom.
    /// </summary>
    static int EndRow => Math.Min(Items.Count, FirstRow + MAX_ITEMS_VISIBLE + 1);

    static int RowTop(int row) => ListArea.Y + row * Row - scrollY;

    static Box DeleteBox(int row) => new(frame.Right - 45, RowTop(row) + 3, 35, 18);

    public static void UpdateTouch()
    {
        // The gesture lasts as long as the pointer is down, so a drag that began on the title
        // keeps moving the window.
        if (GameCanvas.isPointerDown) FollowPointer();
        else gesture = Gesture.None;

        if (CloseBox.TakeTap())
        {
            ModFunc.isShowFilterList = false;
            scrollY = 0;
        }
        else if (SwitchBox.TakeTap())
        {
            ModFunc.isAutoFilterItem = !ModFunc.isAutoFilterItem;
            Notice.Show(ModFunc.isAutoFilterItem ? "Đã bật auto lọc đồ" : "Đã tắt auto lọc đồ");
        }
        else if (GameCanvas.isPointerHoldIn(ListArea.X, ListArea.Y, ListArea.W, ListArea.H))
        {
            // Reached only with the pointer inside the list area, so the clipped part of a
            // half-scrolled row does not answer.
            DeleteTappedRow();
        }
        // Comes last because dragging, resizing and deleting can each leave scrollY outside its
        // range.
        scrollY = Math.Clamp(scrollY, 0, ScrollLimit);
    }

    static void DeleteTappedRow()
    {
        // EndRow is read again on each pass, so the bound shrinks with a removal and no index runs
        // past the list.
        for (int row = FirstRow; row < EndRow; row++)
        {
            if (!DeleteBox(row).TakeTap()) continue;
            Items.RemoveAt(row);
            Notice.Show("Đã xóa vật phẩm khỏi danh sách lọc");
        }
    }

    static void FollowPointer()
    {
        int dx = GameCanvas.px - lastPointer.x, dy = GameCanvas.py - lastPointer.y;
        // Updated even in the tick that only picks the gesture. The difference to the previous
        // press is dropped there, and the window does not jump.
        lastPointer = (GameCanvas.px, GameCanvas.py);
        switch (gesture)
        {
            case Gesture.None: gesture = GestureAtPointer(); break;
            case Gesture.Moving: Move(dx, dy); break;
            case Gesture.Resizing: Resize(dx, dy); break;
            case Gesture.Scrolling: scrollY -= dy; break;
        }
        // Stands after the switch, so it already applies in the tick that starts the move or
        // resize.
        if (gesture is Gesture.Moving or Gesture.Resizing) GameCanvas.isPointerJustDown = false;
    }

    static Gesture GestureAtPointer()
    {
        // The title band and the corner cannot overlap: at the minimum height of 120 the corner
        // starts 80 below the top.
        if ((frame with { H = TitleHeight }).IsHeld) return Gesture.Moving;
        return new Box(frame.Right - Grip, frame.Bottom - Grip, Grip, Grip).IsHeld ? Gesture.Resizing : Gesture.Scrolling;
    }

    /// <summary>
    /// Keeps the whole frame on the screen. If the frame is wider than the screen, Within returns
    /// 0, where Math.Clamp would throw.
    /// </summary>
    static void Move(int dx, int dy) => frame = frame with
    {
        X = Within(frame.X + dx, 0, GameCanvas.w - frame.W),
        Y = Within(frame.Y + dy, 0, GameCanvas.h - frame.H),
    };

    /// <summary>
    /// The top left corner stays put, so the room to grow is what lies between it and the screen's
    /// edge.
    /// </summary>
    static void Resize(int dx, int dy) => frame = frame with
    {
        W = Within(frame.W + dx, MinWidth, GameCanvas.w - frame.X),
        H = Within(frame.H + dy, MinHeight, GameCanvas.h - frame.Y),
    };

    // On a very small screen the upper bound lies below the lower one.
    static int Within(int value, int least, int most) => Math.Max(least, Math.Min(value, most));

    public static void ShowFilterList(mGraphics g)
    {
        PaintFrame(g);
        PaintButtons(g);
        // Cuts off rows that are partly scrolled out; the full clip must return before anything
        // else is drawn.
        g.setClip(ListArea.X, ListArea.Y, ListArea.W, ListArea.H);
        for (int row = FirstRow; row < EndRow; row++) PaintRow(g, row);
        g.setClip(0, 0, GameCanvas.w, GameCanvas.h);
        PaintScrollBar(g);
    }

    static void PaintFrame(mGraphics g)
    {
        frame.FillRounded(g, 5, Colors.Black, 0.7f);
        for (int i = 0; i < 3; i++)
        {
            new Box(frame.X + i, frame.Y + i, frame.W - 2 * i, frame.H - 2 * i).Outline(g, Colors.White, 0.2f - 0.05f * i);
        }
        // Draws the resize grip: three horizontal and three vertical lines, all inside the Grip
        // square that GestureAtPointer tests.
        for (int inset = 10; inset <= 20; inset += 5)
        {
            new Box(frame.Right - 35, frame.Bottom - inset, 30, 1).Fill(g, Colors.White, 0.8f);
            new Box(frame.Right - inset, frame.Bottom - 35, 1, 30).Fill(g, Colors.White, 0.8f);
        }
        mFont.tahoma_7b_white.drawString(g, "Danh sách vật phẩm lọc", frame.CentreX, frame.Y + 10, mFont.CENTER);
        new Box(frame.X + 10, frame.Y + 22, frame.W - 20, 1).Fill(g, 0x5B5B5B);
    }

    static void PaintButtons(mGraphics g)
    {
        var font = mFont.tahoma_7b_white;
        CloseBox.Fill(g, 0xFF5555);
        font.drawString(g, "X", CloseBox.CentreX, CloseBox.Y + 2, mFont.CENTER);

        bool on = ModFunc.isAutoFilterItem;
        SwitchBox.Fill(g, on ? Colors.Green : Colors.Red);
        font.drawOutlined(g, on ? "Auto: Bật" : "Auto: Tắt", frame.Right - 39, SwitchBox.Y + 7, mFont.CENTER);
    }

    static void PaintRow(mGraphics g, int row)
    {
        int y = RowTop(row);
        // The stripe follows the list index, not the screen position, so it scrolls along with its
        // row.
        if (row % 2 == 0) new Box(frame.X + 5, y, frame.W - 10, 23).Fill(g, 0x202020, 0.3f);
        mFont.tahoma_7_white.drawString(g, Items[row].name, frame.X + 10, y + 5, mFont.LEFT);
        mFont.tahoma_7_red.drawString(g, $"ID: {Items[row].id}", frame.X + 10, y + 15, mFont.LEFT);
        DeleteBox(row).Fill(g, 0xFF3333);
        mFont.tahoma_7b_white.drawString(g, "Xóa", frame.Right - 28, y + 7, mFont.CENTER);
    }

    static void PaintScrollBar(mGraphics g)
    {
        var track = ListArea with { X = frame.Right - 8, W = 4 };
        track.Fill(g, 0x333333);
        track.Outline(g, 0x666666);
        // Also keeps the divisions below from dividing by zero, since an empty list has a limit of
        // 0.
        if (ScrollLimit == 0) return;

        // The thumb is to the track as the visible part is to the whole: 125 * 125 / 200 = 78 for
        // eight items. At the scroll limit it is offset by the remaining 47 and touches the
        // bottom.
        int height = track.H * track.H / (Items.Count * Row);
        var thumb = new Box(track.X + 1, track.Y + Math.Min(scrollY, ScrollLimit) * (track.H - height) / ScrollLimit, 2, height);
        thumb.Fill(g, 0x888888);
        (thumb with { H = 2 }).Fill(g, 0xAAAAAA);
        (thumb with { Y = thumb.Bottom - 2, H = 2 }).Fill(g, 0x666666);
    }
}
