/*
 * Draws the clan tab's list and its header. paintClans shifts the origin by cmx, passes each row
 * from beginList to the painter that suits its index and the flags isSearchClan and isViewMember,
 * and takes the shift back before endList. Row painters find their height through entryY, and one
 * that narrows the clip must widen it again for the rows that follow. paintClanInfo is separate
 * and fills the header from the player's own clan or the one being viewed.
 */
namespace Zel.Client.Panels;

// How the clan tab looks.
public partial class Panel
{
    const int ClanPointIcon = 7223, MaxClanNameLength = 23;

    void paintClans(mGraphics g)
    {
        EntryRange rows = beginList(g);
        // The rows slide twice as far as the frame, and come in from the left edge of the list.
        g.translate(-cmx, 0);
        // A length equal to FirstClanEntry means that the list holds just the fixed rows and no
        // entries.
        if (currentListLength == FirstClanEntry) paintEmptyClanList(g);
        foreach (int row in rows)
        {
            // Entries are numbered from 0 after the fixed rows, which are therefore tested first
            // and leave this value unused. clans is indexed directly, so in search mode the list
            // length must match it; the member and board painters accept null instead.
            int entry = row - FirstClanEntry;
            if (row == ClanButtonRow) paintClanButtons(g);
            else if (row == ClanHeadingRow) paintClanHeading(g);
            else if (isSearchClan) paintClanRow(g, row, clans[entry]);
            else if (isViewMember) paintMemberRow(g, row, shownMembers.elementAt(entry));
            else paintBoardRow(g, row, ClanMessage.vMessage.elementAt(entry));
        }
        g.translate(cmx, 0);
        endList(g);
    }

    void paintEmptyClanList(mGraphics g)
    {
        paintEmptyNote(g, clanReport, RowHeight);
        if (!isMessage || !isAloneInClan) return;
        string[] lines = mResources.clanEmpty;
        // Lines are 12 pixels apart, so 6 per line is half the block. Four lines start 24 pixels
        // above the middle point and are drawn at -24, -12, 0 and +12 from it.
        int top = listCenterY + RowHeight - lines.Length * 6;
        for (int i = 0; i < lines.Length; i++) mFont.tahoma_7b_dark.drawString(g, lines[i], listCenterX, top + i * 12, mFont.CENTER);
    }

    void paintClanButtons(mGraphics g)
    {
        for (int i = 0; i < clansOption.Length; i++)
        {
            int x = clanButtonsLeft + TAB_W * i;
            int color = selected == ClanButtonRow && i == cSelected ? SelectedRowColor : LightRowColor;
            // fillInRow takes its x relative to the list, hence the subtraction, while the caption
            // below uses x as it is. The width of TAB_W - 1 leaves a one-pixel gap between
            // buttons.
            fillInRow(g, ClanButtonRow, x - xScroll, TAB_W - 1, color, rounded: true);
            string[] caption = clansOption[i].Caption;
            for (int line = 0; line < caption.Length; line++)
            {
                mFont.tahoma_7_grey.drawString(g, caption[line], x + TAB_W / 2, entryY(ClanButtonRow) + LineHeight * line,
                    mFont.CENTER);
            }
        }
    }

    void paintClanHeading(mGraphics g)
    {
        paintRowBox(g, ClanHeadingRow, rounded: true);
        mFont.tahoma_7b_dark.drawString(g, clanInfo, listCenterX, entryY(ClanHeadingRow) + 6, mFont.CENTER);
    }

    void paintClanRow(mGraphics g, int row, Clan clan)
    {
        int y = entryY(row);
        paintIconRow(g, row, rounded: true);
        SmallImage.drawSmallImage(g, ClanImage.obtain(clan.imgID).icon, xScroll + 12, y + 12, 0, StaticObj.VCENTER_HCENTER);
        // The limit counts characters, not pixels: a name of 23 is drawn whole, one of 30 keeps
        // its first 23 and gains the dots.
        ReadOnlySpan<char> name = clan.name.AsSpan(0, Math.Min(clan.name.Length, MaxClanNameLength));
        mFont.tahoma_7b_green.drawString(g, $"{name}{(name.Length < clan.name.Length ? "..." : "")}", rowTextX, y, mFont.LEFT);
        mFont.tahoma_7_green2.drawString(g, $"{clan.currMember}/{clan.maxMember}", listRight - 5, y + 6, mFont.RIGHT);
        // Keeps a long slogan out of the last 30 pixels of the row. The clip allows for the slide:
        // with cmx 40 and a width of 100 it starts 40 pixels into the row and is 60 wide, so it
        // still ends at pixel 100.
        clipClanRows(g, wScroll - 30);
        mFont.tahoma_7_blue.drawString(g, clan.slogan, rowTextX, y + LineHeight, mFont.LEFT);
        // Without this the rows painted next would lose their right end.
        clipClanRows(g, wScroll);
    }

    /// <summary>Clips to the rows' first so many pixels, where they lie inside the list while they slide.</summary>
    void clipClanRows(mGraphics g, int width) => g.setClip(xScroll + cmx, yScroll + cmy, Math.Clamp(width - cmx, 0, wScroll), hScroll);

    void paintMemberRow(mGraphics g, int row, Member? m)
    {
        if (m == null) return;
        int y = entryY(row);
        paintIconRow(g, row, rounded: true);
        paintPlayerIcon(g, row, m.headICON, m.head);
        Member.nameFont(m.role).drawString(g, m.name, rowTextX, y, mFont.LEFT);
        mFont.tahoma_7_blue.drawString(g, $"{mResources.power}: {m.powerPoint}", rowTextX, y + LineHeight, mFont.LEFT);
        SmallImage.drawSmallImage(g, ClanPointIcon, listRight - 7, y + 12, 0, StaticObj.VCENTER_HCENTER);
        // Right-aligned, so a longer number grows towards the name and not into the icon.
        mFont.tahoma_7_blue.drawString(g, $"{m.clanPoint}", listRight - 15, y + 6, mFont.RIGHT);
    }

    void paintBoardRow(mGraphics g, int row, ClanMessage? message)
    {
        if (message == null) return;
        string[] buttons = message.option;
        // The whole row lights up only for a message without buttons; otherwise the highlight goes
        // to the single button under cSelected.
        fillInRow(g, row, 0, wScroll - 1, row == selected && buttons.Length == 0 ? SelectedRowColor : RowColor, rounded: true);
        message.paint(g, xScroll, entryY(row));
        for (int i = 0; i < buttons.Length; i++)
        {
            // The left edge depends on how many buttons there are, and paintRowButton wants a
            // centre: the second button's lies one and a half widths from that edge.
            int center = messageButtonsLeft(buttons.Length) + MessageButtonWidth * i + MessageButtonWidth / 2;
            paintRowButton(g, row, center, buttons[i], row == selected && i == cSelected);
        }
    }

    void paintClanInfo(mGraphics g)
    {
        if (me.clan is not { } own)
        {
            mFont.tahoma_7b_white.drawString(g, "Chưa vào bang", 50 + (wScroll - 50) / 2, 20, mFont.CENTER);
            return;
        }
        const int SloganGap = 6;
        // Falls back to the player's own clan while shownClan is null, so the header has a clan to
        // describe in either mode.
        Clan clan = isViewMember ? shownClan ?? own : own;
        int sloganLeft = HeaderTextLeft;
        paintHeaderTitle(g, 0, clan.name);
        if (isViewMember)
        {
            paintHeaderLine(g, 1, $"Thành viên: {clan.currMember}/{clan.maxMember}");
            paintHeaderLine(g, 2, $"Bang chủ: {clan.leaderName}");
        }
        else
        {
            // The level shares the last line with the slogan, which runs on after it.
            paintHeaderLine(g, 1, $"Điểm thành tích: {clan.powerPoint}");
            paintHeaderLine(g, 2, $"Capsule bang: {clan.clanPoint}");
            TransientText level = $"Cấp: {clan.level}";
            sloganLeft += mFont.tahoma_7_yellow.getWidth(level) + SloganGap;
            paintHeaderLine(g, 3, level);
        }
        // The right edge is fixed, so a later start shortens the slogan. A level text 30 pixels
        // wide moves the start by 36 and leaves wScroll - 106; the member view has no level there
        // and keeps wScroll - 70.
        int sloganRight = HeaderTextLeft + wScroll - 70;
        TextInfo.paint(g, clan.slogan, sloganLeft, HeaderLineTops[3], sloganRight - sloganLeft, RowHeight, mFont.tahoma_7_yellow);
    }
}
