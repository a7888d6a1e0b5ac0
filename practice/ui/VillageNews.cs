/*
 * Gives the guard a menu whose rows each show a different kind of server message. Some rows only
 * send something; the watch, the watchword and the new name need an answer, which arrives under
 * the same command that asked and is handled in Register. A chosen watch goes from OfferWatches
 * through the client to StartWatch, which starts the timers and schedules a closing question. No
 * progress is stored here, so an answer has to carry the id or hour it belongs to.
 */
namespace Zel.Practice;

/// <summary>The guard's stories, notices, questions and timers: one of each way in which the server addresses a player.</summary>
public sealed class VillageNews : Feature
{
    public const string RulesLink = "https://example.com/zel/noi-quy";

    const int WithLink = 1;
    const int Marquee = 4, Rename = 18;
    /// <summary>
    /// WatchwordBox and WatchLine may share the value 1, as they are ids in different messages.
    /// </summary>
    const int Guard = NpcIds.Guard, WatchwordBox = 1, WatchLine = 1, CoolDownBar = 14, WatchSeconds = 15;

    static readonly string[] Story =
    [
        "Ta đứng gác ở đây từ hồi cây đa đầu làng còn thấp hơn ngọn giáo này.",
        "Dạo gần đây, đêm nào ngoài bìa rừng cũng có tiếng động lạ. Lũ quái mỗi ngày một bạo.",
        "|7|<10>giây nữa là đổi phiên gác. Đi đường cẩn thận nhé!",
    ];

    static readonly string[] Rules =
    [
        "Chào người lớn khi gặp trên đường.", "Không hái đậu ở cây nhà người khác.", "Không thách đấu trong sân đình.",
        "Nhặt được của rơi thì trả lại.", "Giữ mật khẩu cho riêng mình.", "Xem kỹ hàng trước khi giao dịch.",
        "Không bay thấp qua mái nhà.", "Nói năng hòa nhã trên kênh thế giới.", "Giúp người mới tìm đường.",
        "Không dụ quái vào làng.", "Trả tàu đúng bến.", "Không gõ mõ lúc nửa đêm.", "Dọn sân sau khi luyện tập.",
        "Gặp thủ lĩnh quái thì báo ngay cho lính gác.", "Không trêu con cú dẫn đường.", "Chơi lâu nhớ đứng dậy nghỉ ngơi.",
    ];

    /// <summary>More than fit on any screen, so that their menu scrolls.</summary>
    static readonly int[] WatchHours = [.. Enumerable.Range(0, 24)];

    protected internal override void Register()
    {
        NpcMenu(Guard, "Nghe\nchuyện", player => Say(player, string.Join('\n', Story)));
        NpcMenu(Guard, "Nội quy", ShowRules);
        NpcMenu(Guard, "Loa làng", Announce);
        NpcMenu(Guard, "Nhận\nphiên gác", OfferWatches);
        NpcMenu(Guard, "Mật hiệu",
            player => player.Send(new Packet(Cmd.TextBox).Text("Mật hiệu hôm nay là gì?").Short(WatchwordBox)));
        NpcMenu(Guard, "Đổi tên", player => player.Send(new Packet(Cmd.NotMap, Rename).Int(player.Id)));
        On(Cmd.MenuId, (player, request) => StartWatch(player, request.Short()));
        On(Cmd.TextBox, (player, request) =>
        {
            // The box id comes before the text, and an answer for any other box is dropped.
            if (request.Short() == WatchwordBox) Say(player, $"Mật hiệu là {request.Text()} à? Được, qua đi.");
        });
        On(Cmd.NotMap, Rename, (player, request) =>
        {
            // The client must return the player id sent with the form; with a different id nothing
            // is changed or answered.
            if (request.Int() == player.Id) ChangeName(player, request.Text());
        });
    }

    static void Say(Character player, string pages) => player.Send(new Packet(Cmd.NpcSpeech).Short(Guard).Text(pages));

    void ShowRules(Character player)
    {
        string text = string.Join('\n', ["|7|Nội quy của làng", "--", .. Rules.Select(rule => $"|6|{rule}")]);
        // The portrait is derived from the guard's head, so the catalogue must hold the guard: the
        // indexer throws on a missing key.
        player.Send(new Packet(Cmd.BigMessage).Short(Figures.PortraitOf(Catalog.Npcs[Guard].Head)).Text(text)
            .Byte(WithLink).Text(RulesLink).Text("Xem thêm"));
    }

    static void Announce(Character player)
    {
        // Both messages go to this player alone, although they read like public announcements.
        player.Send(new Packet(Cmd.Option, Marquee).Text("Loa loa! Tối nay làng mở hội đèn lồng ở sân đình."));
        player.Send(new Packet(Cmd.ChatVip).Text($"{player.Name} vừa ghé thăm chòi gác của làng"));
    }

    /// <summary>
    /// Each hour is sent as a caption and as the number that comes back when the row is chosen.
    /// </summary>
    static void OfferWatches(Character player) => player.Send(new Packet(Cmd.MenuId).Text("")
        .List(WatchHours, (packet, hour) => packet.Text($"{hour} giờ").Short(hour)));

    void StartWatch(Character player, int hour)
    {
        // Two timers run side by side under different ids, one with a caption and one without, for
        // the same 15 seconds.
        player.Send(new Packet(Cmd.TimedText).Byte(WatchLine).Text($"Phiên {hour} giờ").Short(WatchSeconds));
        player.Send(new Packet(Cmd.TimedText).Byte(CoolDownBar).Text("").Short(WatchSeconds));
        Packet question = new Packet(Cmd.YesNo).Byte(0).Text("Hết phiên gác. Có mệt không?").Text("");
        // Uses the same span as the timers, so the question comes as they run out.
        After(TimeSpan.FromSeconds(WatchSeconds), () => player.Send(question));
    }

    void ChangeName(Character player, string name)
    {
        // The comparison is exact, so names that differ only in case count as different.
        bool isTaken = Realm.Characters.Any(each => each.Name == name);
        // A taken name changes nothing, but the guard answers either way. Apart from his speech
        // the client is sent nothing about the new name.
        if (!isTaken) player.Name = name;
        Say(player, isTaken ? "Tên này có người dùng rồi." : $"Ta đã ghi vào sổ. Lần sau vào làng, cậu sẽ là {name}.");
    }
}
