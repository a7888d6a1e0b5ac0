namespace Zel.Client.World;

/// <summary>The tapping hand that shows a new player the next step of the first tasks: what it points at.</summary>
public static partial class Hint
{
    const int SingleTap = 0, DoubleTap = 1;
    const int LastTutorialTask = 3;
    const int TaskItemTemplate = 73;

    /// <summary>There is something to point at.</summary>
    public static bool isShow;

    public static bool isPaint;

    /// <summary>The player has opened the planet map during the lesson on the map, and during that on potential.</summary>
    public static bool isViewMap, isViewPotential;

    /// <summary>The point: in the map while <see cref="isCamera"/> is set, else on the screen.</summary>
    public static int x, y;

    static bool isCamera, isMirrored, isArrowOnly, isOnPanel;
    static int type;

    public static bool isOnTask(int taskId, int index) =>
        Char.myCharz().taskMaint is { } task && task.taskId == taskId && task.index == index;

    /// <summary>Chooses the target from the player's task.</summary>
    public static void hint()
    {
        isShow = false;
        Char me = Char.myCharz();
        if (me.taskMaint is not { } task || GameCanvas.currentScreen is not GameScr) return;
        isMirrored = isArrowOnly = isOnPanel = false;
        isPaint = task.taskId == 0 || !GameCanvas.menu.showMenu;

        if (isOnTask(9, 2)) pointAtTopExit();
        else if (task.taskId > LastTutorialTask) return;
        else if (ChatPopup.currChatPopup != null || me.statusMe == Char.A_DEAD) pointOnScreen(GameCanvas.hw, GameCanvas.h - 15);
        else pointAtStep(task.taskId, task.index);
        if (GameCanvas.panel.isShow && !isOnPanel) isShow = false;
    }

    static void pointAtStep(int taskId, int step)
    {
        switch (taskId, step)
        {
            case (0, 0): pointBeforeFirstExit(); break;
            case (0, 1): nextMap(0); break;
            case (1, 0) when TileMap.isTrainingMap(): nextMap(0); break;
            case (1, 0): clickMob(); break;
            case (1, 1) when !TileMap.isTrainingMap(): nextMap(1); break;
            case (2, 0) when !isViewMap: pointAtMapButton(); break;
            case (2, 0): pointAtLootOrMonster(); break;
            case (3, 0) when !isViewPotential: pointAtMapButton(); break;
            default: clickNpc(); break;
        }
    }

    static void pointInMap(int mapX, int mapY, int tap) => (x, y, type, isCamera, isShow) = (mapX, mapY, tap, true, true);

    static void pointOnScreen(int screenX, int screenY) =>
        (x, y, type, isCamera, isShow) = (screenX, screenY, SingleTap, false, true);

    static void pointBeforeFirstExit()
    {
        if (TileMap.vGo.elementAt(0) is { } exit) pointInMap(exit.minX - 100, exit.minY + 40, SingleTap);
    }

    /// <summary>Points at the label of an exit, while the label itself is shown.</summary>
    static void nextMap(int index)
    {
        if (TileMap.vGo.elementAt(index) is not { } exit || exit.popup.isHide || !exit.popup.isPaint) return;
        pointAtLabel(exit.popup);
    }

    static void pointAtTopExit()
    {
        foreach (Waypoint exit in TileMap.vGo)
        {
            if (exit.popup.cy > TileMap.size) continue;
            pointAtLabel(exit.popup);
            isArrowOnly = true;
            return;
        }
    }

    static void pointAtLabel(PopUp label) => pointInMap(label.cx + label.cw / 2, label.cy + 30, SingleTap);

    public static void clickNpc()
    {
        if (GameScr.getNpcTask() is { } npc) pointInMap(npc.cx, npc.cy, DoubleTap);
    }

    /// <summary>Stays with one monster until it is gone, then marks the first that lives.</summary>
    static void clickMob()
    {
        Mob? target = null;
        foreach (Mob mob in GameScr.vMob)
        {
            if (mob.status == Mob.MA_INHELL) mob.isHintFocus = false;
            else if (target == null || (mob.isHintFocus && !target.isHintFocus)) target = mob;
        }
        if (target == null) return;
        target.isHintFocus = true;
        pointInMap(target.x, target.y + 5, DoubleTap);
    }

    /// <summary>Points at the task item that the player has won, when one lies about.</summary>
    static bool isHaveItem()
    {
        foreach (ItemMap item in GameScr.vItemMap)
        {
            if (item.playerId != Char.myCharz().charID || item.template?.id != TaskItemTemplate) continue;
            pointInMap(item.x, item.y + 5, DoubleTap);
            return true;
        }
        return false;
    }

    static void pointAtLootOrMonster()
    {
        if (!isHaveItem()) clickMob();
    }

    /// <summary>The way to the planet map: the menu button, then the button on the panel's task page.</summary>
    static void pointAtMapButton()
    {
        if (GameCanvas.panel.mapButton is var (buttonX, buttonY))
        {
            pointOnScreen(buttonX, buttonY);
            isOnPanel = true;
            return;
        }
        Command menu = GameScr.gI().cmdMenu;
        pointOnScreen(menu.x + 4, menu.y + 16);
        isMirrored = true;
    }
}
