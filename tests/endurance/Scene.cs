/*
 * Lists the places where bursts of random input begin. The caller runs Open and then waits for
 * IsOpen, because many scenes appear only once the server has answered. Screen, Map and Page build
 * entries that share a test for being open, while Turn, Ask and AfterLogOut build the actions that
 * open them. Those actions expect the hero in the village in the first tab and the neighbour
 * logged in in the second.
 */
using Zel.Practice;

namespace Zel.Tests;

/// <summary>A screen, page or window, how to open it from the world, and how to tell that it is open.</summary>
sealed record Scene(string Name, Action<Game> Open, Func<bool> IsOpen)
{
    /// <summary>The second tab's character, who stands in the village.</summary>
    public const string Neighbour = "bravo";

    /// <summary>
    /// RandomInputTests picks an entry by seed modulo length, so adding, removing or moving one
    /// changes which scene a seed stands for. The actions are only built here and run later, each
    /// time with the game they are given. The first entry opens nothing, as the world is already on
    /// screen. The four shops share one panel type and would all have the same name, so each is
    /// renamed after its caption.
    /// </summary>
    public static readonly Scene[] All =
    [
        Screen<GameScr>(_ => { }),
        Map(Atlas.Meadow),
        Map(Atlas.HomeOf(0)),
        new("death", game => game.OnServer(() => Mortality.Kill(game.Player)), () => Char.myCharz().meDead),
        new("chat bar", game => game.Type("r"), () => ChatTextField.gI().isShow),
        new("automation menu", _ => ModFunc.OpenMenu(), () => GameCanvas.menu.showMenu),
        new("travel menu", _ => ZaraController.ShowZaraMenu(), () => GameCanvas.menu.showMenu),
        new("tab menu", _ => TabController.showTabSelect(), () => GameCanvas.menu.showMenu),
        new("chat help", _ => ModFunc.isShowMenuChat = true, () => ModFunc.isWindowShown),
        new("item filter", _ => ModFunc.isShowFilterList = true, () => ModFunc.isWindowShown),
        new("button editor", _ => ModFunc.isEditButton = true, () => ModFunc.isWindowShown),
        new("story", Ask(NpcIds.Guard, "Nghe chuyện"), () => ChatPopup.currChatPopup != null),
        new("rules", Ask(NpcIds.Guard, "Nội quy"), () => ChatPopup.serverChatPopUp != null),
        new("text box", Ask(NpcIds.Guard, "Mật hiệu"), () => GameCanvas.currentDialog is InputDlg),
        new("sorceress", Ask(NpcIds.Sorceress, "Phép thuật"), () => GameCanvas.menu.showMenu),
        new("captcha", Ask(NpcIds.Showman, "Câu đố"), () => GameScr.gI().mobCapcha != null),

        .. Enumerable.Range(0, 5).Select(tab =>
            new Scene($"main tab {tab}", game => game.OpenPanel(tab), () => GameCanvas.panel.currentTabIndex == tab)),
        Page(Panel.TYPE_MAP, Turn(panel => panel.setTypeMap())),
        Page(Panel.TYPE_MESS, Turn(panel => panel.setTypeMessage())),
        Page(Panel.TYPE_OPTION, Turn(panel => panel.setTypeOption())),
        Page(Panel.TYPE_ACCOUNT, Turn(panel => panel.setTypeAccount())),
        Page(Panel.TYPE_AUTO, Turn(panel => panel.setTypeAuto())),
        Page(Panel.TYPE_GAMEINFO, Turn(panel => panel.setTypeGameInfo())),
        Page(Panel.TYPE_GAMEINFOSUB, Turn(panel => panel.setTypeGameSubInfo())),
        Page(Panel.TYPE_MOD_FUNC, Turn(panel => panel.SetTypeModFunc())),
        Page(Panel.TYPE_PLAYER_INFO, Turn(panel => panel.SetTypePlayerInfo())),
        Page(Panel.TYPE_PET_MAIN, Turn(panel => panel.doFirePet())),
        Page(Panel.TYPE_PET2_MAIN, Turn(panel => panel.doFirePet2())),
        Page(Panel.TYPE_ZONE, game => game.Type("m")),
        Page(Panel.TYPE_FRIEND, game => game.Type("e")),
        Page(Panel.TYPE_ENEMY, _ => Service.gI().enemy(0, -1)),
        Page(Panel.TYPE_FLAG, _ => Service.gI().getFlag(0, -1)),
        Page(Panel.TYPE_SPEACIALSKILL, ListSpecialSkills),
        Page(Panel.TYPE_MAPTRANS, _ => ZaraController.ShowPanelZara([0, 1, 2, 24, 45])),
        Page(Panel.TYPE_TOP, Ask(NpcIds.Elder, "Bảng xếp hạng")),
        Page(Panel.TYPE_ARCHIVEMENT, Ask(NpcIds.Elder, "Thành tích")),
        Page(Panel.TYPE_BOX, game => game.OnServer(() => Inventory.OpenBox(game.Player))),
        Page(Panel.TYPE_COMBINE, Ask(NpcIds.Smith, "Nâng cấp")),
        .. new[] { "Cửa hàng", "Sách", "Đổi quà", "Kí gửi" }
            .Select(shop => Page(Panel.TYPE_SHOP, Ask(NpcIds.Shopkeeper, shop)) with { Name = shop }),
        Page(Panel.PLAYER_MENU, OpenPlayerMenu),
        Page(Panel.TYPE_GIAODICH, StartTrade),

        Screen<RadarScr>(Ask(NpcIds.Showman, "Sổ sưu tầm")),
        Screen<CrackBallScr>(Ask(NpcIds.Showman, "Bi may mắn")),
        Screen<TransportScr>(Ask(NpcIds.Showman, "Đi hội chợ", "Tên lửa")),
        Screen<MoneyCharge>(Ask(NpcIds.Showman, "Giấy tờ", "Nạp thẻ")),
        Screen<ClientInput>(Ask(NpcIds.Showman, "Giấy tờ", "Phiếu hỏi")),
        Screen<RegisterScreen>(Ask(NpcIds.Showman, "Giấy tờ", "Đăng ký")),
        Screen<ServerListScreen>(LogOut),
        Screen<LoginScr>(AfterLogOut(() => GameCanvas.ensureLoginScr().switchToMe())),
        Screen<ServerScr>(AfterLogOut(() => GameCanvas.serverScr.switchToMe())),
        Screen<ChooseCharScr>(AfterLogOut(() => WayBack.LogIn(WayBack.Hero))),
        Screen<CreateCharScr>(game => AfterLogOut(() => WayBack.LogIn($"new{game.Loop.TicksRun}"))(game)),
        new("download", DownloadAgain, () => !ServerListScreen.loadScreen),
    ];

    /// <summary>
    /// The name comes from the type, so Screen&lt;RadarScr&gt; shows up as RadarScr in failure
    /// messages.
    /// </summary>
    static Scene Screen<T>(Action<Game> open) => new(typeof(T).Name, open, () => GameCanvas.currentScreen is T);

    static Scene Map(int id) => new($"map {id}", game => game.JumpTo(id), () => TileMap.mapID == id);

    /// <summary>
    /// The type alone does not tell whether the panel is visible, so both are asked.
    /// </summary>
    static Scene Page(int type, Action<Game> open) =>
        new($"page {type}", open, () => GameCanvas.panel.isShow && GameCanvas.panel.type == type);

    /// <summary>
    /// Opens the panel on its tool tab first and then switches the page directly, without going
    /// through the entries that a player would tap.
    /// </summary>
    static Action<Game> Turn(Action<Panel> toPage) => game =>
    {
        game.OpenPanel(PanelPlay.ToolTab);
        toPage(GameCanvas.panel);
    };

    /// <summary>
    /// Each answer goes one menu deeper: for the rocket, "Đi hội chợ" is chosen in the first menu
    /// and "Tên lửa" in the one that follows. The last answer leads to the scene itself.
    /// </summary>
    static Action<Game> Ask(int npc, params string[] answers) => game =>
    {
        Service.gI().openMenu(npc);
        foreach (string answer in answers) Answer(game, answer);
    };

    static void Answer(Game game, string caption)
    {
        // The caption must match the menu's text exactly, accents included; for anything else
        // IndexOf gives -1.
        GameCanvas.menu.menuSelectedItem = Array.IndexOf(game.MenuCaptions(), caption);
        game.Press(KeyboardKey.Return);
        // Once the old menu is gone, the next answer cannot be looked up among its captions.
        game.Until(() => !GameCanvas.menu.showMenu);
    }

    static void ListSpecialSkills(Game game)
    {
        Service.gI().speacialSkill(0);
        Answer(game, "Xem tất cả");
    }

    static void OpenPlayerMenu(Game game)
    {
        // First throws if the neighbour is not on the hero's map, so this works only where both
        // stand together.
        Char neighbour = GameScr.vCharInMap.First(other => other.cName == Neighbour);
        Char.myCharz().FocusManualTo(neighbour);
        GameScr.gI().playerMenu(neighbour);
        GameCanvas.panel.setTypePlayerMenu(neighbour);
        GameCanvas.panel.show();
    }

    /// <summary>
    /// The offer is sent from the neighbour's tab and names the hero, so the trade page opens in
    /// the first tab through the server and not by a deed of the hero.
    /// </summary>
    static void StartTrade(Game game)
    {
        int hero = game.Player.Id;
        game.InTab(2, () => Service.gI().giaodich(1, hero, -1, -1));
    }

    static void LogOut(Game game)
    {
        GameCanvas.instance.resetToLoginScrz();
        // The list being on screen is not enough: the actions that follow, such as a login, need
        // the link to the server as well.
        game.Until(() => GameCanvas.currentScreen is ServerListScreen && ServerListScreen.testConnect == ServerListScreen.LinkUp);
        game.Tick(5);
    }

    /// <summary>
    /// What depends on the moment of opening must be worked out then. The entry for a new character
    /// therefore builds this action and calls it at once: at tick 1200 it logs in as new1200, a
    /// name that changes with each opening.
    /// </summary>
    static Action<Game> AfterLogOut(Action open) => game =>
    {
        LogOut(game);
        open();
    };

    /// <summary>
    /// The version is raised and the script set before the logout, so that the client finds a newer
    /// version when it connects again. The script answers requests for files with nothing, which
    /// keeps the download unfinished and its screen open until the scripts are forgotten.
    /// </summary>
    static void DownloadAgain(Game game)
    {
        game.Server.Do(game.Server.Get<Downloads>().RaiseVersion);
        game.Server.Script(Cmd.Resource, DownloadStep.File, _ => { });
        GameCanvas.instance.resetToLoginScrz();
    }
}
