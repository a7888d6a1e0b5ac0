/*
 * Turns chat text and single keys into actions through three lookup tables. Chat tries a match of
 * the whole text before the prefixes, and false leaves the text to be sent as chat; UpdateKey
 * looks up one character. Some entries go through perform with a null payload, so they toggle and
 * report just as the menu does. Others send requests through Service or write shared static
 * fields, such as bossCanDo and isdoBoss, which DoBoss reads.
 */
namespace Zel.Client.Auto;

// Chat commands, hotkeys and the quick actions behind them.
public partial class ModFunc
{
    const int HotkeyStep = 100, PetGoHome = 3, WorldChatPrice = 5;

    /// <summary>
    /// Matches the whole text, case included, so "AK" or "ak " is no command. The lambdas that use
    /// GI() fetch the instance when the word is typed, not when the table is built.
    /// </summary>
    static readonly Dictionary<string, Action> chatWords = new()
    {
        ["loadskill"] = LoadSkillToScreen,
        ["htl"] = () => Notice.Show("Hành Trang Thường: " + ((isInventory = !isInventory) ? "ON" : "OFF")),
        ["vqmm"] = () => Notice.FlipPlain(ref GI().isAutoVQMM, "Auto VQMM: "),
        ["ahs"] = () => Notice.Flip(ref GI().autoWakeUp, "Tự động hồi sinh "),
        ["ruongdo"] = openChest,
        ["ak"] = () => GI().perform(ModAction.AutoAttack, null),
        ["ts"] = () => GI().perform(ModAction.KillMobs, null),
        ["tsnguoi"] = () => GI().perform(ModAction.KillPlayers, null),
        ["fb"] = () => Notice.Flip(ref focusBoss, "Focus Boss "),
        ["ukhu"] = () => Notice.FlipPlain(ref GI().isUpdateZones, "Tự động cập nhật khu: "),
        ["alogin"] = toggleAutoLogin,
        ["dbx"] = () => Notice.FlipPlain(ref isdoBoss, "Tự động dò boss: "),
        ["gtv"] = () => Notice.FlipPlain(ref isVietnamese, "Gõ Tiếng Việt: "),
    };

    /// <summary>
    /// The space that ends a prefix keeps "atc " from catching "atctg hello". "do " only stores the
    /// name; "dbx" switches the search on, and DoBoss ends it again while the name is empty.
    /// </summary>
    static readonly (string prefix, Action<string> run)[] chatPrefixes =
    [
        ("k ", changeZone),
        ("s ", ChangeGameSpeed),
        ("atc ", text => textAutoChat = text),
        ("atctg ", text => textAutoChatTG = text),
        ("do ", name => Notice.Show("Boss cần dò: " + (bossCanDo = name))),
    ];

    /// <summary>
    /// Keys are the codes of lower-case letters, so a capital such as 'A' (65) finds nothing.
    /// </summary>
    static readonly Dictionary<int, Action> hotkeys = new()
    {
        ['a'] = () => MoveTo(me.cx - HotkeyStep, me.cy),
        ['d'] = () => MoveTo(me.cx + HotkeyStep, me.cy),
        ['w'] = () => MoveTo(me.cx, me.cy - HotkeyStep),
        ['s'] = () => MoveTo(me.cx, me.cy + HotkeyStep),
        ['b'] = doRada,
        ['c'] = () => UseItem(ItemTemplateIds.CapsuleVip),
        ['t'] = () => UseItem(ItemTemplateIds.QuickItem),
        ['e'] = openFriends,
        ['f'] = UseLinnet,
        ['g'] = inviteFocusToTrade,
        ['h'] = () => Chat("ukhu"),
        ['j'] = ManualZara.LoadMapLeft,
        ['k'] = ManualZara.LoadMapCenter,
        ['l'] = ManualZara.LoadMapRight,
        ['m'] = openZones,
        ['n'] = () => Notice.FlipPlain(ref PickMob.IsAutoPickItems, "Tự động nhặt: "),
        ['u'] = () => GI().perform(ModAction.AutoAttack, null),
        ['x'] = OpenMenu,
    };

    /// <summary>Runs a text that is a command; any other gives false and is sent as chat.</summary>
    public static bool Chat(string text)
    {
        if (chatWords.TryGetValue(text, out var command))
        {
            command();
            return true;
        }
        foreach (var (prefix, run) in chatPrefixes)
        {
            if (!text.StartsWith(prefix, StringComparison.Ordinal)) continue;
            run(text.Replace(prefix, ""));
            return true;
        }
        return false;
    }

    /// <summary>Whether the typed character is a hotkey.</summary>
    public static bool UpdateKey(int key)
    {
        // A missing key leaves action null, which both skips the call and gives false below.
        hotkeys.TryGetValue(key, out var action);
        action?.Invoke();
        return action != null;
    }

    static void openChest()
    {
        NpcShortcut.Choose(NpcTemplateIds.Smith, 0);
        Notice.Show("Mở Rương Đồ");
    }

    static void changeZone(string text)
    {
        if (int.TryParse(text, out int zone) && zone >= 0) Service.gI().requestChangeZone(zone);
    }

    internal static void openZones()
    {
        // Marks the zone list as asked for by the player; DoBoss sends the same request without
        // setting this.
        userOpenZones = true;
        Service.gI().openUIZone();
    }

    static void openFriends()
    {
        Service.gI().friend(0, -1);
        InfoDlg.showWait();
    }

    static void inviteFocusToTrade()
    {
        if (me.charFocus is not { } other) return;
        Service.gI().giaodich(0, other.charID, -1, -1);
        Notice.Show("Đã gửi lời mời giao dịch đến " + other.cName);
    }

    public static void UseItem(int templateId)
    {
        if (!Bag.Use(templateId)) Notice.Show("Không tìm thấy vật phẩm");
    }

    public static void doRada() => useFirstOf(Bag.Radars, "Bạn không có Rada Boss");

    public static void UseLinnet() => useFirstOf(Bag.Earrings, "Bạn không có bông tai");

    static void useFirstOf(int[] templates, string noneFound)
    {
        // Any stops at the first item that Bag.Use accepts, so the array order is the order of
        // preference. An empty array counts as none found, and petStatus follows only a success.
        if (templates.Any(Bag.Use)) Service.gI().petStatus(PetGoHome);
        else Notice.Show(noneFound);
    }

    public static void TeleportToPlayer(int charID)
    {
        if (GameScr.findCharInMap(charID) is { } other) MoveTo(other.cx, other.cy - 1);
        else Notice.Show("Không tìm thấy người chơi trong map hiện tại");
    }

    public static void DoChatGlobal()
    {
        GameCanvas.endDlg();
        if (me.checkLuong() < WorldChatPrice) GameCanvas.startOKDlg(mResources.not_enough_luong_world_channel);
        else GameCanvas.panel.promptWorldChat();
    }

    /// <summary>Puts the player's skills, in their order, into the shortcut row.</summary>
    static void LoadSkillToScreen()
    {
        // The shorter of skill list and row sets the end: surplus skills get no slot, and surplus
        // slots keep their skill unless it moves forward.
        var row = GameScr.keySkill;
        for (int i = 0; i < Math.Min(me.vSkill.size(), row.Length); i++)
        {
            for (int slot = 0; slot < row.Length; slot++)
            {
                // Clearing the skill first keeps it from standing in two slots. With skills A, B
                // and a row of B, A, empty: A leaves slot 1 and replaces B in slot 0, then B goes
                // into slot 1.
                if (row[slot] == me.vSkill[i]) row[slot] = null;
            }
            row[i] = me.vSkill[i];
        }
        GameScr.gI().saveKeySkillToRMS();
        Notice.Show("Đã load ô skill");
    }
}
