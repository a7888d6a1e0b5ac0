/*
 * Takes a mount through three stages, flagged by isStartMount, isMount and isEndMount: it flies
 * in, carries the character and flies off. updateCharJump calls setMountIsStart, which starts the
 * arrival once the character has gone far enough, and updateMount then advances the current stage
 * by one tick. Nothing starts until setMountKind has set isHaveMount.
 */
namespace Zel.Client.Actors;

// The mount that comes for a flying character, carries it and leaves when it lands.
public partial class Char
{
    public const int ID_NEW_MOUNT = 30000;
    const int NoMount = -1, FirstVipMount = 349, LastVipMount = 351, EventMount = 396, SpecialMount = 532;
    const int ArrivalSpeed = 30, DepartureSpeed = 20;

    public bool isHaveMount;

    /// <summary>The mount carries the character.</summary>
    public bool isMount;

    bool isStartMount, isEndMount;
    bool isMountVip, isEventMount, isSpeacialMount;
    int idMount = NoMount, genderMount;
    int xMount, yMount, dirMount;

    /// <summary>Where the character took off.</summary>
    int xChar;

    /// <summary>Counts the mount's ticks, for its wings.</summary>
    int frameMount;

    bool isMountAbout => isStartMount || isMount || isEndMount;

    /// <param name="id">The mount item's template, or a named mount's number plus <see cref="ID_NEW_MOUNT"/>; -1 for none.</param>
    public void setMountKind(int id)
    {
        isHaveMount = id != NoMount;
        // The other fields keep the last mount's values, so one that is still flying off can be
        // drawn.
        if (!isHaveMount) return;
        idMount = id;
        isMountVip = id is >= FirstVipMount and <= LastVipMount;
        isEventMount = id == EventMount;
        isSpeacialMount = id == SpecialMount;
    }

    /// <summary>Takes the mount from the items that are worn.</summary>
    bool checkHaveMount()
    {
        setMountKind(NoMount);
        foreach (Item? item in arrItemBody)
        {
            if (item?.template is not { type: Item.TYPE_MOUNT or Item.TYPE_MOUNT_VIP } mount) continue;
            setMountKind(mount.part >= 0 ? ID_NEW_MOUNT + mount.part : mount.id);
            // This must follow setMountKind, which sets isMountVip from the id alone and would
            // overwrite it.
            isMountVip |= mount.type == Item.TYPE_MOUNT_VIP;
            break;
        }
        return isHaveMount;
    }

    void setMountIsStart()
    {
        if (me) isHaveMount = checkHaveMount() && !TileMap.isVoDaiMap();
        if (!isHaveMount || TileMap.isVoDaiMap()) return;
        // Near the ground xChar keeps up with the character, so the 70 pixels below are counted
        // from the take-off.
        if (heightAboveGround <= 20) xChar = cx;
        if (Math.Abs(cx - xChar) >= 70 && heightAboveGround > 30 && !isMountAbout) setMount(cdir, cgender);
    }

    void setMount(int dir, int race)
    {
        isStartMount = true;
        genderMount = race;
        dirMount = dir;
        // The mount comes in from behind: for a character facing right it starts 100 pixels left
        // of the camera.
        xMount = dir == 1 ? GameScr.cmx - 100 : GameScr.cmx + GameCanvas.w + 50;
        yMount = cy;
        frameMount = 0;
    }

    void setMountIsEnd()
    {
        isMount = false;
        isEndMount = true;
    }

    void updateMount()
    {
        if (!isMountAbout) return;
        // 1200 is a multiple of both frame cycles, 8 and 15 ticks, so the wings do not jump when
        // the counter wraps.
        frameMount = (frameMount + 1) % 1200;
        if (isEndMount)
        {
            xMount += dirMount * DepartureSpeed;
            isEndMount = xMount > GameScr.cmx - 100 && xMount < GameScr.cmx + GameCanvas.w + 100;
            return;
        }

        yMount = cy;
        // From 70 pixels away the mount closes to 40, then to 10, and on the third tick snaps to a
        // rider that has not moved.
        if (isStartMount && Math.Abs(cx - xMount) > ArrivalSpeed)
        {
            xMount += Math.Sign(cx - xMount) * ArrivalSpeed;
            return;
        }
        isStartMount = false;
        isMount = true;
        xMount = cx;
        dirMount = cdir;
        if (heightAboveGround <= Tile) setMountIsEnd();
    }
}
