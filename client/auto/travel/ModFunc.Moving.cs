namespace Zel.Client.Auto;

public partial class ModFunc
{
    const int TalkDistance = 50;

    /// <summary>Puts the player at a point and reports it.</summary>
    public static void MoveTo(int x, int y)
    {
        reportPosition(x, y);
        if (PickMob.HasTrainingCharm) return;

        // Without the charm, a long jump counts only once a small step has followed it.
        reportPosition(x, y + 1);
        reportPosition(x, y);
    }

    static void reportPosition(int x, int y)
    {
        (me.cx, me.cy) = (x, y);
        Service.gI().charMove();
    }

    public static void GotoNpc(int npcTemplateId)
    {
        var npc = GameScr.vNpc.FirstOrDefault(n => n.template.npcTemplateId == npcTemplateId
            && Res.abs(n.cx - me.cx) >= TalkDistance);
        if (npc == null) return;
        MoveTo(npc.cx, npc.cy - 1);
        me.FocusManualTo(npc);
    }

    public static Npc? GetNpcByTempId(int tempId) => GameScr.findNPCInMap(tempId);
}
