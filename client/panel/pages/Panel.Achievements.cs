/*
 * Lists the player's achievements and asks the server for the reward of one that can be claimed. A
 * row's number is its index in me.arrArchive and is also what getArchivemnt is sent, so the
 * array's order matters.
 */
namespace Zel.Client.Panels;

// The player's achievements and their rewards.
public partial class Panel
{
    const int ClaimButtonWidth = 40;
    const string GoldBars = " Thỏi Vàng";

    static readonly Page AchievementPage = new()
    {
        SetUp = p => p.setUpList(DefaultRowHeight, me.arrArchive.Length),
        Fire = p => p.doFireArchivement(),
        Paint = (p, g) => p.paintArchivement(g),
        Title = _ => "Nhiệm vụ thành tích",
    };

    public void setTypeArchivement() => openPage(TYPE_ARCHIVEMENT);

    void doFireArchivement()
    {
        // A tap counts only to the right of the button's left edge, while a key press counts for
        // the whole row. With listRight at 170, a tap at 130 misses and one at 131 hits.
        bool missedButton = isChosenByPointer && GameCanvas.px <= listRight - ClaimButtonWidth;
        if (me.arrArchive.at(selected) is { canClaim: true } && !missedButton) Service.gI().getArchivemnt(selected);
    }

    void paintArchivement(mGraphics g)
    {
        if (currentListLength == 0) paintEmptyNote(g, "Không có nhiệm vụ");
        foreach (int row in beginList(g))
        {
            if (me.arrArchive.at(row) is { } achievement) paintAchievementRow(g, row, achievement);
        }
        endList(g);
    }

    void paintAchievementRow(mGraphics g, int row, Archivement achievement)
    {
        int x = xScroll + 5, y = entryY(row);
        paintRowBox(g, row);
        mFont.tahoma_7.drawString(g, achievement.info1, x, y, mFont.LEFT);
        // Tested first, and it returns, so a claimable row never shows info2 or the received note.
        if (achievement.canClaim)
        {
            mFont.tahoma_7_blue.drawString(g, $"{mResources.reward_mission}{achievement.money}{GoldBars}", x, y + LineHeight,
                mFont.LEFT);
            // Half the width in from the right is the middle of the strip where doFireArchivement
            // accepts taps.
            paintRowButton(g, row, listRight - ClaimButtonWidth / 2, mResources.receive, row == selected, mFont.tahoma_7b_dark);
            return;
        }
        mFont.tahoma_7_red.drawString(g, achievement.info2, x, y + LineHeight, mFont.LEFT);
        if (achievement.isFinish) mFont.tahoma_7_green2.drawString(g, "Đã nhận", listRight - 5, y, mFont.RIGHT);
        else mFont.tahoma_7_green2.drawString(g, $"{achievement.money}{GoldBars}", listRight - 5, y, mFont.RIGHT);
    }
}
