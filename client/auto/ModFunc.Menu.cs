/*
 * Builds the automation menus and carries out what is chosen in them. An entry is a Command that
 * holds Instance, an action number and an optional payload for perform, which flips a switch,
 * opens a submenu or calls a helper. Chat words and hotkeys also call perform, so an action
 * behaves alike from there. Captions are built from the switches' values when a menu opens and are
 * not refreshed by a later change.
 */
namespace Zel.Client.Auto;

// The automation menu and the actions of its entries.
public partial class ModFunc
{
    public void perform(int idAction, object? p)
    {
        // Actions that need a payload are guarded by "when": a missing payload, or one of another
        // type, matches no case, and without a default the call does nothing. The type tested here
        // must therefore agree with the one given to entry.
        switch (idAction)
        {
            case ModAction.TravelMenu: ZaraController.ShowZaraMenu(); break;
            // The map number travels as text, because GoToBoss builds its entry with
            // mapId.ToString(), and travelToBoss parses it again. An int payload would be ignored.
            case ModAction.GoToBoss when p is string mapId: travelToBoss(mapId); break;
            case ModAction.CancelGoToBoss: Notice.Show("Đã huỷ di chuyển đến Boss"); break;

            case ModAction.TrainingMenu: openTrainingMenu(); break;
            // A bool payload sets the mode outright; anything else, such as the null from the menu
            // or from "ts", reverses the present value. With tanSat true, null gives false, while
            // a payload of true leaves it true.
            case ModAction.KillMobs: setKillMobs(p as bool? ?? !PickMob.tanSat); break;
            case ModAction.KillPlayers: setKillPlayers(p as bool? ?? !PickMob.tsPlayer); break;
            case ModAction.KillMobKind when p is Mob mob: addToKillList(mob); break;
            case ModAction.ClearKillList: clearKillList(); break;
            case ModAction.AutoAttack: Notice.Flip(ref autoAttack, "Tự đánh "); break;
            case ModAction.AvoidStrongMobs: Notice.Flip(ref PickMob.neSieuQuai, "Né siêu quái "); break;
            case ModAction.CrossTerrain: Notice.Flip(ref PickMob.vuotDiaHinh, "Vượt địa hình "); break;
            case ModAction.TeleportToMobs: Notice.Flip(ref PickMob.telePem, "Dịch chuyển đến quái\n"); break;
            case ModAction.GoBack: PickMob.ToggleGoBack(); break;

            case ModAction.PickMenu: openPickMenu(); break;
            case ModAction.AutoPick: Notice.Flip(ref PickMob.IsAutoPickItems, "Tự động nhặt "); break;
            case ModAction.PickAll: Notice.Flip(ref PickMob.IsPickItemsAll, "Nhặt tất cả "); break;
            case ModAction.PickFar: Notice.Flip(ref PickMob.IsPickItemsDis, "Nhặt xa "); break;
            case ModAction.FilterWindow: toggleFilterWindow(); break;
            case ModAction.AutoFilter: Notice.Flip(ref isAutoFilterItem, "Tự động lọc đồ "); break;

            case ModAction.PetMenu: showMenu(switchEntry("Buff đậu cho đệ ", isPeanPet, ModAction.PetBeans)); break;
            case ModAction.PetBeans: Notice.Flip(ref isPeanPet, "Buff đậu cho đệ "); break;

            case ModAction.BossMenu: openBossMenu(); break;
            case ModAction.BossNotices: Notice.Flip(ref notifBoss, "Thông báo BOSS "); break;
            case ModAction.BossKillNotices: Notice.Flip(ref notifKillBoss, "Thông báo tiêu diệt BOSS "); break;
            case ModAction.BossLines: Notice.Flip(ref lineToBoss, "Kẻ đường tới BOSS "); break;
            case ModAction.BossFocus: Notice.Flip(ref focusBoss, "Focus BOSS "); break;

            case ModAction.OtherMenu: openOtherMenu(); break;
            case ModAction.GameSpeed: promptInWorld(strSpeedPrompt, "1 đến 10"); break;
            case ModAction.AutoChat: Notice.Flip(ref isAutoChat, "Tự động chat "); break;
            case ModAction.AutoWorldChat: Notice.Flip(ref isAutoChatTG, "Tự động chat thế giới "); break;
            case ModAction.LoadSkills: LoadSkillToScreen(); break;
            case ModAction.Music: toggleMusic(); break;

            case ModAction.RaisePoints when p is string choice: askRaiseTarget(choice); break;

            case ModAction.OpenAccounts: openAccManager(); break;
            case ModAction.ChooseAccount when p is Account account: chooseAccount(account); break;
            case ModAction.DeleteAccount when p is Account account: deleteAccount(account); break;
            case ModAction.CloseAccounts: isOpenAccMAnager = false; break;

            // The type test covers both action numbers, and the number itself then tells adding
            // from removing.
            case ModAction.AddAutoItem or ModAction.RemoveAutoItem when p is Item item:
                AddOrRemoveAutoItem(item, idAction == ModAction.AddAutoItem);
                break;
            case ModAction.AddFilterItem or ModAction.RemoveFilterItem when p is Item item:
                AddOrRemoveFilterItem(item, idAction == ModAction.AddFilterItem);
                break;
        }
    }

    static Command entry(string caption, int action, object? p = null) => new(caption, Instance, action, p);

    /// <summary>
    /// The value of the switch only shapes the caption. The flip happens in perform, on the value
    /// that holds when the entry is chosen.
    /// </summary>
    static Command switchEntry(string caption, bool on, int action) => entry(caption + Notice.Label(on), action);

    static void showMenu(params IEnumerable<Command> entries) => GameCanvas.menu.startAt(new MyVector<Command>(entries));

    public static void OpenMenu() => showMenu(
        entry("Bản đồ", ModAction.TravelMenu),
        entry("Luyện tập", ModAction.TrainingMenu),
        entry("Nhặt đồ", ModAction.PickMenu),
        entry("Đệ tử", ModAction.PetMenu),
        entry("BOSS", ModAction.BossMenu),
        entry("Khác", ModAction.OtherMenu));

    /// <summary>
    /// Gives one entry for each attackable kind in the map that is not yet listed, carrying the
    /// first mob found of that kind. Mobs of templates 3, 3 and 7, with 7 already listed, give a
    /// single entry for 3.
    /// </summary>
    static void openTrainingMenu() => showMenu(
    [
        .. GameScr.vMob
            .Where(mob => GameScr.gI().isMeCanAttackMob(mob) && !PickMob.TypeMobsTanSat.Contains(mob.templateId))
            .DistinctBy(mob => mob.templateId)
            .Select(mob => entry(killCaption(mob), ModAction.KillMobKind, mob)),
        switchEntry("Tàn sát ", PickMob.tanSat, ModAction.KillMobs),
        switchEntry("Tàn sát\nngười ", PickMob.tsPlayer, ModAction.KillPlayers),
        switchEntry("Tự đánh ", autoAttack, ModAction.AutoAttack),
        switchEntry("Né siêu quái ", PickMob.neSieuQuai, ModAction.AvoidStrongMobs),
        switchEntry("Vượt địa hình ", PickMob.vuotDiaHinh, ModAction.CrossTerrain),
        switchEntry("Dịch chuyển\n", PickMob.telePem, ModAction.TeleportToMobs),
        switchEntry("Goback Tọa Độ ", PickMob.isGoBack, ModAction.GoBack),
        entry("Xoá danh sách tàn sát", ModAction.ClearKillList),
    ]);

    static void openPickMenu() => showMenu(
        switchEntry("Tự động nhặt ", PickMob.IsAutoPickItems, ModAction.AutoPick),
        switchEntry("Nhặt tất cả ", PickMob.IsPickItemsAll, ModAction.PickAll),
        switchEntry("Nhặt xa\n", PickMob.IsPickItemsDis, ModAction.PickFar),
        entry("Xem DS lọc đồ", ModAction.FilterWindow),
        entry("Tự động lọc đồ", ModAction.AutoFilter));

    static void openBossMenu() => showMenu(
        switchEntry("Thông báo BOSS ", notifBoss, ModAction.BossNotices),
        switchEntry("Thông báo tiêu diệt BOSS ", notifKillBoss, ModAction.BossKillNotices),
        switchEntry(lineToBoss ? "Kẻ đường tới BOSS " : "Đường kẻ tới BOSS ", lineToBoss, ModAction.BossLines),
        switchEntry("Focus BOSS ", focusBoss, ModAction.BossFocus));

    static void openOtherMenu() => showMenu(
        entry("Tốc độ\nGame", ModAction.GameSpeed),
        switchEntry("Tự động\nChat ", isAutoChat, ModAction.AutoChat),
        switchEntry("Tự động\nChat Thế\nGiới ", isAutoChatTG, ModAction.AutoWorldChat),
        entry("Load ô\nskill", ModAction.LoadSkills),
        entry(isMusicPlaying ? "Tắt nhạc" : "Bật nhạc", ModAction.Music));

    /// <summary>
    /// When the template lookup gives null, the caption is just the prefix, since joining null adds
    /// nothing.
    /// </summary>
    static string killCaption(Mob mob) => "Tàn sát " + Mob.arrMobTemplate.at(mob.templateId)?.name;

    /// <summary>
    /// Both fields are written together, so a call never leaves the hunt for mobs and the hunt for
    /// players on at once. Passing false switches both off, even when only the other was running.
    /// </summary>
    static void setKillMobs(bool on)
    {
        (PickMob.tanSat, PickMob.tsPlayer) = (on, false);
        Notice.Show("Tàn sát " + Notice.Label(on));
    }

    /// <summary>
    /// The mirror of setKillMobs: with tanSat on, a call with true leaves only tsPlayer on.
    /// </summary>
    static void setKillPlayers(bool on)
    {
        (PickMob.tanSat, PickMob.tsPlayer) = (false, on);
        Notice.Show("Tàn sát người " + Notice.Label(on));
    }

    static void addToKillList(Mob mob)
    {
        // Only the template number is kept, not the mob itself, and the test keeps a kind from
        // being listed twice.
        if (!PickMob.TypeMobsTanSat.Contains(mob.templateId)) PickMob.TypeMobsTanSat.Add(mob.templateId);
        Notice.Show(killCaption(mob));
        // Passes true instead of toggling, so that choosing a second kind does not switch the hunt
        // off.
        setKillMobs(true);
    }

    static void clearKillList()
    {
        // Leaves tanSat as it is. The cleared kinds can be offered again when the training menu is
        // next built.
        PickMob.TypeMobsTanSat.Clear();
        Notice.Show("Đã xoá danh sách quái tàn sát!");
    }
}
