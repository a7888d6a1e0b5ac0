namespace Zel.Client.Ui;

/// <summary>Receives the finished text of the on-screen keyboard.</summary>
public delegate void ActionChat(string text);

/// <summary>Anything that can be chosen: a soft key, a button, a menu entry or what a world label does.</summary>
public class Command
{
    public const int TypePlain = 0, TypeWide = 1, TypeSmall = 2;

    const int PlainWidth = 76, WideWidth = 160;
    const int TileWidth = 10, TileHeight = 24;

    public static Image? btn0left => field ??= GameCanvas.loadImage("/mainImage/btn0left.png");
    public static Image? btn0mid => field ??= GameCanvas.loadImage("/mainImage/btn0mid.png");
    public static Image? btn0right => field ??= GameCanvas.loadImage("/mainImage/btn0right.png");
    public static Image? btn1left => field ??= GameCanvas.loadImage("/mainImage/btn1left.png");
    public static Image? btn1mid => field ??= GameCanvas.loadImage("/mainImage/btn1mid.png");
    public static Image? btn1right => field ??= GameCanvas.loadImage("/mainImage/btn1right.png");

    public string caption = "", caption2 = "";

    /// <summary>The caption as the menu wrapped it.</summary>
    public string[]? subCaption;

    /// <summary>Receives <see cref="idAction"/>; with none, the world screen does.</summary>
    public IActionListener? actionListener;

    public int idAction;
    public object? p;
    Action? action;
    public ActionChat? actionChat;
    public bool isPlaySoundButton = true;
    public Image? img, imgFocus;

    /// <summary>With <see cref="y"/> 0 the command has no box of its own and sits in a slot of the command bar.</summary>
    public int x, y;

    public int w = mScreen.cmdW, h = mScreen.cmdH;

    /// <summary>The caption's centre, from the left edge, on wide and small buttons.</summary>
    int hw;

    int type;
    public bool isFocus;

    /// <summary>The menu draws this entry in red.</summary>
    public bool isDisplay;

    /// <summary>This is the panel's close button.</summary>
    public bool cmdClosePanel;

    public Command() { }

    public Command(string caption, IActionListener? actionListener, int action, object? p, int x = 0, int y = 0)
    {
        this.caption = caption;
        this.actionListener = actionListener;
        idAction = action;
        this.p = p;
        this.x = x;
        this.y = y;
    }

    public Command(string caption, int action, object? p = null) : this(caption, null, action, p) { }

    public Command(string caption, int action, int x, int y) : this(caption, null, action, null, x, y) { }

    public Command(string caption, Action? action)
    {
        this.caption = caption;
        this.action = action;
    }

    public void setType() => (type, w, hw) = (TypeWide, WideWidth, WideWidth / 2);

    public void setTypeDelete() => (type, w, hw) = (TypeSmall, 50, 28);

    public void performAction()
    {
        GameCanvas.clearAllPointerEvent();
        if (isPlaySoundButton && (img != null || caption is not ("" or mResources.saying))) SoundMn.gI().buttonClick();
        if (idAction > 0)
        {
            if (actionListener != null) actionListener.perform(idAction, p);
            else GameScr.gI().actionPerform(idAction, p);
        }
        action?.Invoke();
    }

    public void perform(string text) => actionChat?.Invoke(text);

    /// <summary>Whether the command was just tapped; it is highlighted while the pointer is held on it.</summary>
    public bool isPointerPressInside()
    {
        bool inside = GameCanvas.isPointerHoldIn(x, y, w, h);
        isFocus = inside && GameCanvas.isPointerDown;
        return inside && GameCanvas.isTap;
    }

    mFont captionFont => isFocus ? mFont.tahoma_7b_green2 : mFont.tahoma_7b_dark;

    public virtual void paint(mGraphics g)
    {
        if (img != null) paintPicture(g, img);
        else if (caption != "") paintButton(g);
    }

    void paintPicture(mGraphics g, Image picture)
    {
        int top = y + mGraphics.addYWhenOpenKeyBoard;
        g.drawImage(picture, x, top, 0);
        if (isFocus) paintHighlight(g, top);
        if (caption == "menu") return;
        captionFont.drawString(g, caption, x + picture.getWidth() / 2, y + picture.getHeight() / 2 - 5, mFont.CENTER);
    }

    void paintHighlight(mGraphics g, int top)
    {
        if (imgFocus != null) g.drawImage(imgFocus, x, top, 0);
        else if (cmdClosePanel) g.drawImage(ItemMap.imageFlare, x + 8, top + 8, StaticObj.VCENTER_HCENTER);
        else g.drawImage(ItemMap.imageFlare, img == GameScr.imgMenu ? x - 10 : x, top, 0);
    }

    void paintButton(mGraphics g)
    {
        int size = type switch { TypeWide => WideWidth, TypeSmall => w, _ => PlainWidth };
        if (isFocus) paintOngMau(btn1left, btn1mid, btn1right, x, y, size, g);
        else paintOngMau(btn0left, btn0mid, btn0right, x, y, size, g);
        captionFont.drawString(g, caption, x + captionCentre, y + 7, mFont.CENTER);
    }

    /// <summary>A small button's caption stands a little right of its middle, unless that would run it past the right edge.</summary>
    int captionCentre => type switch
    {
        TypeWide => hw,
        TypeSmall => Math.Min(hw, w - (captionFont.getWidth(caption) + 1) / 2),
        _ => PlainWidth / 2,
    };

    /// <summary>Draws a bar of any width from two end caps and a repeated middle tile.</summary>
    public static void paintOngMau(Image? left, Image? middle, Image? right, int x, int y, int size, mGraphics g)
    {
        for (int i = TileWidth; i <= size - 2 * TileWidth; i += TileWidth) g.drawImage(middle, x + i, y, 0);
        int rest = size % TileWidth;
        if (rest > 0) g.drawRegion(middle, 0, 0, rest, TileHeight, 0, x + size - rest - TileWidth, y, 0);
        g.drawImage(left, x, y, 0);
        g.drawImage(right, x + size - TileWidth, y, 0);
    }
}
