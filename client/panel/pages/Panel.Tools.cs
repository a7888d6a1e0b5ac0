/*
 * Draws the tools list and the settings list and turns the selected row into an action. Tool rows
 * are matched by their caption, so their order is free; setting rows are matched by position, so
 * strCauhinh and the array in doFireOption must keep the same order. Each set-up calls SoundMn
 * before it reads the length of its caption array. Both pages share one header, which fits the
 * server and account names to the panel's width.
 */
namespace Zel.Client.Panels;

// The tools tab, whose rows lead to the other pages, and the settings page.
public partial class Panel
{
    const int ListFlags = 0, WearFlag = 1;

    /// <summary>
    /// One caption per row. They start empty, and a list set up from an empty array has no rows.
    /// </summary>
    public static string[] strTool = [], strCauhinh = [];

    static readonly Page ToolPage = new()
    {
        SetUp = p => p.setTabTool(),
        Fire = p => p.doFireTool(),
        Paint = (p, g) => p.paintTools(g),
        PaintHeader = (p, g) => p.paintToolInfo(g),
    };

    static readonly Page OptionPage = new()
    {
        SetUp = p => p.setTabOption(),
        Fire = p => p.doFireOption(),
        Paint = (p, g) => p.paintOption(g),
        PaintHeader = (p, g) => p.paintToolInfo(g),
        Title = _ => mResources.option,
    };

    /// <summary>
    /// Read from the login screen's user field; it is empty both when that screen does not exist
    /// and when nothing is in the field.
    /// </summary>
    static string accountName => GameCanvas.loginScr?.tfUser.text ?? "";

    void setTabTool()
    {
        SoundMn.gI().getSoundOption();
        setUpList(RowHeight, strTool.Length);
    }

    void doFireTool()
    {
        // The captions are compared as text, so the labels have to be constants and differ from
        // one another. A caption without a case here does nothing when chosen.
        switch (strTool.at(selected))
        {
            case mResources.gameInfo: setTypeGameInfo(); break;
            case ModFunc.strModFunc: SetTypeModFunc(); break;
            case ModFunc.strPlayerInfo: SetTypePlayerInfo(); break;
            case mResources.radaCard: doRada(); break;
            case mResources.pet: doFirePet(); break;
            case ModFunc.strPet2: doFirePet2(); break;
            case mResources.change_flag: requestFlags(); break;
            case mResources.change_zone: requestZones(); break;
            case mResources.chat_world: ModFunc.DoChatGlobal(); break;
            case mResources.account: setTypeAccount(); break;
            case mResources.option: setTypeOption(); break;
            case mResources.change_account: GameCanvas.ensureLoginScr().backToRegister(); break;
            // Acts only if a login screen exists and its isLogin2 is set; otherwise the row does
            // nothing.
            case mResources.REGISTOPROTECT when GameCanvas.loginScr is { isLogin2: true }: SoundMn.gI().backToRegister(); break;
            case mResources.delacc: Service.gI().sendDelAcc(); break;
        }
    }

    void doRada()
    {
        hideForChoice();
        // The pattern also covers a null list. The cards are asked for only while there are none,
        // and the screen opens without waiting for the reply.
        if (RadarScr.list is not { Count: > 0 }) Service.gI().SendRada(0, -1);
        RadarScr.gI().switchToMe();
    }

    static void requestFlags()
    {
        Service.gI().getFlag(ListFlags, -1);
        InfoDlg.showWait();
    }

    static void requestZones()
    {
        // A refusal leaves before the flag is set, so userOpenZones is raised only together with a
        // request.
        if (refuseWhileExhausted()) return;
        ModFunc.userOpenZones = true;
        Service.gI().openUIZone();
    }

    void paintTools(mGraphics g)
    {
        foreach (int row in beginList(g))
        {
            // Indexed directly, so the list must not have more rows than strTool; setTabTool sizes
            // it from that array.
            paintCaptionRow(g, row, strTool[row]);
            if (strTool[row] == mResources.gameInfo && hasUnreadNotice()) paintNewMark(g, row);
        }
        endList(g);
    }

    void paintToolInfo(mGraphics g)
    {
        paintHeaderTitle(g, 0, $"{mResources.zelvan_orb} {GameMidlet.VERSION}");
        paintHeaderLine(g, 1, $"{indentOf(me)}{me.cName}");
        if (me.isTichXanh) ModFunc.PaintTicks(g, 58, 17);
        string account = accountName == "" ? "Chưa đăng ký" : accountName;
        string? server = ServerListScreen.nameServer.at(ServerListScreen.ipSelect);
        // The width from the start of the header text to 4 pixels before the panel's right edge.
        // The measurements below are held against it.
        int room = X + W - HeaderRightMargin - headerTextX;
        if (mFont.tahoma_7_yellow.getWidth($"{mResources.server} {server}: {account}") <= room)
        {
            paintHeaderLine(g, 2, $"{mResources.server} {server}: {account}");
            return;
        }
        // What does not fit on one line takes the next one, and a name too long even for that is cut short, rather
        // than run past the panel's edge.
        paintHeaderLine(g, 2, $"{mResources.server} {server}:");
        // The number of characters kept. The loop drops one at a time from the end and measures
        // the rest together with its three dots; it stops at one character, even if that is still
        // too wide.
        int shown = account.Length;
        if (mFont.tahoma_7_yellow.getWidth(account) <= room)
        {
            paintHeaderLine(g, 3, account);
            return;
        }
        while (shown > 1 && mFont.tahoma_7_yellow.getWidth($"{account.AsSpan(0, shown)}...") > room) shown--;
        paintHeaderLine(g, 3, $"{account.AsSpan(0, shown)}...");
    }

    const int HeaderRightMargin = 4;

    public void setTypeOption() => openPage(TYPE_OPTION);

    void setTabOption()
    {
        SoundMn.gI().getStrOption();
        setUpList(RowHeight, strCauhinh.Length);
    }

    void doFireOption()
    {
        SoundMn options = SoundMn.gI();
        // The position in this array is the row number. A row beyond the fifth finds no switch and
        // does nothing.
        Action[] switches =
            [options.AuraToolOption, options.AuraToolOption2, options.soundToolOption, options.CaseSizeScr, options.CaseAnalog];
        switches.at(selected)?.Invoke();
    }

    void paintOption(mGraphics g) => paintCheckRows(g, strCauhinh);

    void paintCheckRows(mGraphics g, string[] captions)
    {
        foreach (int row in beginList(g))
        {
            // A row without a caption still gets its box, with empty text.
            string caption = captions.at(row) ?? "";
            paintRowBox(g, row);
            paintCheckCaption(g, caption, entryY(row));
        }
        endList(g);
    }

    /// <summary>Words that do not fit go on a second line, clear of the check box.</summary>
    void paintCheckCaption(mGraphics g, ReadOnlySpan<char> caption, int y)
    {
        mFont font = mFont.tahoma_7b_dark;
        // Cut back at the last blank until it fits: if "one two three" is too wide, "one two" is
        // tried, then "one". A single long word has no blank to cut at and is drawn whole.
        ReadOnlySpan<char> first = caption;
        while (font.getWidth(first) > wScroll - 12 && first.LastIndexOf(' ') is int blank and > 0) first = first[..blank];
        bool wraps = first.Length < caption.Length;
        // A caption on one line sits 6 pixels lower, to stand near the middle of the row; a
        // wrapped one starts at the top to leave room for the second line.
        font.drawString(g, first, xScroll + 10, wraps ? y : y + 6, mFont.LEFT);
        // The rest begins with the blank it was cut at and is not wrapped again.
        if (wraps) font.drawString(g, caption[first.Length..], xScroll + 26, y + LineHeight, mFont.LEFT);
    }
}
