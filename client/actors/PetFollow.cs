/*
 * Keeps the position and animation of a pet and draws it near its owner. Each call of follow eases
 * the position towards a target that is renewed on every third game tick. The paint and effect
 * methods start from that position and leave it unchanged.
 */
namespace Zel.Client.Actors;

/// <summary>The small pet that floats behind a character.</summary>
public sealed class PetFollow(int smallID)
{
    /// <summary>Followers that show it when they bring their owner something.</summary>
    public const int ItemGatherer = 4683, ManaGiver = 5001, PowerGiver = 5002, Healer = 5003;

    const int DefaultSize = 32, MapMargin = 100;

    public readonly int smallID = smallID;
    int cmx, cmy, dir;

    int cmtoX, cmtoY, cmdx, cmdy;
    int[] frame = [0, 1, 2, 1];
    int f = Res.random(3), count;
    int wimg = DefaultSize, himg = DefaultSize;
    bool hasOwnImage;

    public void SetImg(int fimg, int[] frameNew, int wimg, int himg)
    {
        // Zero or less keeps the default frames and size; fimg has no other use here.
        if (fimg <= 0) return;
        hasOwnImage = true;
        frame = frameNew;
        this.wimg = wimg;
        this.himg = himg;
    }

    public void follow(Char owner)
    {
        if (GameCanvas.gameTick % 3 == 0)
        {
            // An owner at 500 with cdir 1 gives 480; one at 50 gives 100. The left limit wins on a
            // map too narrow for both.
            cmtoX = Math.Max(MapMargin, Math.Min(owner.cx - owner.cdir * 20, TileMap.pxw - MapMargin));
            cmtoY = owner.cy - 40;
            dir = cmx < owner.cx ? 1 : -1;
        }
        update();
    }

    void update()
    {
        moveCamera();
        if (GameCanvas.gameTick % 3 != 0) return;
        f = frame.at(count);
        if (++count >= frame.Length) count = 0;
    }

    void moveCamera()
    {
        Easing.step(ref cmx, ref cmdx, cmtoX);
        Easing.step(ref cmy, ref cmdy, cmtoY);
    }

    public void paint(mGraphics g)
    {
        // Without its own image the pet sinks one pixel for four ticks in ten.
        int bob = !hasOwnImage && GameCanvas.gameTick % 10 > 5 ? 1 : 0;
        SmallImage.drawSmallImage(g, smallID, f, cmx, cmy + 3 + bob, wimg, himg, Char.mirrorFor(dir), StaticObj.VCENTER_HCENTER);
    }

    public void remove() => ServerEffect.addServerEffect(CharSpark.Vanish, cmx, cmy + 3, 1);

    public void showGiftTo(Char owner)
    {
        ServerEffect.addServerEffect(CharSpark.FollowerGift, cmx, cmy, 1);
        ServerEffect.addServerEffect(CharSpark.FollowerGift, owner.cx, owner.cy, 1);
    }

    public void shootBoostAt(Char owner)
    {
        const int BoostDart = 29;
        // The dart starts ten pixels towards the side the pet faces.
        MonsterDart.addMonsterDart(cmx + (dir == 1 ? 10 : -10), cmy + 10, true, -1, -1, owner, BoostDart);
    }
}
