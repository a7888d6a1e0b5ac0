/*
 * Turns the player's main task into wrapped, styled lines, keeps them in taskLines and draws them
 * as rows of the panel's list. Setting up the tab writes the lines and sizes the list from them.
 * Each paint then compares the stored progress with the live one and rewrites lines and length
 * when they differ. Key handling either scrolls the list or holds the map button, never both in
 * one tick.
 */
namespace Zel.Client.Panels;

// The task tab: the main task step by step, and the button to the planet map. The side tasks are kept, not shown.
public partial class Panel
{
    /// <summary>
    /// The two reaches are half-sizes: the button takes touches in a box of 70 by 30 pixels around
    /// its centre.
    /// </summary>
    const int TaskLineHeight = 12, TaskScrollStep = 5, MapButtonReachX = 35, MapButtonReachY = 15;
    const int NoMoreTasks = -3, ClassTask = 9;

    /// <summary>Empty lines after the text, so that its end can be scrolled 60 pixels clear of the list's bottom.</summary>
    const int LinesUnderMapButton = 5;

    static readonly Page TaskPage = new()
    {
        SetUp = p => p.setTabTask(),
        UpdateKey = p => p.updateKeyQuest(),
        Fire = p => p.setTypeMap(),
        Paint = (p, g) => p.paintTask(g),
        UsesHeldKeys = true,
    };

    /// <summary>
    /// Row n of the list shows entry n. The list is longer than this array by the empty rows at its
    /// end.
    /// </summary>
    TaskLine[] taskLines = [];

    /// <summary>The progress that <see cref="taskLines"/> was written for.</summary>
    (object? Task, int Step, int Count) taskLinesFor;

    bool isMapButtonPressed;

    sealed record TaskLine(string Text, mFont Font, bool IsCentered = false, bool IsCurrentStep = false);

    /// <summary>The centre of the button to the planet map, while it stands on the screen.</summary>
    public (int X, int Y)? mapButton => isShow && cmx == 0 && page == TaskPage && canShowMap ? (listCenterX, mapButtonY) : null;

    /// <summary>
    /// On screens up to 300 pixels high the centre lies 15 above the list's lower edge, so the
    /// touch box ends exactly there.
    /// </summary>
    int mapButtonY => yScroll + hScroll - (GameCanvas.h > 300 ? 20 : 15);

    /// <summary>
    /// The lines must be written before the list is set up, because its length comes from them: 8
    /// lines make 13 rows.
    /// </summary>
    void setTabTask()
    {
        writeTaskLines();
        cmyLast[currentTabIndex] = 0;
        setUpList(TaskLineHeight, taskLines.Length + LinesUnderMapButton);
    }

    void writeTaskLines()
    {
        taskLinesFor = taskProgress();
        taskLines = [.. me.taskMaint is { } task ? mainTaskLines(task) : noTaskLines()];
    }

    /// <summary>
    /// Tuples compare member by member, the task by reference, so a new task object counts as a
    /// change even with equal numbers. No task gives (null, 0, 0).
    /// </summary>
    static (object?, int, int) taskProgress() => (me.taskMaint, me.taskMaint?.index ?? 0, me.taskMaint?.count ?? 0);

    /// <summary>
    /// Index + 2 takes the finished steps, the current one and a single step ahead: at index 1,
    /// steps 0, 1 and 2.
    /// </summary>
    IEnumerable<TaskLine> mainTaskLines(Task task) =>
    [
        .. task.names.Select(name => new TaskLine(name, mFont.tahoma_7b_dark, IsCentered: true)),
        .. task.subNames.Take(task.index + 2).SelectMany((name, step) => stepLines(task, name ?? "", step)),
        .. task.details.SelectMany(detail => wrappedLines(detail, mFont.tahoma_7)),
    ];

    IEnumerable<TaskLine> stepLines(Task task, string name, int step)
    {
        if (name == "") return [];
        // Finished steps keep their name, while the step ahead shows only dots, so its text is not
        // given away.
        if (step != task.index) return wrappedLines(step < task.index ? $"- {name}" : "- ...", mFont.tahoma_7_grey);
        int target = task.counts.at(step);
        // A count of 3 with a target of 10 reads "(3/10)"; a step without a positive target shows
        // its name alone.
        return wrappedLines(target > 0 ? $"- {name} ({task.count}/{target})" : $"- {name}", mFont.tahoma_7_blue)
            .Select(line => line with { IsCurrentStep = true });
    }

    IEnumerable<TaskLine> noTaskLines()
    {
        const int AllDoneWidth = 150;
        int mapId = GameScr.getTaskMapId(), npcId = GameScr.getTaskNpcId();
        string allDone = "Bạn đã hoàn thành hết nhiệm vụ phiên bản này, vui lòng chờ cho đến khi ra phiên bản tiếp theo.";
        if (mapId == NoMoreTasks || npcId == NoMoreTasks) return wrappedLines(allDone, mFont.tahoma_7, AllDoneWidth);
        if (me.ctaskId == ClassTask && me.nClass is null or { classId: 0 })
            return wrappedLines("Sau khi gia nhập vào lớp học, thì có thể nhận nhiệm vụ từ hiệu trưởng", mFont.tahoma_7);
        // Both names must be found, or the tab stays without text.
        if (Npc.arrNpcTemplate.at(npcId) is { } npc && TileMap.mapNames.at(mapId) is { } map)
        {
            string text = mResources.DES_TASK[0] + npc.name + mResources.DES_TASK[1] + map + mResources.DES_TASK[2];
            return wrappedLines(text, mFont.tahoma_7);
        }
        return [];
    }

    /// <summary>The text in lines of the given width; by default only what would run past the row goes on.</summary>
    IEnumerable<TaskLine> wrappedLines(string text, mFont font, int width = 0) =>
        font.splitFontArray(text, width > 0 ? width : wScroll - 12).Select(line => new TaskLine(line, font));

    void updateKeyQuest()
    {
        if (PanelKeys.heldY != 0) cmtoY += PanelKeys.heldY * TaskScrollStep;
        // Worked out anew in each key update, so the button loses its pressed look as soon as the
        // pointer leaves the box.
        isMapButtonPressed = canShowMap && !pointerIsDowning && GameCanvas.isPointerHoldIn(
            listCenterX - MapButtonReachX, mapButtonY - MapButtonReachY, 2 * MapButtonReachX, 2 * MapButtonReachY);
        // While the button is held the list does not follow the pointer, so one touch cannot also
        // scroll.
        if (!isMapButtonPressed) followPointer();
        else if (GameCanvas.isPointerJustRelease)
        {
            // The release is used up here, so that later checks in the same tick do not take it as
            // well.
            GameCanvas.isPointerJustRelease = false;
            SoundMn.gI().buttonClick();
            waitToPerform = KeyDelay;
        }
    }

    void paintTask(mGraphics g)
    {
        // Progress can change while the tab is open. The lines are rewritten first, since the new
        // length is taken from them.
        if (taskLinesFor != taskProgress())
        {
            writeTaskLines();
            setListLength(taskLines.Length + LinesUnderMapButton);
        }
        foreach (int row in beginList(g))
        {
            // The rows after the text have no line and stay blank.
            if (taskLines.at(row) is not { } line) continue;
            // The current step shifts by one pixel every 10 ticks: ticks 0 to 9 add 0, ticks 10 to
            // 19 add 1.
            int x = line.IsCentered ? listCenterX : xScroll + 5 + (line.IsCurrentStep ? GameCanvas.gameTick / 10 % 2 : 0);
            line.Font.drawString(g, line.Text, x, entryY(row) + 4, line.IsCentered ? mFont.CENTER : mFont.LEFT);
        }
        endList(g);
        if (!canShowMap) return;
        g.drawImage(isMapButtonPressed ? GameScr.imgLbtnFocus : GameScr.imgLbtn, listCenterX, mapButtonY, StaticObj.VCENTER_HCENTER);
        mFont.tahoma_7b_dark.drawString(g, "Bản đồ", listCenterX, mapButtonY - 5, mFont.CENTER);
    }
}
