/*
 * Sends a fixed set of notices to a player entering the world, during the belongings step, and
 * acknowledges a lock code with a message.
 */
namespace Zel.Practice;

/// <summary>The server's notices, and its answer to a lock code.</summary>
public sealed class Bulletin : Feature
{
    /// <summary>
    /// Shared by all players and sent in this order. Ids are written as 16-bit values, so a new
    /// notice needs a distinct id within that range.
    /// </summary>
    static readonly (int Id, string Title, string Text)[] Posted =
    [
        (1, "Chào mừng đến Zelvan", "Đây là máy chủ luyện tập, chạy ngay trên máy của bạn.\n"
            + "Mọi tiến trình sẽ mất khi bạn tắt trò chơi, nên cứ thoải mái thử mọi thứ."),
        (2, "Mẹo cho người mới", "Trưởng làng giữ bảng xếp hạng và thành tích.\n"
            + "Mở thêm một tab để giao dịch hoặc lập bang với chính mình."),
    ];

    protected internal override void Register()
    {
        OnEnterWorld(Step.Belongings, player => player.Send(
            new Packet(Cmd.GameInfo).List(Posted, (packet, notice) => packet.Short(notice.Id).Text(notice.Title).Text(notice.Text))));
        On(Cmd.LockInventory, (player, _) => player.Tell("Đã nhận mã bảo vệ"));
    }
}
