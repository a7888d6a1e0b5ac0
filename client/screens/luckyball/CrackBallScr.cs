/*
 * Runs one draw as a sequence of steps: the balls circle for a second or two, picked ones fall,
 * the landed ones are shot, and the reply turns them into prizes. SetCrackBallScr starts a draw
 * and resets the shared state, update advances the current step by one tick, and DoneCrackBallScr
 * delivers the prizes. Nothing else leads from Shot to Burst, so the beam flickers until that call
 * comes. Animations count ticks, while the end of the orbit and the sending of the shot go by the
 * clock.
 */
namespace Zel.Client.Screens;

/// <summary>The lucky draw: the player picks circling balls, shoots them, and the server names a prize for each.</summary>
public sealed partial class CrackBallScr : mScreen
{
    const int PriceInGold = 0, Shoot = 2;
    /// <summary>
    /// Seven balls 25 points apart fill the 175 points, and ball i starts at 50 * i degrees. An
    /// eighth would wrap round to the place of the first.
    /// </summary>
    const int OrbitX = 360, OrbitPoints = 175, DegreesPerPoint = 2, PointsBetweenBalls = 25;
    const int StandX = 470, StandY = 408, LandingEffect = 19, BeamSkill = 13;
    const int ChargeTicks = 20, ChargePose = 19, FirePose = 20;

    /// <summary>The beam flickers between two frames for the first half of this, and bursts in the second.</summary>
    const int BeamTicks = 12;

    static CrackBallScr? instance;

    BallInfo[] listBall = [];
    int[] idItem = [];
    Step step;
    int typePrice, price, idTicket;

    /// <summary>The orbit's radius and the height of its centre.</summary>
    int rO, yO;

    /// <summary>The height at which picked balls land.</summary>
    int yTo;

    /// <summary>When the orbit ends, and the earliest time to send the shot.</summary>
    long timeStart, timeVorn;

    int countFr, countVorn;
    bool isVorn, isSendSv;

    /// <summary>
    /// The order matters: picking, shooting and the automatic player compare steps with &lt; and
    /// &gt;.
    /// </summary>
    enum Step { Orbit, Picking, Shot, Burst, Prizes }

    static Char me => Char.myCharz();

    int numTicket => checkNumTicket();

    bool isCanSkill => landedCount() > 0;

    /// <summary>
    /// Widened before the multiplication, so that a high price times several balls does not
    /// overflow an int.
    /// </summary>
    long cost => (long)price * checkNum();

    public static CrackBallScr gI() => instance ??= new CrackBallScr();

    public void SetCrackBallScr(int[] idImage, int typePrice, int price, int idTicket)
    {
        // An empty list leaves the previous draw and the current screen as they are.
        if (idImage.Length == 0) return;
        (this.typePrice, this.price, this.idTicket) = (typePrice, price, idTicket);
        // New objects also clear each ball's fall, speed and landed mark from the last draw.
        listBall = [.. idImage.Select((picture, i) => new BallInfo(picture, PointsBetweenBalls * i))];
        (step, idItem, isVorn, isSendSv, countFr, countVorn) = (Step.Orbit, [], false, false, 0, 0);
        (yP, vp, indexSkillSelect) = (-hP, 0, Button.None);
        timeStart = mSystem.currentTimeMillis() + Res.random(1000, 2000);
        yTo = me.cy - 10;
        setAuraItem();
        (me.cx, me.cy, me.cdir, me.statusMe) = (StandX, StandY, -1, Char.A_STAND);
        switchToMe();
        SoundMn.gI().hoisinh();
    }

    /// <summary>
    /// Starting at half of BeamTicks skips the flicker and plays only the burst. The prizes wait in
    /// idItem until updateBurst hands them out.
    /// </summary>
    public void DoneCrackBallScr(int[] idImage) => (step, idItem, countVorn) = (Step.Burst, idImage, BeamTicks / 2);

    public override void switchToMe()
    {
        GameScr.isPaintOther = true;
        GameScr.gI().isOrvaneXuatHien = true;

        // Each new draw shows the screen again, which must not end the automatic player.
        if (GameCanvas.currentScreen != this) base.switchToMe();
    }

    /// <summary>
    /// Without the stop, the routine would go on picking and sending after the player has left.
    /// </summary>
    public override void unLoad()
    {
        stopAutoCrackBall();
        GameScr.instance?.isOrvaneXuatHien = false;
    }

    public override void update()
    {
        // The world goes first, so that the pose a step sets on the character afterwards is the
        // one that stays for this tick.
        GameScr.gI().update();
        switch (step)
        {
            case Step.Orbit: updateOrbit(); break;
            case Step.Picking: updateFalling(); break;
            case Step.Shot: updateShot(); break;
            case Step.Burst: updateBurst(); break;
            case Step.Prizes: updatePrizes(); break;
        }
    }

    void setAuraItem()
    {
        // Low screens get a smaller orbit: a half height of 90 gives 40. At 122 the formula gives
        // 50, so the two cases meet without a jump.
        rO = GameCanvas.hh > 122 ? 50 : GameCanvas.hh / 3 + 10;
        yO = GameScr.cmy + GameCanvas.hh / 3 + 30;
        GameScr.cmx = Math.Max(GameScr.cmxLim / 2, 0);
        // Moves no ball along the orbit; it only places them, and so needs the radius and the
        // centre set above.
        setDotPosition(advance: 0);
    }

    void setDotPosition(int advance)
    {
        foreach (BallInfo ball in listBall)
        {
            ball.count = (ball.count + advance) % OrbitPoints;
            // The sine and cosine are scaled by 1024, and dividing last keeps the precision. The
            // sine is subtracted below because y grows downwards.
            ball.x = OrbitX + Res.cos(ball.count * DegreesPerPoint) * rO / 1024;
            ball.y = yO - Res.sin(ball.count * DegreesPerPoint) * rO / 1024;
        }
    }

    void updateOrbit()
    {
        if (mSystem.currentTimeMillis() < timeStart) setDotPosition(advance: 2);
        else step = Step.Picking;
    }

    void updateFalling()
    {
        foreach (BallInfo ball in listBall)
        {
            // fall is true only in the tick of landing, so the effect and the sound come once for
            // each ball.
            if (!ball.fall()) continue;
            EffecMn.addEff(new Effect(LandingEffect, ball.x - 5, ball.y + 25, layer: 2, loop: 1, loopCount: -1));
            SoundMn.gI().charFall();
        }
    }

    void updateShot()
    {
        foreach (BallInfo ball in listBall)
        {
            if (ball.yTo == null) ball.flyAway();
        }
        me.cf = countFr < ChargeTicks ? ChargePose : FirePose;
        // The first 20 ticks only charge. The pose above tests the same value before it is raised,
        // so the firing pose and the beam begin in the same tick.
        if (countFr++ < ChargeTicks) return;

        if (!isVorn) SoundMn.gI().newVorn();
        isVorn = true;
        countVorn = (countVorn + 1) % (BeamTicks / 2);
        // The shot is sent once, and only when both the charge and the random wait of two to three
        // seconds are over.
        if (isSendSv || mSystem.currentTimeMillis() < timeVorn) return;
        isSendSv = true;
        Service.gI().SendCrackBall(Shoot, landedCount());
    }

    void updateBurst()
    {
        me.cf = FirePose;
        // Counting from 6 to 12, the burst lasts six ticks.
        if (++countVorn < BeamTicks) return;
        (step, isVorn) = (Step.Prizes, false);
        int prize = 0;
        foreach (BallInfo ball in listBall)
        {
            // Prizes go to the landed balls in list order. With three landed balls and two prizes
            // the third is hidden, as are the balls that were not picked.
            ball.isPaint = ball.isDone && prize < idItem.Length;
            if (ball.isPaint) ball.idImg = idItem[prize++];
        }
    }

    void updatePrizes()
    {
        // The panel gains one pixel of speed per tick: from -40 it goes to -39, -37, -34 and so
        // on, and is stopped exactly at its resting place.
        if (yP < restingPanelY) yP = Math.Min(yP + ++vp, restingPanelY);
        foreach (BallInfo ball in listBall) ball.flyTo(me.cx);
    }

    void doClickBall(int index)
    {
        // A pick also counts during the orbit; the ball then starts to fall when the orbit ends. A
        // ball that has a target already is not picked twice.
        if (step > Step.Picking || listBall.at(index) is not { yTo: null } ball) return;
        SoundMn.gI().getItem();

        // Balls that are still falling will have to be paid for too.
        int toPay = listBall.Count(static each => each.yTo != null) + 1 - numTicket;
        // With three balls picked and two tickets, one more pick makes toPay 3 + 1 - 2 = 2. Zero
        // or less means that the tickets cover it.
        bool inGold = typePrice == PriceInGold;
        if (toPay <= 0 || (long)price * toPay <= (inGold ? me.xu : me.checkLuong())) ball.yTo = yTo + Res.random(-3, 3);
        else GameScr.info1.addInfo($"{mResources.not_enough_money_1} {(inGold ? mResources.XU : mResources.LUONG)}", 0);
    }

    /// <summary>Shoots the landed balls, or asks for a new draw once the prizes are shown.</summary>
    void useSkillCrackBall()
    {
        if (step < Step.Shot && isCanSkill)
        {
            step = Step.Shot;
            timeVorn = mSystem.currentTimeMillis() + Res.random(2000, 3000);
            SoundMn.gI().gong();
            me.playSkill(BeamSkill);
        }
        else if (step == Step.Prizes && yP == restingPanelY)
        {
            // Only sends the request; the prizes stay on show until SetCrackBallScr starts the
            // next draw.
            Service.gI().SendCrackBall(typePrice, 0);
        }
    }

    int checkTicket() => Math.Min(landedCount(), numTicket);

    /// <summary>The picks that no ticket covers.</summary>
    int checkNum() => landedCount() - checkTicket();

    int landedCount()
    {
        int count = 0;
        foreach (BallInfo ball in listBall) count += ball.isDone ? 1 : 0;
        return count;
    }

    /// <summary>
    /// Gives the quantity of the first bag entry with the ticket's id and passes over empty places;
    /// without a match it is 0.
    /// </summary>
    int checkNumTicket()
    {
        foreach (Item? item in me.arrItemBag)
        {
            if (item?.template?.id == idTicket) return item.quantity;
        }
        return 0;
    }
}
