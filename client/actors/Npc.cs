namespace Zel.Client.Actors;

/// <summary>A character of the map that stands still and talks. Also the speaker of the guide's popups.</summary>
public class Npc : Char
{
    /// <summary>The template id that stands for no NPC.</summary>
    public const int NoTemplate = 255;

    const int TaskMarkerEffect = 99;

    public static NpcTemplate[] arrNpcTemplate = [];

    /// <summary>The boss's cocoon is about to burst: the next NPC that grows in stages sets off the flash.</summary>
    public static bool grelmEff;

    public NpcTemplate template;
    public int npcId;

    /// <summary>The ground item that the first entry of its menu picks up; 0 for an ordinary menu.</summary>
    public int idItem;
    public int idAura = -1;

    /// <summary>The icons of an NPC that grows in stages, such as a melon; it shows <see cref="duaHauIndex"/>.</summary>
    public int[] duahau = [];
    int duaHauIndex;

    int namedAura = -1;
    string auraName = "";
    int countdownShown = -1;
    string countdown = "";

    public Npc(int npcId, int status, int cx, int cy, int templateId, int avatar)
    {
        this.npcId = npcId;
        this.avatar = avatar;
        this.cx = xSd = cx;
        this.cy = ySd = cy;
        statusMe = status;
        template = arrNpcTemplate.at(templateId)
            ?? new NpcTemplate { npcTemplateId = templateId, headId = -1, bodyId = -1, legId = -1 };
        cName = template.name;
        head = template.headId;
        body = template.bodyId;
        leg = template.legId;
        bag = Aura = -1;

        // The world draws shadows only under NPCs with hit points.
        cHP = cHPFull = 1;
    }

    protected virtual bool isShown => !isHide && statusMe != A_HIDE;

    public override bool isInvisible() => !isShown;

    public static void clearEffTask()
    {
        foreach (Npc npc in GameScr.vNpc)
        {
            npc.effTask = null;
            npc.indexEffTask = -1;
        }
    }

    /// <summary>Shows growth stage <paramref name="s"/> with <paramref name="sc"/> seconds to go.</summary>
    public void setStatus(int s, int sc)
    {
        duaHauIndex = s;
        seconds = sc;
        last = mSystem.currentTimeMillis();
    }

    public override void update()
    {
        cf = GameCanvas.gameTick % 15 > 4 ? 1 : 0;
        chatInfo?.update();
        countDown();
        updateTaskMarker();

        if (grelmEff && duahau.Length > 0)
        {
            grelmEff = false;
            GameScr.gI().activeSuperPower(cx, cy);
        }
    }

    void countDown()
    {
        int passed = (int)Math.Min(seconds, (mSystem.currentTimeMillis() - last) / 1000);
        if (passed <= 0) return;
        seconds -= passed;
        last += passed * 1000L;
    }

    /// <summary>The seconds left as text, rebuilt only when they change.</summary>
    protected string countdownText()
    {
        if (countdownShown != seconds) countdown = TarnikUtil.getTime(countdownShown = seconds);
        return countdown;
    }

    void updateTaskMarker()
    {
        if (effTask == null && GameScr.getTaskNpcId() == template.npcTemplateId)
        {
            effTask = GameScr.efs.at(TaskMarkerEffect - 1);
            indexEffTask = 0;
        }
        if (effTask == null || GameCanvas.gameTick % 2 != 0 || ++indexEffTask < effTask.arrEfInfo.Length) return;

        indexEffTask = 0;
        if (GameScr.getTaskNpcId() != template.npcTemplateId) effTask = null;
    }

    public override void paint(mGraphics g)
    {
        if (!isShown || !isPaint()) return;

        paintAura(g);
        if (duahau.Length > 0)
        {
            SmallImage.drawSmallImage(g, duahau[Math.Clamp(duaHauIndex, 0, duahau.Length - 1)], cx, cy, 0, StaticObj.BOTTOM_HCENTER);
        }
        else paintCharBody(g, cx, cy, cdir, cf, false);
    }

    void paintAura(mGraphics g)
    {
        if (idAura < 0 || ModFunc.GiamDungLuong) return;
        if (namedAura != idAura) auraName = $"aura_{namedAura = idAura}_0";
        if (mSystem.getFraImage(auraName) is not { nFrame: > 0 } aura) return;
        aura.drawFrame(GameCanvas.gameTick / 4 % aura.nFrame, cx, cy, 0, StaticObj.BOTTOM_HCENTER, g);
    }

    /// <summary>Draws what floats over it: the focus marker, its name, a countdown and the task marker.</summary>
    public virtual void paintName(mGraphics g)
    {
        if (!isShown || !isPaint()) return;

        int top = cy - ch - 6;
        if (myCharz().npcFocus == this)
        {
            Mob.paintMarker(g, cx, top);
            top -= 4;
        }
        top -= mFont.tahoma_7b_yellow.getHeight();
        mFont.tahoma_7b_yellow.drawStringBorder(g, template.name, cx, top, mFont.CENTER, mFont.tahoma_7_grey);
        if (seconds > 0)
        {
            top -= mFont.tahoma_7b_white.getHeight();
            mFont.tahoma_7b_white.drawStringBorder(g, countdownText(), cx, top, mFont.CENTER, mFont.tahoma_7_grey);
        }
        paintTaskMarker(g, top - 8);
    }

    protected void paintTaskMarker(mGraphics g, int y)
    {
        if (effTask?.arrEfInfo.at(indexEffTask) is not { } step) return;
        SmallImage.drawSmallImage(g, step.idImg, cx + step.dx, y + step.dy, 0, StaticObj.VCENTER_HCENTER);
    }
}
