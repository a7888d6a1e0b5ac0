namespace Zel.Client.Actors;

// Frames, shadow, focus marker and hit-point bar.
public partial class Mob
{
    const int TicksPerFrame = 3;
    const int MarkerWidth = 9, MarkerHeight = 6;

    /// <summary>The effect layers 1 to 3 are lifted to the tiles; a monster stands with the characters.</summary>
    const int MonsterLayer = 0;

    // A monster's frames: 0-1 standing, 2-3 walking, 4 winding up, 5 striking, 6 hurt. Data with fewer shows 0 and 1.
    static readonly int[] standFrames = [0, 0, 0, 1, 1, 1];
    static readonly int[] flyFrames = [0, 1];
    static readonly int[] walkFrames = [2, 2, 3, 3];
    protected const int WindUpFrame = 4, StrikeFrame = 5, HurtFrame = 6;

    /// <summary>Ten markers of 9 x 6, one under the other, from full health down.</summary>
    public static Image? imgHP => field ??= GameCanvas.loadImage("/mainImage/myTexture2dmobHP.png");

    /// <summary>Its health in percent, as the bar shows it.</summary>
    public int per { get; private set; }

    /// <summary>How far above its feet the effect of a hit is drawn.</summary>
    public virtual int hitLift => 0;

    public void updateHp_bar() => per = maxHp <= 0 ? 0 : (int)Int128.Clamp((Int128)hp * 100 / maxHp, 0, 100);

    protected int loop(int[] frames) => frames[(GameCanvas.gameTick / TicksPerFrame + (mobId & 7)) % frames.Length];

    protected virtual int currentFrame() => status switch
    {
        MA_DEADFLY or MA_INJURE => HurtFrame,
        MA_ATTACK => timeStatus < StrikeTick - 1 ? WindUpFrame : StrikeFrame,
        _ when isImmobile() => 0,
        MA_WALK => loop(walkFrames),
        _ => loop(isFlyer() ? flyFrames : standFrames),
    };

    public void paint(mGraphics g)
    {
        if (status == MA_INHELL || isHide) return;
        if (isTessar)
        {
            paintBody(g, xTSR, yTSR);
            return;
        }
        if (x + w < GameScr.cmx || x - w > GameScr.cmx + GameCanvas.w) return;

        bool isFading = status == MA_DEADFLY && timeStatus > DyingTicks / 2 && timeStatus % 2 == 0;
        if (isFading) return;

        if (isShadown && isAlive()) g.drawImage(TileMap.bong, xSd, ySd, StaticObj.VCENTER_HCENTER);
        paintBody(g, x + lungeOffset(), y);
        if (isAlive() && Char.myCharz().mobFocus == this) paintFocus(g, y - h - 6);
    }

    void paintBody(mGraphics g, int atX, int atY)
    {
        if (changBody)
        {
            SmallImage.drawSmallImage(g, smallBody, atX, atY, 0, StaticObj.BOTTOM_HCENTER);
            return;
        }
        if (frameData() is not { img: not null, frame.Length: > 0 } data) return;

        int frame = currentFrame();
        if (frame < 0 || frame >= data.frame.Length) frame = loop(standFrames) % data.frame.Length;
        data.paintFrame(g, frame, atX, atY, dir == 1 ? 0 : 1, MonsterLayer);
    }

    /// <summary>Draws the arrow over whoever is in focus, in the colour of its health.</summary>
    public static void paintMarker(mGraphics g, int x, int y, int percent = 100)
    {
        int row = 9 - Math.Clamp(percent / 10 - 1, 0, 9);
        g.drawRegion(imgHP, 0, row * MarkerHeight, MarkerWidth, MarkerHeight, 0, x, y, StaticObj.VCENTER_HCENTER);
    }

    void paintFocus(mGraphics g, int barY)
    {
        paintMarker(g, x, barY - 8, per);

        Image? fill = per < 30 ? GameScr.imgHP_tm_do : per < 60 ? GameScr.imgHP_tm_vang : GameScr.imgHP_tm_xanh;
        if (fill == null) return;
        int width = mGraphics.getImageWidth(fill);
        int filled = hp > 0 && maxHp > 0 ? Math.Max(1, width * per / 100) : 0;
        const int left = StaticObj.VCENTER_LEFT;
        g.drawImage(GameScr.imgHP_tm_xam, x - width / 2, barY, left);
        if (filled > 0) g.drawRegion(fill, 0, 0, filled, mGraphics.getImageHeight(fill), 0, x - width / 2, barY, left);
    }
}
