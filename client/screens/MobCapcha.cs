using static Zel.Client.World.StaticObj;

namespace Zel.Client.Screens;

/// <summary>The mascot that trails the player with the captcha's picture and the letters typed so far.</summary>
public static class MobCapcha
{
    const int Size = 40, FrameCount = 3, TicksPerFrame = 5, AttackTicks = 5, ExplosionEffect = 18;

    public static bool isAttack;

    /// <summary>The captcha was answered: the mascot blows up in its next tick.</summary>
    public static bool explode;

    /// <summary>On the screen: where it is, where it is going, and the sixteenths that the easing carries over.</summary>
    static int cmx, cmy, cmtoX, cmtoY, cmdx, cmdy;

    /// <summary>Ticks of the attack so far.</summary>
    static int delay;

    static int tF;

    static Image? imgMob => field ??= GameCanvas.loadImage("/mainImage/myTexture2dmobCapcha.png");

    /// <summary>Runs in the world's tick while a captcha is shown, so that a hidden tab leaves it too.</summary>
    public static void update()
    {
        if (explode) blowUp();
        else follow(Char.myCharz());
        moveCamera();
    }

    public static void paint(mGraphics g)
    {
        g.drawImage(GameScr.imgCapcha, cmx, cmy - 40, VCENTER_HCENTER);
        PopUp.paintPopUp(g, cmx - 25, cmy - 70, 50, 20, Colors.White, isButton: false);
        mFont.tahoma_7b_dark.drawString(g, GameScr.gI().keyInput, cmx, cmy - 65, mFont.CENTER);

        int transform = Char.myCharz().cx - GameScr.cmx < cmx ? mGraphics.TRANS_MIRROR : mGraphics.TRANS_NONE;
        int bob = GameCanvas.gameTick % 10 > 5 ? 1 : 0;
        g.drawRegion(imgMob, 0, tF / TicksPerFrame * Size, Size, Size, transform, cmx, cmy + 3 + bob, VCENTER_HCENTER);
    }

    static void follow(Char me)
    {
        int x = me.cx - GameScr.cmx, y = me.cy - GameScr.cmy;
        if (isAttack)
        {
            (cmtoX, cmtoY) = (x, y);
            if (++delay == AttackTicks) (isAttack, delay) = (false, 0);
            return;
        }
        if (GameCanvas.gameTick % 3 == 0) cmtoX = x - 20 * me.cdir;
        cmtoY = y - 40;
    }

    static void blowUp()
    {
        explode = false;
        EffecMn.addEff(new Effect(ExplosionEffect, GameScr.cmx + cmx, GameScr.cmy + cmy, layer: 2, loop: 10, loopCount: -1));
        GameScr.gI().mobCapcha = null;
        (cmtoX, cmtoY) = (-GameScr.cmx, -GameScr.cmy);
    }

    static void moveCamera()
    {
        Easing.step(ref cmy, ref cmdy, cmtoY);
        Easing.step(ref cmx, ref cmdx, cmtoX);
        tF = (tF + 1) % (FrameCount * TicksPerFrame);
    }
}
