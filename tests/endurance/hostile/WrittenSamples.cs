/*
 * Writes each message as a command and a string of fields parted by spaces, in which a quote opens
 * a text, an underscore stands where the text would have a space, and me, other and boss name
 * characters. The constants hold groups of fields that messages share, and private methods, one
 * for each theme, spread what Each makes into arrays. All joins those arrays behind a default
 * Stage, whose map, monsters, items and two characters the later messages refer to. Release is not
 * part of All and has to be asked for by itself.
 */
namespace Zel.Tests.Hostile;

/// <summary>Valid messages that a lone player never gets from the practice server. They fit the map of <see cref="Stage"/>.</summary>
static class WrittenSamples
{
    /// <summary>
    /// Health writes its first two numbers as i and LongHealth as l, and one cannot stand in for
    /// the other: in Others the SubCommand forms b11 to b13 take Health, while b9, b10 and b15 take
    /// LongHealth.
    /// </summary>
    const string Look = "h64 h-1 h100", Health = "i500 i900 h1 h1", LongHealth = "l500 l900";
    /// <summary>
    /// An interpolated string can be a const only while its braces hold constant strings, so
    /// numbers are written out here. Others swaps h360 for h5 with Replace, which turns h340 h360
    /// into h340 h5; a second h360 in this string would be changed as well.
    /// </summary>
    const string CharInfo = $"b3 b0 b0 b0 b0 h64 'Bạn {LongHealth} h100 h101 b1 b0 h340 h360 h1 h1 b1 b2 i0 i9000 h5";
    /// <summary>
    /// Stops short of the closing i5000, because ClanMemberChange and ClanMembers add just that,
    /// while ClanInfo puts i4 before it.
    /// </summary>
    const string Member = "other h64 h-1 h101 h100 'Bạn b1 '1k i1 i2 i3";
    /// <summary>
    /// Starts with i7, the number that PlayerClan and the b7 form of SubCommand give to other, so
    /// that character and clan belong together.
    /// </summary>
    const string Clan = "i7 'Hội 'Khẩu_hiệu b1 '9k 'Alpha b1 b10";
    /// <summary>
    /// The leading b0 is the kind of message, beside the b1 and b2 forms of ClanMessage. Its i1
    /// differs from their i2 and i3, which keeps the three messages distinct. ClanInfo puts a count
    /// of b1 before the same fields.
    /// </summary>
    const string ClanChat = "b0 i1 other 'Bạn b1 i5000 'Chào_cả_nhà b0";
    /// <summary>
    /// Options opens with its count: b2 announces the pairs b0 h5 and b6 h120, so a third pair
    /// needs b3. TryOn opens with a b1 that says a look follows; the ByRow shop has b0 in that
    /// place and nothing after it.
    /// </summary>
    const string Options = "b2 b0 h5 b6 h120", Item = $"h0 i1 'Tin 'Lời {Options}", TryOn = "b1 h64 h100 h101 h1";
    /// <summary>
    /// The b2 counts the pairs of a character and a number, here me i10 and other i10, and has to
    /// grow with them.
    /// </summary>
    const string Targets = "b2 me i10 other i10";
    /// <summary>
    /// Two lists in it open with b2 and hold one real entry and one gap. In the first, Item is
    /// followed by h-1, which stands alone for an empty place; in the second, h0 is followed by an
    /// h-1 that brings a text with it.
    /// </summary>
    const string Pet = $"h64 b2 {Item} h-1 {LongHealth} {LongHealth} l9 'Đệ 'Sơ_cấp l1500 l90 b0 h5 h10 b1 h2 b2 h0 h-1 'Khóa";
    /// <summary>
    /// Sent alone in PetBaseStats and again between the b2 and the Pet of SecondPet, so a change to
    /// its fields has to suit both messages.
    /// </summary>
    const string PetBase = "l100 l100 l9 i1 i1";

    /// <summary>Four plain monsters, the four kinds of boss, an NPC, the tree and two items; then two characters come.</summary>
    public static Sample[] Stage(int map = 1, int background = 0, int weather = 0) =>
    [
        Sample.Of(Cmd.MapInfo, $"b{map} b0 b1 b{background} b0 'Sân b0 h300 h360 b2 h0 h336 h24 h360 b0 b0 'Lối "
            + $"h560 h336 h600 h360 b1 b0 'Cửa b8 {Monster(1)} {Monster(2)} {Monster(3)} {Monster(0)} {Monster(6, boss: 1)} "
            + $"{Monster(BigBoss.TemplateId)} {Monster(BachTuoc.TemplateId)} {Monster(BigBoss2.TemplateId)} b0 "
            + "b2 b1 h200 h360 b0 h22200 b1 h470 h360 b4 h-1 b2 h1 h0 h320 h360 i-1 h2 h1 h260 h360 i-2 h60 "
            + $"h1 h0 h10 h14 h3 'beff '{weather} 'eff '19.300.300.1 'eff '23.350.300.3.-1.5.1.0.2 b0 b0 b0"),
        Sample.Of(Cmd.PlayerAdded, $"other i-1 {CharInfo} b0 b0 h-1 b1 b0 h1 b1 h-1 b1"),
        Sample.Of(Cmd.PlayerAdded, $"boss i{Char.ClanBoss} {CharInfo} b0 b0 h-1 b0 b0"),
    ];

    /// <summary>Undoes all that a server may do to keep a player from walking.</summary>
    public static Sample[] Release() =>
    [
        .. Each(Cmd.Captcha, "b2"),
        .. Each(Cmd.Disguise, "b-1 me"),
        .. Each(Cmd.StatusEffect, "b2 b0 me", $"b0 b0 b{CharEffect.Stone} me"),
        .. Each(Cmd.SkillNotFocus, "b3 me h0", "b5 me h0", "b0 me h42 b0 b1 me b0"),
        .. Each(Cmd.MeRevived, ""),
    ];

    /// <summary>
    /// Stage comes first, with its default map 1, because the messages behind it speak of its
    /// monsters, items and characters. The spreads run at once, so the caller gets finished
    /// samples, and a second call builds new ones.
    /// </summary>
    public static IEnumerable<Sample> All() =>
        [.. Stage(), .. Account(), .. Own(), .. Others(), .. Monsters(), .. Pages(), .. Social()];

    /// <summary>
    /// The last digit of the template sets the place, in steps of 20: template 3 stands at 340 + 3
    /// * 20 = 400 and template 6 at 460, while two templates with the same last digit would share a
    /// spot. The fields hold no number for the monster itself, so other messages mean its place in
    /// Stage's list, counted from 0: b4 is Monster(6, boss: 1). The b8 before that list has to
    /// match its length.
    /// </summary>
    static string Monster(int template, int boss = 0) =>
        $"b0 b0 b0 b0 b0 b{template} b0 l100 b1 l100 h{340 + template % 10 * 20} h360 b5 b0 b{boss}";

    /// <summary>
    /// Makes one sample for each form, all under the same command. A message without fields
    /// therefore needs an empty string as its form; with no form at all there would be no sample.
    /// Select is lazy, so the samples come into being when the calling list spreads them.
    /// </summary>
    static IEnumerable<Sample> Each(int command, params string[] forms) => forms.Select(fields => Sample.Of(command, fields));

    /// <summary>
    /// A command whose fields depend on its first byte has a form for each shape: the five of
    /// NotMap start with b10, b17, b20, b35 and b36 and go on differently. Both ServerData forms
    /// carry i77, the first followed by a list that h2 announces as two bytes, the second by
    /// nothing. The lone quote under LoginNotice is an empty text.
    /// </summary>
    static Sample[] Account() =>
    [
        .. Each(Cmd.CreateCharacter, ""),
        .. Each(Cmd.RegisterResult, "b1", "b0 'Không"),
        .. Each(Cmd.LoginNotice, "'Bảo_trì", "'"),
        .. Each(Cmd.GuestLogin, "'khach9"),
        .. Each(Cmd.LoginAgain, "b1"),
        .. Each(Cmd.LoginWait, "h3"),
        .. Each(Cmd.SwitchServer, "b0"),
        .. Each(Cmd.BackToServerList, ""),
        .. Each(Cmd.ClientType, "b4"),
        .. Each(Cmd.ServerData, "b0 i77 h2 b1 b2", "b1 i77"),
        .. Each(Cmd.InAppPurchase, "'x b1 b5"),
        .. Each(Cmd.Advert, "'a 'b"),
        .. Each(Cmd.DeleteAccount, "b1"),
        .. Each(Cmd.Open3Hour, "b1"),
        .. Each(Cmd.CheckController, ""),
        .. Each(Cmd.CheckMap, ""),
        .. Each(Cmd.NotMap, "b10 b2 b2 b0 b0 b1 b1", "b17", "b20 b3", "b35 'Tin", "b36 b1"),
        .. Each(Cmd.Resource, "b4 'bai1 i4 i0"),
        .. Each(Cmd.ImageSource, "h1 'anh b1"),
        .. Each(Cmd.BgItemVersions, "h2 b0 b1"),
        .. Each(Cmd.Option, "b0 h1", "b2 other b9 h1", "b3 h79", "b4 'Tin_mới"),
    ];

    /// <summary>
    /// Teleport, Fusion and PetFollow have forms for me and for other, so that both sides are
    /// covered. In written order MeRevived and Revived come after MeDied, so the death is followed
    /// by its remedy. Lists are led by their count, but its type varies: KSkill has i2 before b0
    /// b1, while SpecialSkill uses single bytes.
    /// </summary>
    static Sample[] Own() =>
    [
        .. Each(Cmd.SubCommand, "b1 b0 l50", "b2 b2 h0 h1", "b4 l9 i9 l50 l50 i9", "b5 l40", "b6 l40", "b19", "b21 i5", "b23 h1",
            "b35 me b3", "b35 other b3", "b61 'KSkill i2 b0 b1", "b61 'OSkill i2 b0 b1", "b61 'CSkill i1 b0", "b62 h0 b0 h5",
            "b62 h0 b1 b1", "b62 h1 b-1", "b63 b1 'Chào 'Vẫy h1"),
        .. Each(Cmd.SkillCoolDowns, "h0 i100"),
        .. Each(Cmd.SpecialSkill, "b0 h79 'Nội_tại", "b1 b1 'Nội\ntại b1 h79 'Tăng_sức"),
        .. Each(Cmd.Activity, "i5"),
        .. Each(Cmd.MaxStamina, "h100"),
        .. Each(Cmd.Stamina, "h50"),
        .. Each(Cmd.Rank, "i3"),
        .. Each(Cmd.Money, "l9 i9 i9"),
        .. Each(Cmd.YenToXu, "i5"),
        .. Each(Cmd.YenGain, "i5"),
        .. Each(Cmd.XuGain, "i5"),
        .. Each(Cmd.PowerGain, "b2 l500"),
        .. Each(Cmd.KillCount, "h1 h10"),
        .. Each(Cmd.PowerInfo, "'Nộ h10 h20 h5"),
        .. Each(Cmd.AutoPlay, "b1"),
        .. Each(Cmd.MeDied, "b0 h300 h360 l1200"),
        .. Each(Cmd.MeRevived, ""),
        .. Each(Cmd.Revived, "me h300 h360"),
        .. Each(Cmd.Teleport, "me b2", "other b1", "other b2", "other b3"),
        .. Each(Cmd.ResetPoint, "h310 h360"),
        .. Each(Cmd.ResetButtons, ""),
        .. Each(Cmd.Fusion, "b4 me", "b6 other", "b1 me"),
        .. Each(Cmd.PetBaseStats, PetBase),
        .. Each(Cmd.PetInfo, "b1", $"b2 {Pet}"),
        .. Each(Cmd.SecondPet, "b1", $"b2 {PetBase} {Pet}"),
        .. Each(Cmd.PetFollow, "me b1 h5001", "other b1 h4683 b2 b3 b0 b1 b0 h16 h16", "me b0"),
    ];

    /// <summary>
    /// In StatusEffect the second byte tells what is meant: after b0 the form names a character,
    /// after b1 it gives a monster's number, as in b1 b1 b32 b0 me. In the last form of
    /// SkillNotFocus, b2 counts two targets, b0 b1 for monster 1 and b1 me for a character. In
    /// ItemMapAdded an i-1 ends the form, while i-2 needs one more field, here h50, just as in
    /// Stage.
    /// </summary>
    static Sample[] Others() =>
    [
        .. Each(Cmd.SubCommand, $"b7 other i7 {CharInfo} h1 b1 h1", "b8 other b6", $"b9 other {LongHealth}",
            $"b10 other {LongHealth} h1 h1 h0", $"b11 other {Health} h100", $"b12 other {Health} h101", $"b13 me {Health}",
            "b14 other l400 b1 l900", $"b15 other {LongHealth} h340 h360"),
        .. Each(Cmd.PlayerAdded, $"i5003 i-1 {CharInfo.Replace("h360", "h5")} b1 b0 h346 b0 b1"),
        .. Each(Cmd.PlayerRemoved, "other"),
        .. Each(Cmd.PlayerMove, "other h420 h360", "other h200 h200", "boss h420 h300"),
        .. Each(Cmd.PlayerPositions, "b1 other h350 h360 i400"),
        .. Each(Cmd.MoveFast, "other h400 h360 me"),
        .. Each(Cmd.SetPosition, "me h400 h360 b1"),
        .. Each(Cmd.Chat, "other 'Xin_chào", "me '|2|Chào"),
        .. Each(Cmd.Disguise, "b1 other h224 h225 h226 b1", "b-1 me"),
        .. Each(Cmd.PlayerBag, "other b2", "me b201"),
        .. Each(Cmd.PlayerClan, "other i7"),
        .. Each(Cmd.PlayerDied, "other b0 h340 h360"),
        .. Each(Cmd.PlayerInjured, "me l50 l5 b1 b18"),
        .. Each(Cmd.ManaPercent, "other b50"),
        .. Each(Cmd.AttackMobsAndPlayers, "other b0 b1 b0 me"),
        .. Each(Cmd.AttackMobs, "other b7 b0 b1"),
        .. Each(Cmd.AttackPlayers, "other b7 b1 me b1 b1 l5 b0 b1", "me b0 b1 other b1 b0 l5 b1 b0"),
        .. Each(Cmd.MarkedForKill, "other"),
        .. Each(Cmd.KillTarget, "other"),
        .. Each(Cmd.KillTargetCleared, "other"),
        .. Each(Cmd.Flag, $"b0 b2 h363 {Options} h-1", "b1 other b2", "b2 b2 h21912"),
        .. Each(Cmd.CharEffect, "b0 other h201 b1 b-1 h1 b1", "b0 me h33 b0 b1 h5 b0", "b1 other h201", "b2 me"),
        .. Each(Cmd.StatusEffect, "b1 b0 b32 me other", "b0 b0 b32 me", "b1 b0 b33 other", "b1 b0 b39 me", "b1 b0 b40 me",
            "b1 b0 b41 me", "b1 b0 b42 me", "b2 b0 me", "b1 b1 b32 b0 me", "b0 b1 b32 b0", "b1 b1 b40 b0", "b1 b1 b41 b0"),
        .. Each(Cmd.SkillNotFocus, "b0 other h42 b1 b0 b3 b1 me b3", "b1 other h56", "b3 other h56", "b4 other h70 h900",
            "b4 me h70 h1900", "b5 other h70", "b6 other h91", "b6 me h91", "b7 other h98 h900", "b8 other h70",
            "b20 me h24 b1 b1 h500 b0 b0 b0 b1", "b20 other h25 b2 b1 h500 b1 b0", "b20 other h26 b3 b-1 h500 b0 b0",
            "b21 me h24 h400 h340 h500 h90 b0", "b21 other h25 h400 h340 h500 h90 b0 b0 b0 b1",
            "b21 other h26 h400 h340 h500 h90 b0 b2 b0 b1 b1 me b0 b1"),
        .. Each(Cmd.ItemMapAdded, "h3 h0 h330 h360 i-1", "h4 h1 h330 h360 i-2 h50"),
        .. Each(Cmd.ItemMapRemoved, "h1"),
        .. Each(Cmd.PlayerDroppedItem, "other h5 h0 h360 h360"),
        .. Each(Cmd.MeDroppedItem, "b0 h6 h320 h360"),
        .. Each(Cmd.PlayerPickedItem, "h1 other"),
        .. Each(Cmd.PickItem, "h1 ' h1 h1", "h2 'Nhặt_được h1 h1"),
    ];

    /// <summary>
    /// Monster numbers are places in Stage's list: b0 and b1 are plain ones, b4 is the one made
    /// with boss: 1, and b5 the one with BigBoss.TemplateId. The five commands from MobIce to
    /// MobWind take the same form, so one Select writes them all. The BossAction forms from b10 up
    /// name their monster with a b4 after the first byte; the forms from b0 to b7 have no such
    /// number.
    /// </summary>
    static Sample[] Monsters() =>
    [
        .. Each(Cmd.MobHit, "b0 l60 l40 b1 b18", "b4 l60 l40"),
        .. Each(Cmd.MobAttacksPlayer, "b1 other l450 i10"),
        .. Each(Cmd.MobAttacksMe, "b2 l5 i1"),
        .. Each(Cmd.MobDied, "b0 l40 b0 b1 h7 h0 h380 h360 me", "b5 l40 b1 b0"),
        .. Each(Cmd.MobRevived, "b0 b0 b1 l100"),
        .. Each(Cmd.MobMissed, "b1 i90"),
        .. Each(Cmd.MobVanished, "b1 h8 h0 h380 h360"),
        .. Each(Cmd.MobMaxHp, "b1 i300"),
        .. Each(Cmd.MobBossLevel, "b1 b1"),
        .. new[] { Cmd.MobIce, Cmd.MobDisabled, Cmd.MobDontMove, Cmd.MobFire, Cmd.MobWind }.Select(flag => Sample.Of(flag, "b1 b1")),
        .. Each(Cmd.MobBody, "b1 b1 h79", "b0 b1"),
        .. Each(Cmd.Summon, "b0 me h5 l100", "b0 other h5 l100", "b1 me b0", "b2 other me l5 l90", "b3 me i1 l50 l5",
            "b5 other b0 i1 i5 i50", "b6 me", "b7 other"),
        .. Each(Cmd.SummonAttacksMob, "me b1"),
        .. Each(Cmd.NpcVisibility, "b0 b0"),
        .. Each(Cmd.NpcStatus, "h0 b2 h79 h834 b1 i60"),
        .. Each(Cmd.NpcChat, "h0 'Lại_đây"),
        .. Each(Cmd.NpcAuras, "b1 b0 h1"),
        .. Each(Cmd.MagicTree, "b0 h79 'Đậu h470 h360 b1 h2 h5 'Tin i60 b2 b1 b2 b3 b4 b0", "b1 'Hái 'Đóng", "b2 h0 i60"),
        .. Each(Cmd.DragonSky, "b0 h1 h0 b0 me 'Rồng h400 h300 b0", "b0 h1 h0 b0 other 'Rồng h400 h300 b1", "b1"),
        .. Each(Cmd.GrelmPercent, "b50", "b100", "b101"),
        .. Each(Cmd.GrelmSkill, $"boss b0 h400 h360 {Targets}", $"boss b1 h400 h360 {Targets}", $"boss b3 h400 h360 {Targets}"),
        .. Each(Cmd.GrelmHold, "b0 me", "b1 me h300 h300", "b2 boss other", "b3 b40"),
        .. Each(Cmd.BigBoss, $"b0 {Targets}", $"b2 {Targets}", "b3 h400 h300", $"b4 {Targets}", "b5", "b6 h400 h360", "b7",
            "b8 h400 h360", "b9"),
        .. Each(Cmd.BossAction, $"b0 {Targets}", $"b2 {Targets}", $"b3 {Targets}", $"b4 {Targets}", "b5 h420", "b6", "b7",
            "b10 b4 h420 h-1", $"b11 b4 {Targets} b1", "b21 b4 h420 h300", "b23 b4"),
    ];

    /// <summary>
    /// Counts have to agree with what follows them. Body, Bag and Box announce two places, one with
    /// Item and one that h-1 leaves empty; TaskGet announces two steps, each with a text, a byte, a
    /// short and a text. OpenMenu has no count, so its texts run to the end of the message. Captcha
    /// closes the list with b2, the form that Release uses to undo it.
    /// </summary>
    static Sample[] Pages() =>
    [
        .. Each(Cmd.Body, $"b0 h64 b2 {Item} h-1"),
        .. Each(Cmd.Bag, $"b0 b2 {Item} h-1", "b2 b0 i3"),
        .. Each(Cmd.Box, $"b0 b2 {Item} h-1", "b1 b1", "b2 b0 i3"),
        .. Each(Cmd.UseItem, "b1 b1 b0 'Bỏ?"),
        .. Each(Cmd.ItemRefresh, $"b1 b0 {Item}"),
        .. Each(Cmd.ViewedItem, "b0 i5 b0 b0 h5"),
        .. Each(Cmd.TimedText, "b1 'Còn h60"),
        .. Each(Cmd.ItemTime, "h79 h60"),
        .. Each(Cmd.Shop, $"b{ShopKind.GiftBox} b1 'Quà b1 h0 'Thưởng {Options} b1 {TryOn}",
            $"b{ShopKind.ByRow} b1 'Mua\nlại b1 h0 i5 i5 i1 {Options} b0 b0"),
        .. Each(Cmd.SaleItem, "b1 h0 'Bán?"),
        .. Each(Cmd.Consignment, $"b0 b2 b1 b1 h0 h1 i5 i-1 b0 i1 b0 {Options} {TryOn}"),
        .. Each(Cmd.Trade, "b0 other", "b1 other", "b2 b0", $"b6 i50 b1 h0 i1 {Options}", "b7"),
        .. Each(Cmd.TradeLocked, ""),
        .. Each(Cmd.Combine, "b1 b2 b0 b1", "b2 h0", "b3", "b4 h79", "b5 h79 h0 h300 h360", "b6 h79 h834", "b7 h79", "b8"),
        .. Each(Cmd.OpenMenu, "'Một 'Hai"),
        .. Each(Cmd.ConfirmMenu, "h0 '|1|Hỏi\n|7|2|Gì? b2 'Có 'Không", "h99 'Hỏi b1 'Có h79"),
        .. Each(Cmd.SingleMenu, "'Nhận"),
        .. Each(Cmd.YesNo, "b0 'Chắc_chứ? 'lenh"),
        .. Each(Cmd.MapTransport, "b2 'Làng 'Trái_đất 'Hồ 'Trái_đất"),
        .. Each(Cmd.FreeEffect, "b1 b2 b19 h300 h340 h5"),
        .. Each(Cmd.Lottery, "b0 '12345", "b1 b0 '12345 'Trúng"),
        .. Each(Cmd.TaskGet, "h0 b0 'Việc 'Tả b2 'Một b0 h1 'Làm 'Hai b4 h21 'Làm h1 h5 h-1"),
        .. Each(Cmd.TaskNext, ""),
        .. Each(Cmd.TaskUpdate, "h2 h400 h360"),
        .. Each(Cmd.TaskOrder, "b0 h1 h5 'Phụ 'Tả b1 b1"),
        .. Each(Cmd.TaskOrderCount, "b0 h2"),
        .. Each(Cmd.TeamEvent, "b0 b0 h1 'Đỏ 'Xanh i100 h60 b3", "b0 b1 i5 i9", "b0 b2 b1", "b0 b4 b1 b2", "b0 b5 h30"),
        .. Each(Cmd.Radar, "b1 h0 b1", "b2 h0 b1", "b3 h0 b1 b5", "b4 me h1 b1"),
        .. Each(Cmd.LuckyBall, "b1 b2 h79 h834"),
        .. Each(Cmd.Captcha, "b1", "b2"),
    ];

    /// <summary>
    /// Short forms stand beside full ones: ClanInfo with i-1 carries no clan and ends there, and
    /// the ChatLine with an empty name stops after its text. The second ChatVip text reports a boss
    /// in Sân, the name that Stage gives its map, so the two have to be renamed together if the
    /// notice is to go on naming the current map.
    /// </summary>
    static Sample[] Social() =>
    [
        .. Each(Cmd.ClanInfo, $"{Clan} b0 i5 b1 {Member} i4 i5000 b1 {ClanChat}", "i-1"),
        .. Each(Cmd.ClanMemberChange, $"b0 {Member} i5000", "b1 b0", $"b2 {Member} i5000"),
        .. Each(Cmd.ClanMessage, ClanChat, "b1 i2 other 'Bạn b1 i5000 b1 b5 b1", "b2 i3 other 'Bạn b1 i5000"),
        .. Each(Cmd.ClanMembers, $"b1 {Member} i5000"),
        .. Each(Cmd.ClanSearch, $"b1 {Clan} i5000"),
        .. Each(Cmd.ClanIcons, "b1 b1 b1 'Cờ i5 i0", "b3 b1 b1 'Cờ i5 i0", "b4 b1 'Khẩu_hiệu"),
        .. Each(Cmd.ClanImage, "b1 b2 h21900 h21901"),
        .. Each(Cmd.BagImage, "b1 b2 h21900 h21901 h1 i21900 i21901"),
        .. Each(Cmd.ClanInvite, "'Vào_hội? i7 i1"),
        .. Each(Cmd.Friend, $"b0 b1 other {Look} h101 b1 'Bạn b1 '1k", "b2 other", "b3 other b1"),
        .. Each(Cmd.Enemy, $"b0 b1 other {Look} h101 h1 'Thù '1k b1"),
        .. Each(Cmd.Duel, "b3 other i100 'Đấu?"),
        .. Each(Cmd.Achievement, "b1 b0"),
        .. Each(Cmd.PlayerMenu, "other l1500 'Sơ_cấp"),
        .. Each(Cmd.ChatLine, $"'Bạn '|5|Chào other {Look} h1 h101 b0 b1", $"'Bạn '|5|Này other {Look} h1 h101 b1", "' 'Tin"),
        .. Each(Cmd.Notice, "'Tin"),
        .. Each(Cmd.ServerMessage, "'Tin"),
        .. Each(Cmd.ChatVip, "'Tin", "'BOSS_Vua_đá_vừa_xuất_hiện_tại_Sân_khu_vực_1"),
        .. Each(Cmd.VerifiedNotice, "'Tin"),
    ];
}
