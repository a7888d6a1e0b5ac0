/*
 * Holds the wording for items, friends, clans, trade, shops, stats and skills as compile-time
 * constants of a static class that is split by subject. Some entries are whole captions; others
 * are fragments to be joined with names and numbers, so a blank at either end is part of the
 * sentence and must survive an edit. A line feed inside a caption fixes where it breaks. The
 * compiler copies constants into the code that uses them, so another assembly that refers to them
 * must be rebuilt after a change.
 */
namespace Zel.Client.Ui;

public static partial class mResources
{
    // Items and hints
    public const string chest = "Rương đồ";
    public const string zone = "Khu vực";
    /// <summary>
    /// Has the same text as receive, so the two cannot be told apart by value, nor both be cases of
    /// one switch.
    /// </summary>
    public const string receive_upper = "Nhận";
    public const string receive_all = "Nhận tất";
    public const string from_earth = "Dành cho Trái Đất\n";
    public const string from_suvar = "Dành cho Suvar\n";
    public const string from_krell = "Dành cho Krell\n";
    public const string pow_request = "Sức mạnh yêu cầu";
    public const string your_pow = "Sức mạnh của bạn";
    public const string used = "Đã dùng";
    public const string place = "ô";
    public const string UPGRADE = "Nâng cấp";
    /// <summary>
    /// Ends in a blank because the slot follows directly; place is the bare word, without blanks.
    /// </summary>
    public const string into_place = "Vào ô ";
    /// <summary>
    /// Differs from move_to_chest2 only in the line break, which makes it a caption of two lines.
    /// </summary>
    public const string move_to_chest = "Cất vào\nrương";
    public const string move_to_chest2 = "Cất vào rương";
    public const string saying = "Nói chuyện";
    public const string miss = "Hụt";
    public const string donate = "Cho";
    public const string receive = "Nhận";
    public const string press_twice = "Chạm hai lần";
    /// <summary>
    /// Leaves its bracket open, as do_accept does: the code that appends the rest must close it
    /// too.
    /// </summary>
    public const string do_accept_qwerty = "Nhấn Y để đồng ý (";
    public const string do_accept = "Nhấn # để đồng ý (";
    public const string plsRestartGame = "Xin khởi động lại game để cập nhật dữ liệu";

    // Friends and clans
    public const string make_friend = "Kết bạn";
    public const string chat_player = "Chat riêng";
    /// <summary>
    /// Counts occurrences, not clock time: 3 followed by this reads "3 lần".
    /// </summary>
    public const string time = " lần";
    public const string power = "Sức mạnh";
    public const string power_point = "Điểm sức mạnh";
    public const string clan_birthday = "Ngày thành lập: ";
    /// <summary>
    /// Stops before the clan's name and has no question mark, so both are left to the caller.
    /// </summary>
    public const string do_u_want_join_clan = "Bạn có muốn xin vào bang ";
    public const string cannot_find_clan = "Không tìm thấy bang nào";

    // Trade and shops
    public const string trade = "Giao dịch";
    /// <summary>
    /// Starts with a blank because the trader's name goes before it, as with locked_trade.
    /// </summary>
    public const string not_lock_trade = " chưa khóa giao dịch";
    public const string locked_trade = " đã khóa giao dịch";
    public const string lock_trade = "Khóa giao dịch";
    public const string wait_opp_lock_trade = "Chờ đối thủ khóa";
    public const string done = "Xong";
    public const string opponent = "Đối phương";
    public const string you = "Bạn";
    public const string mlock = "Khóa";
    public const string money_trade = "Số tiền giao dịch";
    public const string GETOUT = "Lấy ra";
    public const string MOVEOUT = "Bỏ ra";
    public const string MOVEFORPET = "Sử dụng\ncho\nđệ tử";
    public const string SALE = "Bán";
    public const string input_money_to_trade = "Nhập số tiền muốn giao dịch";
    public const string not_enough_money = "Bạn không đủ tiền, vui lòng nhập lại";
    public const string input_quantity = "Nhập số lượng";
    public const string input_quantity_wrong = "Nhập sai số lượng, vui lòng nhập lại";
    public const string already_has_item = "Đã có vật phẩm này";
    public const string unlock_item_to_trade = "Vui lòng mở khóa trước khi sử dụng vật phẩm để giao dịch";
    public const string free = "Miễn phí";
    public const string select_item = "Chọn vật phẩm";
    public const string say_wat_do_u_want_to_buy = "Cậu muốn mua gì?";
    /// <summary>
    /// Asks what the player wants to learn, not buy, in spite of its name.
    /// </summary>
    public const string say_wat_do_u_want_to_buy2 = "Con muốn học gì?";
    public const string do_u_sure_to_trade = "Bạn có chắc muốn giao dịch với những vật phẩm trên không ?";
    public const string learn_with = "Học với";
    public const string buy_with = "Mua bằng";
    public const string can_not_do_when_die = "Không thể thực hiện khi đang kiệt sức";
    public const string use_for_combine = "Sử dụng\nđể\nkết hợp";
    public const string use_for_trade = "Sử dụng\nđể\ngiao dịch";
    /// <summary>
    /// The price is plain wording that nothing computes, so a change of price needs an edit here.
    /// </summary>
    public const string not_enough_luong_world_channel = "Bạn cần 5 ngọc để chat trên kênh thế giới";
    public const string world_channel_5_luong = "Chat kênh thế giới";
    public const string want_to_trade = " muốn giao dịch với bạn, bạn có đồng ý không ?";
    /// <summary>
    /// Goes before the item and hasJustUpgrade2 before the level: "Bạn vừa nâng cấp Giáp sang cấp
    /// 3".
    /// </summary>
    public const string hasJustUpgrade1 = "Bạn vừa nâng cấp ";
    public const string hasJustUpgrade2 = " sang cấp ";
    /// <summary>
    /// Has no leading blank, so an amount put before it must bring its own.
    /// </summary>
    public const string potential_to_learn = "tiềm năng đến Obrel học";

    // Stats and skills
    public const string not_enough_potential_point1 = "Bạn chỉ có ";
    public const string not_enough_potential_point2 = " điểm tiềm năng. Hãy luyện tập thêm để có đủ ";
    /// <summary>
    /// Opens a question of five pieces: this, the cost, use_potential_point_for2, the gain and one
    /// of the for_ endings. With 100 and 20 for HP it reads "Bạn có muốn dùng 100 tiềm năng để tăng
    /// vào 20 HP không?".
    /// </summary>
    public const string use_potential_point_for1 = "Bạn có muốn dùng ";
    public const string use_potential_point_for2 = " tiềm năng để tăng vào ";
    public const string for_HP = " HP không?";
    public const string for_KI = " KI không?";
    public const string for_hit_point = " sức đánh không?";
    public const string for_armor = " giáp không?";
    public const string for_crit = " chí mạng không?";
    public const string HP = "HP";
    public const string KI = "KI";
    public const string hit_point = "Sức đánh";
    public const string armor = "Giáp";
    public const string vitality = "Thể lực";
    public const string critical = "Chí mạng";
    public const string KI_consume = "KI tiêu hao: ";
    /// <summary>
    /// Takes an amount after its blank; potential can follow, but only with a blank between them.
    /// </summary>
    public const string next_level_require = "Cấp kế cần ";
    public const string potential = "tiềm năng";
    public const string learn_require = "Để học cần ";
    public const string reward_mission = "Hoàn thành, thưởng ";
    public const string off = "Chọn";
    public const string on = "Chọn";
}
