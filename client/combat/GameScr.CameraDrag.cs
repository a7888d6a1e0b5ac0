/*
 * Pans the camera while the pointer is held on the scene. Each tick updateKey calls checkDrag,
 * which notes the press point, measures the motion since the last tick and passes it to panCamera.
 * Once the pointer has moved PanThreshold away on either axis, isChangingCameraMode stays set
 * until the next press, so small returns still pan.
 */
namespace Zel.Client.World;

// Panning the camera by dragging the scene.
public partial class GameScr
{
    const int PanThreshold = 16;

    /// <summary>The pointer is held on the scene.</summary>
    public bool isPointerDowning;

    bool isChangingCameraMode;
    int ptFirstDownX, ptFirstDownY, ptLastDownX, ptLastDownY;

    bool hasLeftPressPoint =>
        Math.Abs(GameCanvas.px - ptFirstDownX) >= PanThreshold || Math.Abs(GameCanvas.py - ptFirstDownY) >= PanThreshold;

    void checkDrag()
    {
        me.cmtoChar = true;
        if (isAnalog == 1 || gamePad.disableCheckDrag()) return;

        if (GameCanvas.isPointerJustDown)
        {
            GameCanvas.isPointerJustDown = isChangingCameraMode = false;
            isPointerDowning = true;
            ptFirstDownX = ptLastDownX = GameCanvas.pxFirst;
            ptFirstDownY = ptLastDownY = GameCanvas.pyFirst;
        }
        if (!isPointerDowning) return;

        isChangingCameraMode |= hasLeftPressPoint;
        if (isChangingCameraMode) panCamera(GameCanvas.px - ptLastDownX, GameCanvas.py - ptLastDownY);
        // Updated below the threshold too, so panning starts with this tick's motion and not with
        // the 16 already covered.
        ptLastDownX = GameCanvas.px;
        ptLastDownY = GameCanvas.py;

        if (GameCanvas.isPointerDown) return;
        isPointerDowning = false;
        if (hasLeftPressPoint) GameCanvas.isPointerJustRelease = false;
    }

    static void panCamera(int dx, int dy)
    {
        me.cmtoChar = false;
        cmx = cmtoX = pan(cmx, dx, TileMap.size, cmxLim);
        cmy = cmtoY = pan(cmy, dy, 0, cmyLim);
    }

    /// <summary>Beyond the near limit the camera resists like a rubber band.</summary>
    static int pan(int position, int motion, int nearLimit, int farLimit)
    {
        int resistance = Math.Max(1, (nearLimit - position) / 3);
        // Inside the limits the divisor is 1: from 200, a motion of 40 gives 160. Min comes last,
        // so farLimit wins if it lies below nearLimit.
        return Math.Min(Math.Max(position - motion / resistance, nearLimit), farLimit);
    }
}
