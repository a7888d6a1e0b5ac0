/*
 * Lists the chat commands in pages of eight and turns the pages on taps. While
 * ModFunc.isShowMenuChat is set, ModFunc calls UpdateTouch in the tick and PaintMenuChat when
 * drawing; a tap on the close box clears that flag. Both methods take their positions from Frame,
 * and currentPage carries a page turn from the tick to the next drawing. LoadImages supplies the
 * pictures, and until the menu picture is there Frame has no size.
 */
namespace Zel.Client.Auto;

/// <summary>The window that lists the chat commands, page by page.</summary>
static class ChatHelp
{
    const int PageSize = 8, Row = 15;

    static readonly (string command, string description)[] entries =
    [
        ("htl", "Bật/tắt hành trang thường"),
        ("ahs", "Bật/tắt tự động hồi sinh"),
        ("ak", "Bật/tắt tự động tấn công"),
        ("ts", "Bật/tắt chế độ tàn sát"),
        ("tsnguoi", "Bật/tắt chế độ tàn sát người"),
        ("alogin", "Bật/tắt auto đăng nhập"),
        ("k X", "Chuyển đến khu X (VD: k 5)"),
        ("ukhu", "Bật/tắt cập nhật khu tự động"),
        ("s X", "Thay đổi tốc độ game (1-10)"),
        ("fb", "Bật/tắt auto ghim boss"),
        ("do text", "Thiết lập boss cần dò"),
        ("dbx", "Bật/tắt tự động dò boss"),
        ("gtv", "Bật/tắt gõ Tiếng Việt"),
        ("loadskill", "Tải lại ô skill"),
        ("atc text", "Thiết lập tin nhắn tự động"),
        ("atctg text", "Thiết lập tin nhắn tự động thế giới"),
        ("vqmm", "Bật/tắt tự động VQMM"),
    ];

    static Image? imgMenuChat, imgCloseButton, imgPage;
    static int currentPage;

    /// <summary>
    /// Pages count from 0. With 17 entries, page 1 gives 2 * 8 = 16 &lt; 17, so another page
    /// follows; page 2 gives 24 and is the last.
    /// </summary>
    static bool HasNextPage => (currentPage + 1) * PageSize < entries.Length;

    static Box Frame
    {
        get
        {
            int w = imgMenuChat?.getWidth() ?? 0, h = imgMenuChat?.getHeight() ?? 0;
            return new((GameCanvas.w - w) / 2, (GameCanvas.h - h) / 2, w, h);
        }
    }

    /// <summary>
    /// The 20 by 20 box in the same corner stands in when Box.Of yields none, so the window can
    /// still be closed.
    /// </summary>
    internal static Box CloseBox =>
        Box.Of(imgCloseButton, Frame.Right - (imgCloseButton?.getWidth() ?? 0), Frame.Y) ?? new(Frame.Right - 20, Frame.Y, 20, 20);

    static Box PreviousBox => new(Frame.X + 10, Frame.Bottom - 30, 80, 20);

    static Box NextBox => PreviousBox with { X = Frame.Right - 80 };

    public static void LoadImages()
    {
        imgMenuChat = GameCanvas.loadImage("/mainImage/MenuChat.png");
        imgCloseButton = GameCanvas.loadImage("/mainImage/myTexture2dbtX.png");
        imgPage = GameCanvas.loadImage("/mainImage/myTexture2dbtnl.png");
    }

    public static void UpdateTouch()
    {
        // One tick does one thing at most. The page conditions keep currentPage within the list,
        // which the slice in PaintMenuChat relies on.
        if (CloseBox.TakeTap()) ModFunc.isShowMenuChat = false;
        else if (currentPage > 0 && PreviousBox.TakeTap()) currentPage--;
        else if (HasNextPage && NextBox.TakeTap()) currentPage++;
    }

    public static void PaintMenuChat(mGraphics g)
    {
        var frame = Frame;
        g.drawImage(imgMenuChat, frame.X, frame.Y, 0);
        g.drawImage(imgCloseButton, CloseBox.X, CloseBox.Y, 0);
        mFont.tahoma_7b_red.drawString(g, "Nhập lệnh chat tại đây:", frame.X + 30, frame.Y + 10, mFont.LEFT);

        int y = frame.Y + 30, first = currentPage * PageSize;
        // The last page may be short: page 2 starts at entry 16, and Math.Min cuts the slice to 1.
        // AsSpan would throw on a longer one.
        foreach (var (command, description) in entries.AsSpan(first, Math.Min(PageSize, entries.Length - first)))
        {
            mFont.tahoma_7_yellow.drawOutlined(g, $"{command}: {description}", frame.X + 35, y, mFont.LEFT);
            y += Row;
        }

        // The same conditions as in UpdateTouch, so a button shows only while it answers.
        if (currentPage > 0) PaintPageButton(g, PreviousBox, frame.X + 30, "Trang trước", frame.X + 40, mFont.LEFT);
        if (HasNextPage) PaintPageButton(g, NextBox, frame.Right - 100, "Trang sau", frame.Right - 43, mFont.RIGHT);
        ModFunc.PaintLogoGifMenu(g, frame.Right - 150, frame.Y + (frame.H - ModFunc.FrameGifMenu) / 2, 0);
    }

    static void PaintPageButton(mGraphics g, Box box, int x, string caption, int captionX, int align)
    {
        g.drawImage(imgPage, x, box.Y, 0);
        mFont.tahoma_7b_white.drawString(g, caption, captionX, box.Y + 8, align);
    }
}
