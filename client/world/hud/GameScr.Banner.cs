/*
 * Queues the server's lines and scrolls them one at a time from the right edge to the left.
 * chatVip adds a line, updateChatVip moves the first and drops it once it has left the screen, and
 * paintChatVip only draws it, so a hidden banner still moves on.
 */
namespace Zel.Client.World;

/// <summary>The server's banner, which scrolls along the bottom of the screen.</summary>
public partial class GameScr
{
    const int BannerHeight = 12;

    /// <summary>The first line is the one that scrolls.</summary>
    public static readonly CappedVector<string> vChatVip = [];

    /// <summary>One of the waiting lines asked for fireworks.</summary>
    public bool isFireWorks;

    int xChatVip, currChatWidth;

    public void chatVip(string chatVip)
    {
        if (chatVip.StartsWith('!'))
        {
            chatVip = chatVip[1..];
            isFireWorks = true;
        }
        vChatVip.addElement(chatVip);
        // Only a line that finds the queue empty starts at once; a later one must not reset the
        // position of the line now scrolling.
        if (vChatVip.size() == 1) startBannerLine();
        ShowBoss.HandleChatVip(chatVip);
    }

    void clearChatVip()
    {
        vChatVip.removeAllElements();
        isFireWorks = false;
    }

    void startBannerLine()
    {
        xChatVip = GameCanvas.w;
        currChatWidth = mFont.tahoma_7b_yellowSmall.getWidth(vChatVip.firstElement());
    }

    void updateChatVip()
    {
        if (vChatVip.size() == 0) return;
        xChatVip -= 2;
        if (xChatVip >= -currChatWidth) return;
        vChatVip.removeElementAt(0);
        if (vChatVip.size() > 0) startBannerLine();
        else isFireWorks = false;
    }

    void paintChatVip(mGraphics g)
    {
        if (vChatVip.size() == 0 || !isPaintChatVip) return;
        int top = GameCanvas.h - BannerHeight;
        g.fillTrans(0, top, GameCanvas.w, BannerHeight);
        mFont.tahoma_7b_yellowSmall.drawString(g, vChatVip.firstElement(), xChatVip, top, mFont.LEFT);
    }
}
