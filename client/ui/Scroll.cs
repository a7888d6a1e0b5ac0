namespace Zel.Client.Ui;

/// <summary>The outcome of one touch step of a <see cref="Scroll"/>.</summary>
/// <param name="isDowning">A touch is in progress.</param>
/// <param name="selected">The chosen item, or -1.</param>
/// <param name="isFinish">This step completed a choice.</param>
public readonly record struct ScrollResult(bool isDowning, int selected, bool isFinish);

/// <summary>The touch model of a list or grid in a fixed box. Its owner draws the rows shifted by the offset.</summary>
public class Scroll
{
    readonly ScrollAxis across = new(), down = new();

    public int xPos, yPos, width, height;
    public int selectedItem;
    public int ITEM_SIZE, nITEM, ITEM_PER_LINE;
    public bool styleUPDOWN = true;

    public ref int cmx => ref across.offset;
    public ref int cmy => ref down.offset;
    public ref int cmtoX => ref across.target;
    public ref int cmtoY => ref down.target;
    public ref int cmxLim => ref across.limit;
    public ref int cmyLim => ref down.limit;

    public bool pointerIsDowning => axis.isTouched;

    ScrollAxis axis => styleUPDOWN ? down : across;

    /// <summary>Sets the box and the items; a horizontal list counts its items through the items per line.</summary>
    public void setStyle(int nItem, int ITEM_SIZE, int xPos, int yPos, int width, int height, bool styleUPDOWN, int ITEM_PER_LINE)
    {
        (nITEM, this.ITEM_SIZE, this.ITEM_PER_LINE) = (nItem, ITEM_SIZE, Math.Max(1, ITEM_PER_LINE));
        (this.xPos, this.yPos, this.width, this.height) = (xPos, yPos, width, height);
        this.styleUPDOWN = styleUPDOWN;
        int rows = (nItem + this.ITEM_PER_LINE - 1) / this.ITEM_PER_LINE;
        axis.limit = Math.Max(0, styleUPDOWN ? rows * ITEM_SIZE - height : ITEM_PER_LINE * ITEM_SIZE - width);
    }

    public ScrollResult updateKey()
    {
        var gesture = axis.follow(styleUPDOWN ? GameCanvas.py : GameCanvas.px, GameCanvas.isPointer(xPos, yPos, width, height));
        if (gesture is Gesture.Press or Gesture.Drag) selectedItem = -1;
        else if (gesture == Gesture.Hold) selectedItem = itemUnderPointer(cmtoX, cmtoY);

        // A tap may end a pull past an end, where the list is drawn away from where it will rest.
        else if (gesture == Gesture.Tap) selectedItem = itemUnderPointer(styleUPDOWN ? cmtoX : cmx, cmy);
        return new ScrollResult(pointerIsDowning, selectedItem, gesture is Gesture.Tap or Gesture.HoldRelease);
    }

    public void updatecm()
    {
        across.animate();
        down.animate();
    }

    /// <summary>Eases to where the item at this content position is centred.</summary>
    public void moveTo(int to) => axis.scrollTo(to - ((styleUPDOWN ? height : width) - ITEM_SIZE) / 2);

    public void clear()
    {
        across.reset();
        down.reset();
        cmxLim = cmyLim = width = height = 0;
    }

    int itemUnderPointer(int left, int top)
    {
        if (ITEM_SIZE == 0) return 0;
        int column = (left - xPos + GameCanvas.px) / ITEM_SIZE;
        int row = (top - yPos + GameCanvas.py) / ITEM_SIZE;
        if (!styleUPDOWN) return column;
        return ITEM_PER_LINE < 2 ? row : row * ITEM_PER_LINE + column;
    }
}
