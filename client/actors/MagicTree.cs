namespace Zel.Client.Actors;

/// <summary>The player's bean tree: one icon, its ripe beans and a label that counts down to the next.</summary>
public class MagicTree : Npc, IActionListener
{
    const int PickBeans = 1, AskForState = 2;
    const int HarvestAction = 1;
    const int BeanFlightTicks = 14;
    const int DefaultHeight = 50;

    /// <summary>The icon of the tree at its level.</summary>
    public int id;
    public string name = "";
    public int x, y;
    public int level;
    public int currPeas, maxPeas;

    /// <summary>The beans left on it by the harvest that is playing.</summary>
    public int remainPeas;

    /// <summary>The seconds to go when the server last described it.</summary>
    int timeToRecieve;

    /// <summary>Where the beans hang, from the top left corner of the icon.</summary>
    public int[] peaPostionX = [], peaPostionY = [];

    /// <summary>It is growing to its next level and bears nothing meanwhile.</summary>
    public bool isUpdate;

    /// <summary>The server has sent news that the label does not show yet.</summary>
    bool isUpdateTree;

    /// <summary>Picked beans are flying to the player.</summary>
    public bool isPeasEffect;

    readonly PopUp label;
    int labelSeconds = -1;
    int labelHeight;
    bool isAwaitingState = true;
    int flightTicks;

    public MagicTree(int npcId, int status, int cx, int cy, int templateId, int iconId)
        : base(npcId, status, cx, cy, templateId, iconId)
    {
        x = cx;
        y = cy;
        id = -1;
        cHP = 0;
        label = new PopUp("", cx, cy) { command = new Command("", this, HarvestAction, null), isPaint = false };
        PopUp.addPopUp(label);
    }

    static Image? pea => field ??= GameCanvas.loadImage("/mainImage/myTexture2dhatdau.png");

    /// <summary>The tutorial keeps it out of sight until its fifth step.</summary>
    protected override bool isShown => base.isShown && myCharz().taskMaint is not { taskId: 0, index: <= 3 };

    Image? picture => SmallImage.imgNew.at(id)?.img;

    int width => picture == null ? DefaultHeight : mGraphics.getImageWidth(picture);

    int height => picture == null ? DefaultHeight : mGraphics.getImageHeight(picture);

    public void startCountdown(int secondsLeft)
    {
        seconds = timeToRecieve = secondsLeft;
        last = mSystem.currentTimeMillis();
        isUpdateTree = true;
    }

    public void perform(int idAction, object? p)
    {
        if (idAction == HarvestAction) Service.gI().magicTree(PickBeans);
    }

    public override void update()
    {
        base.update();
        if (isUpdateTree)
        {
            isUpdateTree = isAwaitingState = false;
            labelSeconds = -1;
        }
        label.isPaint = isShown && id >= 0;
        if (isPeasEffect) updateHarvest();
        else askWhenDue();

        if (labelSeconds != seconds || labelHeight != height) updateLabel();
    }

    bool isCounting => isUpdate || currPeas < maxPeas;

    void askWhenDue()
    {
        // A reply of 0 seconds must not start an exchange on every tick.
        if (isAwaitingState || !isCounting || seconds > 0 || timeToRecieve <= 0) return;
        isAwaitingState = true;
        Service.gI().getMagicTree(AskForState);
    }

    void updateHarvest()
    {
        if (++flightTicks < BeanFlightTicks) return;
        if (remainPeas < currPeas) SoundMn.gI().HP_MPup();
        currPeas = remainPeas;
        isPeasEffect = false;
        flightTicks = 0;
        labelSeconds = -1;
    }

    void updateLabel()
    {
        labelSeconds = seconds;
        labelHeight = height;
        string title = isUpdate ? strInfo : $"{currPeas}/{maxPeas}";
        label.updateXYWH(isCounting ? [title, countdownText()] : [title], x, y - height);
    }

    public override void paint(mGraphics g)
    {
        if (!isShown || id < 0) return;
        SmallImage.drawSmallImage(g, id, x, y, 0, StaticObj.BOTTOM_HCENTER);

        Char player = myCharz();
        for (int i = 0; i < Math.Min(currPeas, peaPostionX.Length); i++)
        {
            int beanX = x - width / 2 + peaPostionX[i];
            int beanY = y - height + peaPostionY.at(i);
            if (isPeasEffect && i >= remainPeas)
            {
                beanX += (player.cx - beanX) * flightTicks / BeanFlightTicks;
                beanY += (player.cy - player.ch / 2 - beanY) * flightTicks / BeanFlightTicks;
            }
            g.drawImage(pea, beanX, beanY, StaticObj.VCENTER_HCENTER);
        }
    }

    public override void paintName(mGraphics g)
    {
        if (!isShown) return;
        if (myCharz().npcFocus == this) Mob.paintMarker(g, x, y - height);
        paintTaskMarker(g, label.cy - 10);
    }
}
