/*
 * Turns the held arrows and the fire key into speed and state changes of the player, once per
 * tick. updateMovementKeys lets the fire key go first, then picks a steering method by statusMe.
 * These methods set cvx, cvy and statusMe, and call charMove where the server must hear of the
 * move. cp1 is a shared counter, for boosts in a jump and sideways ticks in a fall, and startJump
 * resets it.
 */
namespace Zel.Client.World;

// What the arrows and the fire key do in each state of the player. The digits are skill keys and never move.
public partial class GameScr
{
    const int BoostSpeed = -7;
    const int MaxBoosts = 8;

    void updateMovementKeys()
    {
        // A standing player ignores the keys in a tick where a skill key has fired, so an arrow
        // cannot start a run over the skill. updateKey clears the flag afterwards.
        bool takesKeys = me.statusMe is Char.A_RUN or Char.A_JUMP or Char.A_FALL or Char.A_FLY or Char.A_ATTK
            || (me.statusMe == Char.A_STAND && !doSeleckSkillFlag);
        if (!takesKeys) return;

        if (me.statusMe == Char.A_JUMP) isAutoPlay = false;
        if (GameCanvas.takeKey(KeyIndex.Fire))
        {
            // During an attack the press is used up without effect. Only a standing player may
            // enter a door with it.
            if (me.statusMe != Char.A_ATTK) doFire(skipWaypoint: me.statusMe != Char.A_STAND);
            return;
        }

        bool up = GameCanvas.keyHold[KeyIndex.Up];
        // Left wins when both sides are held.
        int side = GameCanvas.keyHold[KeyIndex.Left] ? -1 : GameCanvas.keyHold[KeyIndex.Right] ? 1 : 0;
        switch (me.statusMe)
        {
            case Char.A_STAND: steerStanding(up, side); break;
            case Char.A_RUN: steerRunning(up, side); break;
            case Char.A_JUMP: steerJumping(up, side); break;
            case Char.A_FALL: steerFalling(up, side); break;
            case Char.A_FLY: steerFlying(up, side); break;
            default: steerSideways(side, me.cspeed - 2); break;
        }
    }

    static bool hasFlightPower() => me.canFly && me.cMP > 0;

    /// <summary>A player who faces the other way only turns in this tick.</summary>
    static bool facesAlready(int side)
    {
        // Facing 1 with side -1, the first call sets cdir to -1 and returns false; the next
        // returns true.
        bool faces = me.cdir == side;
        me.cdir = side;
        return faces;
    }

    /// <returns>Whether the player was sent moving.</returns>
    static bool steerSideways(int side, int speed)
    {
        if (side == 0) return false;
        isAutoPlay = false;
        if (!facesAlready(side)) return false;
        me.cvx = side * speed;
        return true;
    }

    void steerStanding(bool up, int side)
    {
        if (up)
        {
            if (!me.isLockMove) setCharJump(0);
            return;
        }
        if (side == 0) return;

        isAutoPlay = false;
        if (facesAlready(side) && !me.isLockMove)
        {
            Service.gI().charMove();
            me.statusMe = Char.A_RUN;
            me.cvx = side * me.cspeed;
        }
        // Reached by a mere turn or a locked player as well.
        me.holder = false;
    }

    void steerRunning(bool up, int side)
    {
        if (up) setCharJump(me.cvx);
        else steerSideways(side, me.cspeed);
    }

    /// <summary>A side key steers the jump; only without one does up boost it.</summary>
    static void steerJumping(bool up, int side)
    {
        // Negative cvy is upward. A boost waits until the rise has slowed, say to -3, then sets it
        // to -7, at most 8 times before startJump resets cp1.
        if (side != 0) steerSideways(side, me.cspeed);
        else if (up && hasFlightPower() && me.cp1 < MaxBoosts && me.cvy > -4)
        {
            me.cp1++;
            me.cvy = BoostSpeed;
        }
    }

    static void steerFalling(bool up, int side)
    {
        if (side == 0)
        {
            // A tick that only turns the player is not counted, because && skips the increment.
            // Starting from cp1 = 0, the sixth counted tick begins flight if cvy is at least 7.
            if (up && hasFlightPower()) jumpInAir();
        }
        else if (steerSideways(side, me.cspeed) && ++me.cp1 >= 6 && me.cvy >= 7)
        {
            me.statusMe = Char.A_FLY;
            me.cp1 = me.cvy = 0;
        }
    }

    static void steerFlying(bool up, int side)
    {
        if (!hasFlightPower()) return;
        if (up) jumpInAir();
        else steerSideways(side, me.cspeed + 1);
    }

    static void jumpInAir()
    {
        isAutoPlay = false;
        // Sent only when the player is far from cxSend or cySend: 97 sideways is enough, 96 is
        // not. setCharJump sends in every case.
        if (Math.Abs(me.cx - me.cxSend) > 96 || Math.Abs(me.cy - me.cySend) > 24) Service.gI().charMove();
        startJump();
    }

    public void setCharJump(int cvx)
    {
        Service.gI().charMove();
        me.cvx = cvx;
        startJump();
    }

    static void startJump()
    {
        me.cvy = Char.JumpSpeed;
        me.statusMe = Char.A_JUMP;
        me.cp1 = 0;
    }
}
