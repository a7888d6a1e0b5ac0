/*
 * Draws the body in one pose, from the back items through the figure to the hat, eyes and flag,
 * and measures its height. paintCharBody is the entry for the living and the dead; it settles the
 * frame and the body's top once and passes both to the hat layers. The measuring and the counters
 * for heads and eyes are separate from the painting, which only reads them. Positions start from
 * the feet, and horizontal offsets are multiplied by dir so that they mirror with the facing.
 */
namespace Zel.Client.Actors;

// The body in one frame, with its hat and eyes.
public partial class Char
{
    const int GhostIcon = 834, HaloIcon = 79;
    const int RedEyedHead = 934;
    const int TallBodyHeight = 60;
    const int SuvarRace = 1;

    /// <summary>Frames of the red eye's blinks; -1 leaves the head's own eye.</summary>
    static readonly int[] frChopNhanh = [0, 1, 0, -1], frChopCham = [0, 0, 1, 1, 1, 1, 0, 0, -1];

    /// <summary>
    /// Loaded at first use and then kept; while the load gives null, each use tries again.
    /// </summary>
    static Image? eyeTraiDat => field ??= GameCanvas.loadImage("/mainImage/myTexture2dmat-trai-dat.png");

    static Image? eyeSuvar => field ??= GameCanvas.loadImage("/mainImage/myTexture2dmat-suvar.png");

    static FrameImage fraRedEye => field ??= new FrameImage(GameCanvas.loadImage("/redeye.png"), 14, 10);

    /// <summary>The top of the head, in map pixels.</summary>
    int cH_new = 32;

    readonly NamedFrames fraHat_behind = new("hat_sau_"), fraHat_behind_2 = new("hat_sau_ngang_");
    readonly NamedFrames fraHat_font = new("hat_truoc_"), fraHat_font_2 = new("hat_truoc_ngang_");
    int fHead, fChopmat;
    /// <summary>
    /// Empty between two blinks; otherwise the blink being played, with fChopmat as the index into
    /// it.
    /// </summary>
    int[] frEye = [];
    long nextBlink;

    /// <summary>Ceilings and effects depend on these heights, so the tick measures them, not the paint.</summary>
    void measureBody()
    {
        // A transformed or fused body has a fixed height. Otherwise the standing head gives it,
        // whatever the current pose, and ch keeps its last value while that image is missing.
        if (isMonkey != 0 || isFusion) ch = TallBodyHeight;
        else if (headImage(head) is { } standing) ch = CharInfo[Pose.Stand][RowHead][2] + standing.dy + 10;

        int[] anchor = CharInfo[knownFrame(cf)][RowHead];
        int dy = partImage(head, anchor[0])?.dy ?? 0;
        // A head image that starts 22 or more pixels from its anchor is pulled 5 pixels back
        // towards it: a dy of -24 counts as -19, while -20 stays as it is.
        cH_new = cy + fy - anchor[2] + (Math.Abs(dy) >= 22 ? dy - Math.Sign(dy) * 5 : dy);
    }

    public void paintCharBody(mGraphics g, int x, int y, int dir, int frame, bool isPaintBag)
    {
        // Must come first, because the frame indexes the hat and body tables below.
        frame = knownFrame(frame);
        int bodyTop = y + place(body, RowBody, frame).dy;
        if (statusMe == A_DEAD)
        {
            paintGhost(g, x, y, dir, bodyTop);
            paintHat_behind(g, frame, x, bodyTop, dir);
            paintPart(g, getFHead(head), RowHead, x, y, dir, frame);
        }
        else
        {
            // Back items are painted before the figure, so the body covers them.
            paintBackItem(g, Aura, x, y, dir, isPaintBag);
            paintBackItem(g, bag, x, y, dir, isPaintBag);
            paintHat_behind(g, frame, x, bodyTop, dir);
            paintFigure(g, getFHead(head), body, leg, x, y, dir, frame);
        }

        paintRedEye(g, x, y, dir, frame);
        // The lids rise with the frame number, so in frame 1 they sit one pixel higher than in
        // frame 0.
        if (isBlinking(frame)) paintClosedEyes(g, x, y - frame, dir);
        paintHat_front(g, frame, x, bodyTop, dir);
        eProtect?.paint(g);
        eDanhHieu?.paint(g);
        paintPKFlag(g);
    }

    void paintGhost(mGraphics g, int x, int y, int dir, int bodyTop)
    {
        if (!everyNthTick(4)) g.drawImage(ItemMap.imageFlare, x, y - ch - 11, StaticObj.VCENTER_HCENTER);
        // For these heads the ghost is drawn 15 pixels lower.
        int drop = head is (>= 460 and <= 466) or 457 or 89 ? 15 : 0;
        SmallImage.drawSmallImage(g, GhostIcon, x, bodyTop + drop - 2, mirrorFor(dir), StaticObj.TOP_CENTER);
        SmallImage.drawSmallImage(g, HaloIcon, x, y - ch - 8, 0, StaticObj.BOTTOM_HCENTER);
    }

    void paintHat_behind(mGraphics g, int frame, int x, int bodyTop, int dir) =>
        paintHat(g, isFrNgang(frame) ? fraHat_behind_2 : fraHat_behind, frame, x, bodyTop, dir);

    void paintHat_front(mGraphics g, int frame, int x, int bodyTop, int dir) =>
        paintHat(g, isFrNgang(frame) ? fraHat_font_2 : fraHat_font, frame, x, bodyTop, dir);

    void paintHat(mGraphics g, NamedFrames layer, int frame, int x, int bodyTop, int dir) =>
        layer.paint(g, idHat, GameCanvas.gameTick / 4, x + hatInfo[frame].x * dir, bodyTop + hatInfo[frame].y, mirrorFor(dir),
            StaticObj.BOTTOM_HCENTER);

    public void paintHeadWithXY(mGraphics g, int x, int y, int look)
    {
        (int id, int dx, _) = place(head, RowHead, Pose.Stand);
        if (id >= 0) SmallImage.drawSmallImage(g, id, x + dx - 3, y + 3, look, StaticObj.BOTTOM_LEFT);
    }

    int getFHead(int headId)
    {
        // A head listed in a row is animated through that row, each entry lasting four steps of
        // fHead. The first row that contains the head wins, and a head in no row stays as it is.
        foreach (int[] heads in Arr_Head_2Fr)
        {
            if (heads.Contains(headId)) return heads[fHead / 4 % heads.Length];
        }
        return headId;
    }

    void updateFHead() => fHead = (fHead + 1) % 10000;

    /// <summary>
    /// The eyes close for one tick in thirty, shifted by charID so that characters do not all blink
    /// together: charID 7 blinks when gameTick is 23, 53 and so on. A frozen character keeps them
    /// closed for as long as the other conditions hold.
    /// </summary>
    bool isBlinking(int frame) =>
        statusMe == A_STAND && charID >= 1 && !isMask && bag < 0 && frame != Pose.Hurt
        && !isUseChargeSkill() && !isWaitMonkey && skillPaint == null
        && (isFreez || (charID % 30 + GameCanvas.gameTick) % 30 == 0);

    void paintClosedEyes(mGraphics g, int x, int y, int dir)
    {
        if ((cgender == SuvarRace ? eyeSuvar : eyeTraiDat) is not { } eyes) return;
        int top = y - (cgender == SuvarRace ? 22 : 21);
        g.drawRegion(eyes, 0, 0, eyes.getWidth(), eyes.getHeight(), mirrorFor(dir), x - 2 * dir, top, topCornerFor(dir));
    }

    void updateEye()
    {
        // Runs past this line only when the blink has ended or none is playing. An ended blink is
        // cleared and the next one set 2000 to 3500 milliseconds ahead; once that time has come,
        // one of the two sequences is picked. Resetting fChopmat first makes a new sequence start
        // at its first entry.
        if (head != RedEyedHead || ++fChopmat < frEye.Length) return;
        long now = mSystem.currentTimeMillis();
        fChopmat = 0;
        if (frEye.Length > 0)
        {
            frEye = [];
            nextBlink = now + Res.random(2000, 3500);
        }
        else if (now >= nextBlink)
        {
            frEye = Res.random(2) == 0 ? frChopNhanh : frChopCham;
        }
    }

    void paintRedEye(mGraphics g, int x, int y, int dir, int frame)
    {
        // The length is tested before the lookup, since frEye is empty between blinks.
        if (head != RedEyedHead || !isAtRest || frEye.Length == 0 || frEye[fChopmat] < 0) return;
        (_, int dx, int dy) = place(head, RowHead, frame);
        fraRedEye.drawFrame(frEye[fChopmat], x + (dx + 10) * dir, y + dy + 10, mirrorFor(dir), topCornerFor(dir), g);
    }
}
