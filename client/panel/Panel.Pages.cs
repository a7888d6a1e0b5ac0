namespace Zel.Client.Panels;

// The panel's types, and the page that each type shows on each of its tabs.
public partial class Panel
{
    public const int TYPE_MAIN = 0, TYPE_SHOP = 1, TYPE_BOX = 2, TYPE_ZONE = 3, TYPE_MAP = 4, TYPE_CLANS = 5;
    public const int TYPE_INFOMATION = 6, TYPE_BODY = 7, TYPE_MESS = 8, TYPE_ARCHIVEMENT = 9, PLAYER_MENU = 10;
    public const int TYPE_FRIEND = 11, TYPE_COMBINE = 12, TYPE_GIAODICH = 13, TYPE_MAPTRANS = 14, TYPE_TOP = 15;
    public const int TYPE_ENEMY = 16, TYPE_KIGUI = 17, TYPE_FLAG = 18, TYPE_OPTION = 19, TYPE_ACCOUNT = 20;
    public const int TYPE_PET_MAIN = 21, TYPE_AUTO = 22, TYPE_GAMEINFO = 23, TYPE_GAMEINFOSUB = 24;
    public const int TYPE_SPEACIALSKILL = 25, TYPE_MOD_FUNC = 26, TYPE_PLAYER_INFO = 27, TYPE_PET2_MAIN = 28;
    const int TypeCount = 29;

    /// <summary>Tabs of the main panel. Until the clan tab appears, the tools take its place.</summary>
    public const int TabTask = 0, TabInventory = 1, TabSkill = 2, TabClan = 3;

    /// <summary>What the frame asks of the page on show. A page names only what differs from a plain list.</summary>
    sealed record Page
    {
        public Action<Panel> SetUp { get; init; } = _ => { };
        public Action<Panel> UpdateKey { get; init; } = p => p.updateKeyScrollView();

        /// <summary>Runs a moment after a row was chosen; the selection may be absent or beyond the list.</summary>
        public Action<Panel> Fire { get; init; } = _ => { };

        public Action<Panel, mGraphics> Paint { get; init; } = (_, _) => { };
        public Action<Panel, mGraphics> PaintHeader { get; init; } = (p, g) => p.paintMyInfo(g);

        /// <summary>The icon beside the header, or -1.</summary>
        public Func<Panel, int> Portrait { get; init; } = _ => portraitOf(me);

        /// <summary>The text shown in place of the tab bar, or null for tabs.</summary>
        public Func<Panel, string?> Title { get; init; } = _ => null;

        /// <summary>The page acts for as long as a key is down, so the frame leaves held keys alone.</summary>
        public bool UsesHeldKeys { get; init; }
    }

    static readonly Page EmptyPage = new() { UpdateKey = _ => { } };

    Page page => type switch
    {
        TYPE_MAIN => mainPage,
        TYPE_ZONE => ZonePage,
        TYPE_MAP => MapPage,
        TYPE_MESS => MessagePage,
        TYPE_ARCHIVEMENT => AchievementPage,
        PLAYER_MENU => PlayerMenuPage,
        TYPE_FRIEND => FriendPage,
        TYPE_MAPTRANS => TransportPage,
        TYPE_TOP => RankingPage,
        TYPE_ENEMY => EnemyPage,
        TYPE_FLAG => FlagPage,
        TYPE_OPTION => OptionPage,
        TYPE_ACCOUNT => AccountPage,
        TYPE_AUTO => AutoPage,
        TYPE_GAMEINFO => NoticeListPage,
        TYPE_GAMEINFOSUB => NoticePage,
        TYPE_SPEACIALSKILL => SpecialSkillPage,
        TYPE_MOD_FUNC => ModPage,
        TYPE_PLAYER_INFO => PlayerInfoPage,
        TYPE_CLANS or TYPE_INFOMATION => EmptyPage,
        _ => itemPage,
    };

    Page mainPage => currentTabIndex switch
    {
        TabTask => TaskPage,
        TabInventory => itemPage,
        TabSkill => SkillPage,
        TabClan when currentTabName.Length == 5 => ClanPage,
        _ => ToolPage,
    };
}
