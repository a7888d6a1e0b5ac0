/*
 * Paints a mount in two passes, paintMount1 for the layer behind the rider and paintMount2 for the
 * layer in front, so the rider belongs between the two calls. Both passes skip a mount that is
 * absent or out of view, then choose by kind: named, special, event or race. The special mount is
 * painted in the front pass alone. Position, direction and frameMount are only read here;
 * updateMount advances them.
 */
namespace Zel.Client.Actors;

// The pictures of the mounts: one layer behind the rider, one in front.
public partial class Char
{
    const int SpecialMountTemplate = 50;

    static readonly int[] FrameMount = [0, 0, 1, 1, 2, 2, 1, 1];
    static readonly int[] specialMountFrames = [1, 1, 1, 1, 2, 2, 2, 2, 3, 3, 3, 3, 2, 2, 2];
    static readonly MountStrips eventMount = new("canhrong", "rong", 60, 60);

    /// <summary>By race: the plain mount and the premium one.</summary>
    static readonly MountStrips[][] raceMounts =
    [
        [new(null, "thucuoi10"), new(null, "thucuoi11")],
        [new("thucuoi20", "thucuoi21"), new("thucuoi22", "thucuoi23")],
        [new("thucuoi30", null), new("thucuoi31", null)],
    ];

    readonly NamedFrames namedMountBehind = new("mount_", "_0"), namedMountInFront = new("mount_", "_1");

    /// <summary>Mounts are drawn facing left.</summary>
    int transMount => mirrorFor(-dirMount);

    /// <summary>
    /// Only the anchor xMount is tested, so a mount vanishes as soon as that point leaves the
    /// camera, even if part of the picture would still show.
    /// </summary>
    bool isMountInView => isMountAbout && xMount > GameScr.cmx && xMount < GameScr.cmx + GameCanvas.w;

    MountStrips? mountStrips => isEventMount ? eventMount : raceMount;

    /// <summary>
    /// Another player's race mount has a picture only while it carries its rider; the player's own
    /// is also seen arriving and leaving.
    /// </summary>
    MountStrips? raceMount => me || isMount ? raceMounts.at(genderMount)?[isMountVip ? 1 : 0] : null;

    void paintMount1(mGraphics g)
    {
        if (!isMountInView) return;
        if (idMount >= ID_NEW_MOUNT) paintNamedMount(g, namedMountBehind);
        else if (!isSpeacialMount && mountStrips is { } strips) paintMountStrip(g, strips, strips.Behind);
    }

    public void paintMount2(mGraphics g)
    {
        if (!isMountInView) return;
        if (idMount >= ID_NEW_MOUNT) paintNamedMount(g, namedMountInFront);
        else if (isSpeacialMount) paintSpecialMount(g);
        else if (mountStrips is { } strips)
        {
            paintMountStrip(g, strips, strips.InFront);

            // Another player carried on the event mount also shows its race's mount in front of the dragon.
            if (isEventMount && raceMount is { } race && !me) paintMountStrip(g, race, race.InFront);
        }
    }

    void paintNamedMount(mGraphics g, NamedFrames layer) =>
        layer.paint(g, idMount - ID_NEW_MOUNT, frameMount / 2, xMount, yMount + fy, transMount, StaticObj.VCENTER_HCENTER);

    void paintMountStrip(mGraphics g, MountStrips strips, Image? strip)
    {
        // With frameMount at 13, index 13 % 8 = 5 picks row 2, which starts 80 pixels down a strip
        // of 40-pixel rows.
        int row = FrameMount[frameMount % FrameMount.Length];
        int x = xMount + (dirMount == 1 ? -33 : -19);
        g.drawRegion(strip, 0, row * strips.Height, strips.Width, strips.Height, transMount, x, yMount + fy - 17, 0);
    }

    void paintSpecialMount(mGraphics g)
    {
        int frame = specialMountFrames[frameMount % specialMountFrames.Length];
        getMountData()?.paintFrame(g, frame, xMount - dirMount * 8, yMount + 35, dirMount == 1 ? 0 : 1, 0);
    }

    static EffectData? getMountData() => Mob.arrMobTemplate.at(SpecialMountTemplate)?.loadData();

    /// <summary>The two vertical strips of a packaged mount, loaded when first drawn.</summary>
    sealed record MountStrips(string? BehindName, string? InFrontName, int Width = 50, int Height = 40)
    {
        /// <summary>
        /// The strips are static, so the loaded image serves all characters. A result of null is
        /// not kept, and the next draw asks again.
        /// </summary>
        public Image? Behind => field ??= Load(BehindName);

        public Image? InFront => field ??= Load(InFrontName);

        static Image? Load(string? name) => name == null ? null : GameCanvas.loadImage($"/mainImage/myTexture2d{name}.png");
    }
}
