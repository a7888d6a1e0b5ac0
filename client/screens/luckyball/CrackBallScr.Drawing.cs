/*
 * Paints the draw over the running world from the state that the clicks and updates have set, and
 * changes none of that state. paint goes from back to front: the world, the purse bar, the balls
 * and the beam, then the buttons and the prize panel. The balls and the beam use map coordinates
 * and the rest uses screen coordinates, so each resetTrans or resetTransGameScr call has to stay
 * in front of the group it serves.
 */
using static Zel.Client.World.StaticObj;

namespace Zel.Client.Screens;

public sealed partial class CrackBallScr
{
    const int wP = 230, hP = 40, BarHeight = 22, ShootIcon = 540, AutoIcon = 4387;

    /// <summary>The height and the speed of the result panel as it slides in.</summary>
    int yP, vp;

    /// <summary>
    /// Where the prize panel stops. updatePrizes never moves yP past it, and a new draw can be
    /// asked for only when yP equals it.
    /// </summary>
    static int restingPanelY => GameCanvas.hh / 3;

    static FrameImage fraImgVorn => field ??= new FrameImage(GameCanvas.loadImage("/e/e_1.png"), 30, 30);

    static FrameImage fraImgVorn_1 => field ??= new FrameImage(GameCanvas.loadImage("/e/e_0.png"), 68, 65);

    static FrameImage fraImgVorn_2 => field ??= new FrameImage(GameCanvas.loadImage("/e/e_2.png"), 66, 70);

    static Image? imgReplay => field ??= GameCanvas.loadImage("/e/nut2.png");

    static Image? imgX => field ??= GameCanvas.loadImage("/e/nut3.png");

    public override void paint(mGraphics g)
    {
        GameScr.gI().paint(g);
        GameCanvas.resetTrans(g);

        // On a low screen the orbit reaches into the bar, which must not hide a ball.
        paintPurse(g);
        GameCanvas.resetTransGameScr(g);
        foreach (BallInfo ball in listBall)
        {
            if (ball.isPaint) SmallImage.drawSmallImage(g, ball.idImg, ball.x, ball.y, mGraphics.TRANS_NONE, VCENTER_HCENTER);
        }
        if (isVorn) paintBeam(g);

        GameCanvas.resetTrans(g);
        foreach (Button button in buttons) paintButton(g, button);
        if (step == Step.Prizes) paintPrizes(g);
    }

    void paintBeam(mGraphics g)
    {
        // countVorn runs from 0 to 5 while the beam waits for the server and from 6 to 11 in the
        // burst, so the frames are 0 and 1, then 2 and 3.
        int frame = countVorn / 3, fromX = me.cx - 24, y = me.cy - 14, toX = fromX;
        foreach (BallInfo ball in listBall)
        {
            if (ball.isDone) toX = Math.Min(toX, ball.x);
        }
        // Tiles are laid leftwards from the hand until the leftmost landed ball is covered. From
        // 446 to 400 that takes two, at 446 and 416; with no landed ball toX equals fromX and none
        // is drawn.
        for (int x = fromX; x > toX; x -= 30)
            fraImgVorn.drawFrame(frame, x, y, mGraphics.TRANS_MIRROR, mGraphics.VCENTER | mGraphics.RIGHT, g);
        fraImgVorn_1.drawFrame(frame, fromX, y, mGraphics.TRANS_MIRROR, VCENTER_HCENTER, g);
        foreach (BallInfo ball in listBall)
        {
            if (ball.isDone) fraImgVorn_2.drawFrame(frame, ball.x, y, mGraphics.TRANS_MIRROR, VCENTER_HCENTER, g);
        }
    }

    void paintPurse(mGraphics g)
    {
        // Five equal columns, at most 66 pixels each; a screen 320 wide gives 220 / 5 = 44.
        int column = Math.Min(GameCanvas.w - 100, 330) / 5;
        g.fillTrans(0, 0, 5 * column + 10, BarHeight);
        paintAmount(g, Panel.imgXu, me.xuStr, 0, mFont.tahoma_7b_yellow);
        paintAmount(g, Panel.imgLuong, me.luongStr, column, mFont.tahoma_7b_yellow);
        paintAmount(g, Panel.imgLuongKhoa, me.luongKhoaStr, 2 * column, mFont.tahoma_7b_yellow);
        // Once the prizes are shown the draw is paid for, so the tickets and the cost are left
        // out.
        if (step == Step.Prizes) return;
        paintAmount(g, Panel.imgTicket, $"{numTicket}", 3 * column, mFont.tahoma_7b_white);
        Image? currency = typePrice == PriceInGold ? Panel.imgXu : Panel.imgLuong;
        paintAmount(g, currency, $" -{cost}", 4 * column - 16, mFont.tahoma_7b_white);
    }

    static void paintAmount(mGraphics g, Image? icon, string amount, int x, mFont font)
    {
        g.drawImage(icon, x + 12, BarHeight / 2, VCENTER_HCENTER);
        font.drawString(g, amount, x + 23, 5, mFont.LEFT);
    }

    void paintButton(mGraphics g, Button button)
    {
        int x = xSkill(button) + ButtonSize / 2, y = ySkill + ButtonSize / 2;
        // Auto is lit for as long as its routine runs; the other buttons are lit when they were
        // the last one chosen.
        bool isLit = button == Button.Auto ? isAutoCrackBall : button == indexSkillSelect;
        g.drawImage(isLit ? GameScr.imgSkill2 : GameScr.imgSkill, x, y, VCENTER_HCENTER);
        if (button == Button.Close) g.drawImage(imgX, x, y, VCENTER_HCENTER);
        else if (button == Button.Play && step == Step.Prizes) g.drawImage(imgReplay, x, y, VCENTER_HCENTER);
        else SmallImage.drawSmallImage(g, button == Button.Play ? ShootIcon : AutoIcon, x, y, 0, VCENTER_HCENTER);
    }

    void paintPrizes(mGraphics g)
    {
        const int PITCH = 30;
        GameCanvas.paintz.paintFrameSimple(GameCanvas.hw - wP / 2, yP, wP, hP, g);
        // At most 230 / 30 = 7 prizes fit. The row is centred by stepping back half its length, so
        // seven start 90 pixels left of the middle.
        int count = Math.Min(idItem.Length, wP / PITCH), x = GameCanvas.hw - (count - 1) * PITCH / 2;
        for (int i = 0; i < count; i++)
            SmallImage.drawSmallImage(g, idItem[i], x + i * PITCH, yP + hP / 2, mGraphics.TRANS_NONE, VCENTER_HCENTER);
    }
}
