/*
 * Flies a projectile from a character to its skill target and completes the attack on arrival.
 * Each update asks the shooter for the target again, so the dart follows one that moves. When it
 * arrives, or when no target is left, endMe sets off the attack and detaches the dart from its
 * shooter.
 */
namespace Zel.Client.Combat;

/// <summary>A character's homing projectile. The skill's hits are applied when it ends.</summary>
public class PlayerDart
{
    readonly Char charBelong;
    readonly DartFlight flight;

    /// <summary>The variant whose hits the dart carries; the shooter's animation may end before the dart does.</summary>
    public readonly SkillPaint skillPaint;

    public PlayerDart(Char charBelong, int dartType, SkillPaint sp, int x, int y)
    {
        this.charBelong = charBelong;
        skillPaint = sp;
        int angle = charBelong.skillTarget() is { } target ? Res.angle(target.x - x, target.y - y) : 0;
        flight = new DartFlight(dartType, x, y, angle);
    }

    int x => flight.x;

    int y => flight.y;

    public void update()
    {
        if (charBelong.skillTarget() is { } target)
        {
            // Aims 10 short of the target, on the shooter's side, and at half its height, since y
            // is at the feet: shooter at 200, target at 300, 100 and 40 tall, gives 290, 80.
            int aimX = target.x < charBelong.cx ? target.x + 10 : target.x - 10;
            if (!flight.flyTowards(aimX, target.y - target.h / 2)) return;
            if (charBelong.charFocus is { me: true } victim) victim.takePendingDamage();
        }
        endMe();
    }

    void endMe()
    {
        bool isOnScreen = x >= GameScr.cmx && x <= GameScr.cmx + GameCanvas.w;
        if (!charBelong.isUseSkillAfterCharge && isOnScreen) SoundMn.gI().explode_1();

        charBelong.setAttack();
        if (charBelong.isUseSkillAfterCharge)
        {
            charBelong.endChargedAttack();
            GameScr.gI().activeSuperPower(x, y);
        }
        // Until dart and skillPaint are null again, checkSingleClickEarly will not move the focus
        // to a newly tapped object.
        charBelong.dart = null;
        charBelong.skillPaint = null;
        charBelong.skillPaintRandomPaint = null;
        charBelong.isCreateDark = false;
    }

    public void paint(mGraphics g) => flight.paint(g);
}
