/*
 * Holds the Vietnamese wording for settings, registration, login, connection, consignment sales,
 * downloads and fusion as constants of a static class. The captions and notices belong to the same
 * class, so a name can be declared once across both groups. The compiler copies a constant's value
 * into the code that uses it, so an assembly built against an old text keeps it until it is
 * rebuilt. Spaces at the ends and line breaks inside a text are part of its layout and must
 * survive editing.
 */
namespace Zel.Client.Ui;

public static partial class mResources
{
    // Settings and registration
    public const string turnOnAnalog = "Bàn phím ảo";
    /// <summary>
    /// Same words as turnOnAnalog and analog: the text names the setting and does not tell whether
    /// it is on. The two sound texts below are alike in this.
    /// </summary>
    public const string turnOffAnalog = "Bàn phím ảo";
    public const string analog = "Bàn phím ảo";
    public const string REGISTOPROTECT = "Đăng kí để bảo vệ tài khoản";
    public const string turnOnSound = "Âm thanh";
    public const string turnOffSound = "Âm thanh";
    public const string REGISTERING = "Đang đăng ký";
    public const string SENTMSG = "Đã gửi tin nhắn, xin chờ tin nhắn xác nhận.";
    public const string NOSENDMSG = "Không thể gởi tin nhắn. Xin kiểm tra tiền và thử khởi động lại game.";
    public const string sendMsgSuccess = "Gửi tin nhắn thành công";
    public const string cannotSendMsg = "Không thể gửi tin nhắn";
    public const string sendGuessMsgSuccess = "Chúc mừng bạn đã gởi tin nhắn dự đoán thành công.";
    public const string sendMsgFail = "Tin nhắn gửi không thành công.";
    /// <summary>
    /// States a length of exactly 6 characters. The constant enforces nothing, so the text and the
    /// check it reports have to change together.
    /// </summary>
    public const string ALERT_PRIVATE_PASS_1 = "Mật khẩu phải có độ dài là 6 ký tự.";
    public const string INPUT_PRIVATE_PASS = "Nhập mật khẩu bảo vệ";
    public const string change_account = "Đổi tài khoản";
    /// <summary>
    /// First half of a question. It ends in a space and alreadyHadAccount2 begins with one, so a
    /// server name fits between them without further spacing.
    /// </summary>
    public const string alreadyHadAccount1 = "Bạn đã từng chơi và có tài khoản Zelvan Online ở máy chủ ";
    public const string alreadyHadAccount2 = " từ trước ?";
    public const string userBlank = "Bạn chưa nhập email hoặc số di động.";
    public const string passwordBlank = "Bạn chưa nhập mật khẩu";
    /// <summary>
    /// The wording asks for more than 5 characters, so a name of 5 is too short and one of 6 is
    /// long enough.
    /// </summary>
    public const string accTooShort = "Tên tài khoản phải nhiều hơn 5 ký tự";
    /// <summary>
    /// The two samples show the accepted forms: ten digits with a leading 0, or eleven digits that
    /// start with 84 in place of the 0.
    /// </summary>
    public const string phoneInvalid = "Số di động không hợp lệ. Xin nhập theo mẫu 0912345678 hoặc 84918765432";
    public const string emailInvalid = "Địa chỉ mail không hợp lệ.";
    /// <summary>
    /// The line breaks split the caption into three short lines; without them it becomes one long
    /// line.
    /// </summary>
    public const string registerNewAcc = "Đăng ký\ntài khoản\nmới";
    public const string selectServer = "Chọn\nmáy chủ";
    public const string forgetPass = "Quên M.khẩu";
    public const string password = "Mật khẩu";

    // Login and connection
    public const string cancelAccountProtection = "Bạn có muốn huỷ chức năng bảo vệ tài khoản không ?";
    public const string plsCheckAcc = "Kiểm tra chính xác để lấy lại được tài khoản nếu sau này quên mật khẩu";
    /// <summary>
    /// Despite the name, this reads "account", the same as the constant account, and does not
    /// mention a phone.
    /// </summary>
    public const string phone = "Tài khoản";
    public const string email = "Địa chỉ mail";
    public const string acc = "TK";
    public const string pwd = "MK";
    public const string zelvan_orb = "Zelvan";
    public const string account = "Tài khoản";
    public const string char_name_blank = "Bạn chưa nhập tên nhân vật";
    public const string char_name_short = "Tên nhân vật quá ngắn";
    /// <summary>
    /// The limit in the wording is inclusive: 15 characters are allowed, 16 are too many.
    /// </summary>
    public const string char_name_long = "Tên nhân vật không được quá 15 kí tự";
    public const string char_name = "Tên nhân vật";
    public const string changeNameChar = "Nhập tên mới cho nhân vật";
    public const string login = "Đăng nhập";
    /// <summary>
    /// Abbreviated form of login, for places where the full word is too wide.
    /// </summary>
    public const string login2 = "Đ.Nhập";
    public const string register = "Đăng ký";
    public const string WAIT = "Chờ";
    public const string PLEASEWAIT = "Xin chờ";
    public const string CONNECTING = "Đang kết nối";
    public const string LOGGING = "Đang đăng nhập";
    public const string LOADING = "Đang tải... ";
    public const string downloading_data = "Đang tải ";
    public const string pls_restart_game_error = "Có lỗi xảy ra, xin vui lòng khởi động lại game.";
    /// <summary>
    /// Only the first sentence of pls_restart_game_error, so it reports an error without asking for
    /// a restart.
    /// </summary>
    public const string pls_restart_game_error2 = "Có lỗi xảy ra.";
    /// <summary>
    /// Ends in a space so that a server's name can follow directly.
    /// </summary>
    public const string lost_connection = "Mất kết nối với máy chủ ";
    public const string check_3G = "Không thể kết nối, xin kiểm tra lại GPRS/3G/Wifi.";
    public const string change_zone = "Đổi khu vực";
    public const string website = "Website\ndiễn đàn";
    public const string server = "Máy chủ";

    // Consignment, downloads and play modes
    public const string kiguiXu = "Bán bằng\nvàng";
    public const string kiguiLuong = "Bán bằng\nngọc";
    /// <summary>
    /// Same words as kiguiXu, with a space where that one breaks the line. A change of wording
    /// belongs in both, and likewise for the ngọc pair.
    /// </summary>
    public const string kiguiXuchat = "Bán bằng vàng";
    public const string kiguiLuongchat = "Bán bằng ngọc";
    public const string huykigui = "Hủy\nkí gửi";
    public const string nhantien = "Nhận tiền";
    public const string dangban = "Đang bán";
    public const string daban = "Đã bán";
    public const string upTop = "Up Top";
    public const string getDown = "Kéo xuống để cập nhật thêm";
    public const string getUp = "Kéo lên để cập nhật thêm";
    public const string notYetSell = "Chưa có vật phẩm rao bán";
    public const string note =
        "Bạn sẽ mất tài khoản đang chơi và không thể khôi phục được nếu đổi tài khoản khác, bạn có đồng ý không ?";
    public const string faster = "Tăng tốc";
    /// <summary>
    /// The price of 1 ngọc is written into the sentence, so a change of price needs a change here
    /// too.
    /// </summary>
    public const string fasterQuestion = "Bạn có đến tương lai ngay bây giờ với giá 1 ngọc không ?";
    public const string huy = "Hủy";
    public const string taidulieu = "Tải dữ liệu";
    public const string xoadulieu = "Xóa dữ liệu";
    /// <summary>
    /// Warns that deleting the data means downloading all of it again before playing.
    /// </summary>
    public const string deletaDataNote =
        "Bạn cần xóa trong trường hợp có lỗi tải dữ liệu. Khi xóa xong, bạn phải tải lại toàn bộ để có thể chơi.";
    public const string playNew = "Chơi mới";
    public const string playAcc = "Chơi TK";
    public const string vuilongnhapduthongtin = "Vui lòng nhập đủ thông tin";
    public const string fusion = "Hợp thể";
    /// <summary>
    /// Asks for confirmation because a permanent fusion cannot be undone.
    /// </summary>
    public const string sure_fusion = "Hợp thể vĩnh viễn sẽ không thể tách ra được nữa. Bạn có chắc không ?";
    public const string fusionForever = "Hợp thể vĩnh viễn";
    public const string nhatvatpham = "Bạn có muốn nhặt vật phẩm này không ?";
}
