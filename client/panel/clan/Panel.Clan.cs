namespace Zel.Client.Panels;

// The clan tab: a row of buttons, a heading, then the clans found, a member list or the clan's board.
public partial class Panel
{
    const int ClanButtonRow = 0, ClanHeadingRow = 1, FirstClanEntry = 2, MessageButtonWidth = 40;

    static readonly Page ClanPage = new()
    {
        SetUp = p => p.setTabClans(),
        UpdateKey = p => p.updateKeyClans(),
        Fire = p => p.doFireClanOption(),
        Paint = (p, g) => p.paintClans(g),
        PaintHeader = (p, g) => p.paintClanInfo(g),
    };

    static readonly ClanButton FindButton = new(mResources.findClan, p => p.searchClan());
    static readonly ClanButton FoundButton = new(mResources.createClan, p => p.creatClan());
    static readonly ClanButton ChatButton = new(mResources.chatClan, p => p.chatClan());
    static readonly ClanButton BeanButton =
        new(mResources.request_pea2, _ => Service.gI().clanMessage(ClanMessage.BeanRequest, "", -1));
    static readonly ClanButton MembersButton = new(mResources.memberr, p => p.showClanMembers(null));
    static readonly ClanButton BoardButton = new(mResources.msgg, p => p.showClanView(ClanView.Board));
    static readonly ClanButton LeaveButton = new(mResources.leaveClan, _ => Service.gI().leaveClan());
    static readonly ClanButton SloganButton = new(mResources.khau_hieuu, p => p.chagenSlogan());
    static readonly ClanButton EmblemButton =
        new(mResources.bieu_tuongg, _ => Service.gI().getClan(ClanRequest.EmblemsForChanging, -1, ""));

    public MyVector<Member> myMember = [];
    public TabClanIcon? tabIcon;

    ClanView clanView;
    Clan[] clans = [];

    /// <summary>The members of <see cref="currClan"/> while those are on show instead of the player's own clan.</summary>
    MyVector<Member>? member;

    Clan? currClan;
    ClanButton[] clansOption = [];
    string clanInfo = "", clanReport = "";

    /// <summary>The focused button of the selected row, or -1.</summary>
    int cSelected = -1;

    /// <summary>
    /// Left and right stay on the tab instead of changing it: on the row of buttons except in a member list, and on
    /// every entry outside the search.
    /// </summary>
    bool isClanOption => isOnClanTab && (selected == ClanButtonRow ? !isViewMember : selected >= FirstClanEntry && !isSearchClan);

    enum ClanView { Search, Members, Board }

    sealed record ClanButton(string[] Caption, Action<Panel> Press);

    public bool isOnClanTab => ReferenceEquals(page, ClanPage);

    bool isSearchClan => clanView == ClanView.Search;
    bool isViewMember => clanView == ClanView.Members;
    bool isMessage => clanView == ClanView.Board;

    MyVector<Member> shownMembers => member ?? myMember;

    Clan? shownClan => member == null ? me.clan : currClan;

    bool isAloneInClan => myMember.size() < 2;

    int clanButtonsLeft => listCenterX - TAB_W * clansOption.Length / 2;

    Clan? getCurrClan() => isSearchClan ? clans.at(selected - FirstClanEntry) : null;

    Member? getCurrMember() => isViewMember ? shownMembers.elementAt(selected - FirstClanEntry) : null;

    ClanMessage? getCurrMessage() => isMessage ? ClanMessage.vMessage.elementAt(selected - FirstClanEntry) : null;

    /// <summary>
    /// Starts the tab afresh: on the clan's board, or without a clan on a search. The new-message mark goes in any case;
    /// other pages are left alone.
    /// </summary>
    public void setTabClans()
    {
        GameScr.isNewClanMessage = false;
        if (!isOnClanTab) return;
        member = null;
        cSelected = -1;
        if (lastSelect[currentTabIndex] == ClanButtonRow) lastSelect[currentTabIndex] = -1;
        clanView = me.clan == null ? ClanView.Search : ClanView.Board;
        setUpList(RowHeight, clanRowCount);
        initTabClans();
        if (me.clan != null) return;
        clanReport = "Đang tìm bang";
        Service.gI().searchClan("");
    }

    /// <summary>Brings the tab's rows and buttons up to date, if it is the page on show.</summary>
    public void initTabClans()
    {
        if (!isOnClanTab) return;
        if (!isSearchClan) clanReport = "";
        clanInfo = clanView switch
        {
            ClanView.Search => "Danh sách bang",
            ClanView.Members => $"Thành viên {shownClan?.name}",
            _ => "Tin nhắn",
        };
        clansOption = clanButtons();
        setListLength(clanRowCount);
    }

    int clanRowCount => FirstClanEntry + clanView switch
    {
        ClanView.Search => clans.Length,
        ClanView.Members => shownMembers.size(),
        _ => ClanMessage.vMessage.size(),
    };

    ClanButton[] clanButtons()
    {
        if (me.clan == null) return [FindButton, FoundButton];
        if (!isViewMember) return isAloneInClan ? [MembersButton] : [ChatButton, BeanButton, MembersButton];
        if (me.role != Member.Leader) return [BoardButton, LeaveButton];
        return isAloneInClan ? [BoardButton, SloganButton, EmblemButton] : [BoardButton, LeaveButton, SloganButton, EmblemButton];
    }

    /// <summary>Forgets the player's clan mates, and the members of another clan on show.</summary>
    public void forgetClanMembers() => (member, myMember) = (null, []);

    public void showClansFound(Clan[] found)
    {
        clans = found;
        clanReport = found.Length == 0 ? mResources.cannot_find_clan : "";
        showClanView(ClanView.Search);
    }

    /// <summary>Lists the members of the clan last chosen from the search, or with null those of the player's own.</summary>
    public void showClanMembers(MyVector<Member>? members)
    {
        member = members;
        showClanView(ClanView.Members);
    }

    void showClanView(ClanView view)
    {
        clanView = view;
        initTabClans();
    }

    /// <summary>How many buttons the selected row has.</summary>
    int getCurrClanOtion() => selected == ClanButtonRow ? clansOption.Length : getCurrMessage()?.option.Length ?? 0;

    /// <summary>Focuses the button under the pointer.</summary>
    void checkOptionSelect()
    {
        int buttons = getCurrClanOtion();
        if (!isOnClanTab || buttons == 0) return;
        var (left, width) = selected == ClanButtonRow
            ? (clanButtonsLeft, TAB_W)
            : (messageButtonsLeft(buttons), MessageButtonWidth);
        cSelected = GameCanvas.px < left ? -1 : (GameCanvas.px - left) / width;
    }

    int messageButtonsLeft(int buttons) => listRight - MessageButtonWidth * buttons - 2;

    void updateKeyClans()
    {
        updateKeyScrollView();
        updateKeyClansOption();
    }

    void updateKeyClansOption()
    {
        int buttons = getCurrClanOtion();
        if (buttons == 0 || PanelKeys.stepX == 0) return;
        int next = cSelected + PanelKeys.stepX;
        cSelected = next < 0 ? buttons - 1 : next >= buttons ? 0 : next;
    }

    void searchClan() => prompt("Nhập tên bang", "Tên bang", name =>
    {
        if (name == "") return;
        InfoDlg.showWait();
        Service.gI().searchClan(name);
    });

    void chatClan() => prompt("Chat bang", mResources.CHAT, text =>
    {
        if (text == "") return;
        InfoDlg.showWait();
        Service.gI().clanMessage(ClanMessage.Chat, text, -1);
    });

    void creatClan()
    {
        InfoDlg.showWait();
        prompt("Nhập tên bang cần tạo", "Nhập tên bang", name =>
        {
            if (name == "") GameScr.info1.addInfo("Bạn hãy nhập tên bang", 0);
            else changeIcon(name);
        });
        Service.gI().getClan(ClanRequest.EmblemsForFounding, -1, "");
    }

    void chagenSlogan() => prompt("Nhập khẩu hiệu bang", "Nhập khẩu hiệu bang", slogan =>
    {
        if (slogan == "") GameScr.info1.addInfo("Bạn hãy nhập khẩu hiệu bang", 0);
        else if (me.clan != null) Service.gI().getClan(ClanRequest.Change, me.clan.imgID, slogan);
    });

    /// <summary>Opens the emblem chooser, for the player's clan or for a new one of the given name.</summary>
    public void changeIcon(string newClanName = "")
    {
        tabIcon ??= new TabClanIcon();
        tabIcon.text = newClanName;
        tabIcon.show();
    }
}
