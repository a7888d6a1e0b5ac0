/*
 * Fits the interface to the player's main task. taskAction reads the task of myCharz, announces
 * its current step and then sets flight, buttons, radar and panel from the task's id and index, so
 * it has to run again after either changes. clearTask drops the task together with its items and
 * effects.
 */
namespace Zel.Client.Actors;

// The main task, and how it opens up the interface step by step.
public partial class Char
{
    const int FirstTaskWithFlight = 3, FirstTaskWithFakeRecord = 11, FirstTaskWithClan = 12;
    const int RadarStep = 4;

    public Task? taskMaint;
    public int ctaskId;
    public readonly CappedVector<TaskOrder> taskOrders = [];

    /// <summary>Where the task's arrow points; (0, 0) for nowhere.</summary>
    public int x_hint, y_hint;

    public static void taskAction(bool isNextStep)
    {
        if (myCharz().taskMaint is not { } task) return;
        // With no content lines the upper bound would be -1, and Math.Clamp throws when it lies
        // below the lower one; Max keeps it at 0.
        task.index = Math.Clamp(task.index, 0, Math.Max(task.contentInfo.Length - 1, 0));
        announceStep(task.contentInfo.at(task.index), isNextStep);

        myCharz().canFly = task.taskId >= FirstTaskWithFlight;
        bool isFirstTask = task.taskId == 0;
        GameScr.isHaveSelectSkill = !isFirstTask;
        GameScr.gI().left = isFirstTask ? null : GameScr.gI().cmdMenu;
        GameScr.gI().right = null;
        if (isFirstTask) Hint.isViewMap = Hint.isViewPotential = false;
        // The first task hides the radar until step 4; later tasks show it at once.
        GameScr.isPaintRada = !isFirstTask || task.index >= RadarStep ? 1 : -1;

        Panel.isPaintMap = task.taskId >= 0;
        GameCanvas.panel.mainTabName = task.taskId >= FirstTaskWithClan ? mResources.mainTab2 : mResources.mainTab1;
        if (task.taskId >= FirstTaskWithFakeRecord) Rms.saveRMSString("fake", "aa");
    }

    static void announceStep(string? line, bool isNextStep)
    {
        if (string.IsNullOrEmpty(line)) return;
        if (!line.StartsWith('#'))
        {
            if (isNextStep) GameScr.info1.addInfo(line, 0);
        }
        else if (GameCanvas.currentScreen == GameScr.instance)
        {
            int avatar = GameScr.info1.charId.at(myCharz().cgender).at(2);
            var guide = new Npc(NpcTemplateIds.Guide, 0, -100, -100, NpcTemplateIds.Guide, avatar) { charID = NpcTemplateIds.Guide };
            ChatPopup.addChatPopupMultiLine(line[1..], 100000, guide);
        }
    }

    public void clearTask()
    {
        taskMaint = null;
        for (int slot = 0; slot < arrItemBag.Length; slot++)
        {
            // Slots are emptied in place, so the other items keep their indexes.
            if (arrItemBag[slot]?.template?.type == Item.TYPE_NHIEMVU) arrItemBag[slot] = null;
        }
        Npc.clearEffTask();
    }
}
