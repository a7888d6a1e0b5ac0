/*
 * Holds the Vietnamese wording for buttons, units, currencies, settings, features and notices, in
 * the same static class as the account texts. ChatTextField and TField take the captions of their
 * commands from here. Several texts are fragments that are completed with a name or a value, so a
 * space at either end is deliberate. Some constants share one text, and changing one leaves its
 * twin as it was.
 */
namespace Zel.Client.Ui;

public static partial class mResources
{
    // Captions, units and settings
    public const string SERI_NUM = "Số seri";
    public const string CARD_CODE = "Mã thẻ";
    public const string pay_card = "Nạp thẻ Vina, Mobi, Viettel, Gate";
    public const string pay_card2 = "Nạp thẻ";
    public const string serial_blank = "Vui lòng nhập số serial";
    public const string card_code_blank = "Vui lòng nhập mã code";
    /// <summary>
    /// A bare unit with no leading space; code that puts it after a number must add any gap itself.
    /// The same goes for million, which is abbreviated.
    /// </summary>
    public const string billion = "Tỉ";
    public const string million = "Tr";
    public const string MENU = "Menu";
    /// <summary>
    /// ChatTextField puts this on its right command when the field is empty, where the command
    /// cancels the bar.
    /// </summary>
    public const string CLOSE = "Đóng";
    public const string ON = "Bật";
    public const string OFF = "Tắt";
    /// <summary>
    /// Caption of TField's delete command and of ChatTextField's right command while there is text.
    /// The caption does not select the action: ChatTextField.perform looks at the text itself.
    /// </summary>
    public const string DELETE = "Xóa";
    public const string VIEW = "Xem";
    public const string CONTINUE = "Tiếp tục";
    public const string NEXTSTEP = "Tiếp theo";
    public const string USE = "Sử dụng";
    public const string YES = "Có";
    public const string NO = "Không";
    public const string EXIT = "Thoát";
    /// <summary>
    /// ChatTextField.cancel restores this as the bar's caption after a borrowed prompt, so that the
    /// prompt's wording does not stay on the main bar.
    /// </summary>
    public const string CHAT = "Chat";
    public const string OK = "OK";
    public const string retry = "Thử lại";
    public const string remember = "Nhớ";
    public const string ACCEPT = "Đồng ý";
    public const string CANCEL = "Hủy";
    public const string SELECT = "Chọn";
    public const string enter = "Vào";
    public const string open_link = "Mở link";
    public const string DOYOUWANTEXIT = "Bạn có muốn thoát game không ?";
    public const string NEWCHAR = "Tạo mới";
    /// <summary>
    /// Reads the same as CLOSE, not "back".
    /// </summary>
    public const string BACK = "Đóng";
    /// <summary>
    /// The currency texts are in lower case to stand inside a sentence, and they differ from their
    /// names: this one reads "vàng" and LUONG reads "ngọc".
    /// </summary>
    public const string XU = "vàng";
    public const string LUONG = "ngọc";
    public const string RUBY = "hồng ngọc";
    /// <summary>
    /// Ends in a space because the points follow it.
    /// </summary>
    public const string PK_NOW = "Điểm hiếu chiến của bạn hiện tại là ";
    /// <summary>
    /// Begins with a space because the name of a player goes before it.
    /// </summary>
    public const string CUU_SAT = " bắt đầu cừu sát bạn";
    public const string NOT_ENOUGH_MP = "Không đủ KI để sử dụng";
    /// <summary>
    /// Has no space at the end, unlike LEARN_SKILL, so whatever is appended must bring its own.
    /// </summary>
    public const string you_receive = "Bạn nhận được";
    public const string MONTH = "tháng";
    public const string WEEK = "tuần";
    public const string DAY = "ngày";
    public const string HOUR = "giờ";
    public const string SECOND = "giây";
    public const string MINUTE = "phút";
    public const string LEARN_SKILL = "Bạn học được ";
    public const string chat_world = "Chat thế giới";
    public const string change_flag = "Đổi cờ";
    public const string gameInfo = "Thông báo";
    public const string option = "Cấu hình";
    public const string serverchat_off = "Thông báo từ máy chủ";
    /// <summary>
    /// Identical to serverchat_off; the words name the setting and not its state. The aura pairs
    /// below work the same way.
    /// </summary>
    public const string serverchat_on = "Thông báo từ máy chủ";
    public const string x2Screen = "Màn hình lớn";
    public const string x1Screen = "Màn hình nhỏ";
    /// <summary>
    /// Tells the player that a new screen size requires leaving the game, so the question is about
    /// exiting as well.
    /// </summary>
    public const string changeSizeScreen = "Bạn có muốn thoát game để thay đổi cỡ màn hình không ?";
    public const string aura_off = "Hào quang đặc biệt";
    public const string aura_on = "Hào quang đặc biệt";
    public const string aura_off_2 = "Hào quang sức mạnh";
    public const string aura_on_2 = "Hào quang sức mạnh";

    // Features
    public const string confirmChangeServer = "Bạn có muốn đổi máy chủ khác không?";
    public const string winLose = "Thắng/Thua: ";
    /// <summary>
    /// The place and planet are spelled out here and again in updSkill, so renaming either means
    /// editing both.
    /// </summary>
    public const string learnSkill = "Tới Obrel (Hành tinh Ossaro) để học tuyệt kỹ";
    public const string updSkill = "Khi đạt tối đa thành thạo, hãy đến Obrel (Hành tinh Ossaro) để nâng cấp tuyệt kỹ";
    public const string delacc = "Xóa tài khoản";
    /// <summary>
    /// Warns before a consignment that the sale pays in hồng ngọc (RUBY) and not in ngọc (LUONG).
    /// </summary>
    public const string notiRuby = "Khi bán thành công sẽ nhận lại Hồng Ngọc không phải Ngọc, bạn có muốn tiếp tục kí gửi?";
    public const string equip = "Sử dụng";
    public const string unlock = "Mở khóa";
    public const string radaCard = "Sổ sưu tầm";
    public const string not_enough_money_1 = "Bạn không đủ";
    public const string kquaVongQuay = "Con số may mắn";
    public const string choitiep = "Chơi tiếp";
    public const string attack = "Tấn công";
    public const string defend = "Bảo vệ";
    public const string follow = "Đi theo";
    public const string gohome = "Về nhà";
    public const string pet = "Đệ tử";
    public const string maychutathoacmatsong = "Máy chủ tắt hoặc mất sóng";
    public const string cauhinhthap = "Cấu hình thấp";
    public const string cauhinhcao = "Cấu hình cao";
    public const string combineSpell = "Úm ba la xì bùa...";
    public const string combineFail = "Chúc con may mắn lần sau";
    public const string combineSuccess = "Chúc mừng con nhé";

    // Notices
    public const string SKILL_FAIL = "Bạn chưa học kỹ năng này.";
    /// <summary>
    /// Despite the name, the text says that the player has run out of "đậu thần", not of HP.
    /// </summary>
    public const string HP_EMPTY = "Bạn đã hết đậu thần";
    public const string ZONE_HERE = "Bạn đang ở khu vực này";
}
